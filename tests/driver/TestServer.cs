using System.Collections.Concurrent;

namespace Marbello.Driver;

/// <summary>A real server on a temporary folder, with the manual calendar that its players share.</summary>
public sealed class TestServer : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("marbello-server-");
    private readonly ConcurrentQueue<Exception> _faults = new();
    private readonly int _seed;

    public TestServer(int seed = 1)
    {
        _seed = seed;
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
        _folder.Delete(recursive: true);
    }

    private GameServer Launch(int port) =>
        new(new(_folder.FullName) { Clock = Calendar, Seed = _seed, Port = port, OnFault = _faults.Enqueue });
}
