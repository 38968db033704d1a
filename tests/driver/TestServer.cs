using System.Collections.Concurrent;

namespace Marbello.Driver;

/// <summary>A real server on a temporary folder, with the manual calendar that its players share.</summary>
public sealed class TestServer : IDisposable
{
    private readonly TestFolder _folder;
    private readonly ConcurrentQueue<Exception> _faults = new();
    private readonly int _seed;

    /// <param name="folder">Keeps the players beyond this server; null takes a temporary folder.</param>
    public TestServer(int seed = 1, string? folder = null)
    {
        (_seed, _folder) = (seed, new("server", folder));
        Running = Launch(port: 0);
    }

    public ManualTime Calendar { get; } = new();
    public GameServer Running { get; private set; }

    /// <summary>Takes the server off the network, as a crash would.</summary>
    public void Stop() => Running.Dispose();

    /// <summary>Brings it back on the same port with the same players.</summary>
    public void Resume() => Running = Launch(Running.Address.Port);

    public void ThrowIfFaulted()
    {
        if (_faults.TryDequeue(out var fault))
            throw new JourneyException($"The server failed: {fault}");
    }

    public void Dispose()
    {
        Running.Dispose();
        _folder.Dispose();
    }

    private GameServer Launch(int port) =>
        new(new(_folder.Path) { Clock = Calendar, Seed = _seed, Port = port, OnFault = _faults.Enqueue });
}
