using System.Runtime.CompilerServices;
using Marbello.Engine.Assets;
using Microsoft.Extensions.Configuration;

namespace Marbello.Driver;

/// <summary>
/// The real client on one device, against a real server, under a manual clock. It acts only as a player can, and
/// fails on any exception, logged error or missing asset file. Features add their steps as extension members.
/// </summary>
public sealed partial class Journey : IDisposable
{
    private const float Patience = 30;
    private const string MissingAssetLine = "読み込みに失敗しました";

    private readonly TestFolder _folder;
    private readonly bool _ownsServer;
    private readonly int _seed;
    private int _linesChecked;
    private bool _isReacting;

    /// <summary>A device on which the game is installed but not yet started.</summary>
    /// <param name="server">The server of another journey, for a second player; null starts one for this journey.</param>
    /// <param name="folder">Keeps the device's files beyond the journey; null takes a temporary folder.</param>
    public Journey(TestServer? server = null, int seed = 1, string? folder = null)
    {
        _folder = new("device", folder);
        (_seed, _ownsServer, World) = (seed, server is null, server ?? new(seed));
        Host = NewHost();
    }

    public TestServer World { get; }
    public GameServer Server => World.Running;
    public ManualTime Calendar => World.Calendar;
    public Host Host { get => field.Enter(); private set; }
    public HeadlessPlatform Platform { get; private set; } = new();
    public MemoryLog Log { get; private set; } = new();

    /// <summary>For a journey that breaks things on purpose.</summary>
    public bool ToleratesErrors { get; set; }

    /// <summary>Runs after every tick, whatever step is under way, and may take steps of its own.</summary>
    public Action? Reflex { get; set; }

    /// <summary>Starts the game on a fresh device and waits for the title.</summary>
    public static Journey AtTitle(TestServer? server = null) => new Journey(server).Launch();

    /// <summary>Starts the game on this device and waits for the title.</summary>
    /// <param name="amend">Adds or replaces templates, for tests of the framework itself.</param>
    public Journey Launch(Action<Templates>? amend = null)
    {
        MarbelloGame.Start(Host);
        amend?.Invoke(Host.Get<Templates>());
        return Tick().Expect(SceneId.TitleMain);
    }

    /// <summary>Ends the program where it is, leaving the device's files as they are.</summary>
    public Journey Quit()
    {
        Host.Dispose();
        (Platform, Log, _linesChecked) = (new(), new(), 0);
        Host = NewHost();
        return this;
    }

    public Journey Restart() => Quit().Launch();

    /// <summary>Drops the lines logged so far, for a journey that weighs its memory.</summary>
    public Journey ForgetLog()
    {
        Log.Lines.Clear();
        _linesChecked = 0;
        return this;
    }

    public Journey Tick(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Host.Tick();
            Calendar.Advance(TimeSpan.FromSeconds(Host.TickSeconds));
            CheckForFaults();
            React();
        }
        return this;
    }

    public Journey Wait(float seconds) => Tick((int)MathF.Ceiling(seconds / Host.TickSeconds));

    /// <summary>Lets the game run until something holds, for at most some seconds of game time.</summary>
    public Journey Until(
        Func<bool> condition, float seconds = Patience, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        Host.Enter();
        for (var frames = seconds / Host.TickSeconds; !condition(); frames--)
        {
            if (frames <= 0)
                throw Failure($"Waited {seconds} s in vain for {what}");
            Tick();
        }
        return this;
    }

    /// <summary>An exception that also tells what the player sees.</summary>
    public JourneyException Failure(string message) => new($"""
        {message}.
        Screen: {Screen}; dialogs: [{string.Join(", ", Dialogs)}]
        Texts: {string.Join(" | ", Texts).ReplaceLineEndings("⏎")}
        """);

    public void Dispose()
    {
        Host.Dispose();
        _folder.Dispose();
        if (_ownsServer)
            World.Dispose();
    }

    private Host NewHost()
    {
        var host = new Host(new(_folder.Path)
        {
            ContentPath = ContentFolder.Find(),
            Platform = Platform,
            Log = Log,
            TimeProvider = Calendar,
            Seed = _seed,
            Settings = ClientSettings(),
        });
        DebugCommon.IsDebugMode = true;
        return host;
    }

    private Dictionary<string, string?> ClientSettings() => new(ServerSettings.Configuration([]).AsEnumerable())
    {
        [GameSettings.ServerUrlKey] = Server.Address.ToString(),
    };

    private void React()
    {
        if (Reflex is null || _isReacting)
            return;
        _isReacting = true;
        Reflex();
        _isReacting = false;
    }

    private void CheckForFaults()
    {
        World.ThrowIfFaulted();
        while (_linesChecked < Log.Lines.Count)
        {
            var (severity, message) = Log.Lines[_linesChecked++];
            var isFault = severity == Severity.Error || message.StartsWith(MissingAssetLine, StringComparison.Ordinal);
            if (isFault && !ToleratesErrors)
                throw Failure($"The game logged \"{message}\"");
        }
    }
}
