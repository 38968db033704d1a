using System.Net;
using System.Net.Sockets;

namespace Marbello.Server;

/// <summary>The server inside another program, on a loopback port. Any number can run side by side.</summary>
public sealed class GameServer : IDisposable
{
    private readonly ServerOptions _options;
    private readonly Socket _listener = new(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
    private readonly Task<(Pipeline Pipeline, WebApplication Application)> _running;
    private bool _disposed;

    /// <summary>Returns as soon as the port listens. The rest starts in the background, while early requests wait.</summary>
    public GameServer(ServerOptions options)
    {
        _options = options;
        _listener.Bind(new IPEndPoint(IPAddress.Loopback, options.Port));
        _listener.Listen();
        Address = new Uri($"http://{_listener.LocalEndPoint}/");
        _running = Task.Run(StartOrRefuseConnections);
    }

    /// <summary>The API's base address; it ends in "/".</summary>
    public Uri Address { get; }

    /// <summary>Maintenance, the least client version and the daily change may be changed while the server runs.</summary>
    public ServerSettings Settings
    {
        get => Pipeline.World.Settings;
        set => Pipeline.World = Pipeline.World with { Settings = value };
    }

    public Masters Masters => Pipeline.World.Masters;

    private Pipeline Pipeline => _running.GetAwaiter().GetResult().Pipeline;

    /// <summary>Makes an account as "register" does, from inside the process, and gives its user id.</summary>
    public int CreateAccount(string nickname, string uuid) => Run(visit => AccountsFeature.Create(visit, nickname, uuid));

    /// <summary>Runs rules for a player in one transaction, from inside the process. No request can do this.</summary>
    public T Act<T>(int userId, Func<Call, T> rule) => Run(visit => visit.As(userId, rule));

    /// <inheritdoc cref="Act{T}"/>
    public void Act(int userId, Action<Call> rule) => Act(userId, call =>
    {
        rule(call);
        return call;
    });

    /// <summary>Lets running requests finish, then closes the port and the database.</summary>
    public void Dispose()
    {
        if (_disposed)
            return;
        _disposed = true;
        Task.Run(Stop).GetAwaiter().GetResult();
    }

    private T Run<T>(Func<Visit, T> work) => Pipeline.Run(Address, work).GetAwaiter().GetResult();

    private async Task<(Pipeline, WebApplication)> StartOrRefuseConnections()
    {
        try
        {
            return await Start();
        }
        catch (Exception error)
        {
            _listener.Dispose();
            _options.OnFault?.Invoke(error);
            throw;
        }
    }

    private async Task<(Pipeline, WebApplication)> Start()
    {
        var loading = Task.Run(() => new Pipeline(_options));
        var builder = WebApplication.CreateEmptyBuilder(new() { ContentRootPath = AppContext.BaseDirectory });
        builder.Services.AddSingleton<IHostLifetime, OwnedLifetime>();
        builder.WebHost
            .UseKestrelCore()
            .UseSockets(sockets => sockets.CreateBoundListenSocket = _ => _listener)
            .ConfigureKestrel(kestrel => kestrel.Listen(IPAddress.Loopback, Address.Port));
        var application = builder.Build();

        var pipeline = await loading;
        application.Run(new HttpFront(pipeline, _options.OnFault).Serve);
        await application.StartAsync();
        return (pipeline, application);
    }

    private async Task Stop()
    {
        await ((Task)_running).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        if (!_running.IsCompletedSuccessfully)
            return;

        var (pipeline, application) = _running.Result;
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(2));
        await application.StopAsync(patience.Token);
        await application.DisposeAsync();
        pipeline.Dispose();
    }

    /// <summary>Leaves Ctrl+C and the like to the program that owns the process.</summary>
    private sealed class OwnedLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
