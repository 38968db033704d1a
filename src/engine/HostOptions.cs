namespace Marbello.Engine;

/// <summary>What a host needs from the program around it. The defaults give a headless host.</summary>
public sealed record HostOptions(string DataPath)
{
    public string ContentPath { get; init; } = "";
    public IPlatform Platform { get; init; } = new HeadlessPlatform();
    public ILog Log { get; init; } = new MemoryLog();
    public TimeProvider TimeProvider { get; init; } = new ManualTime();
    public IReadOnlyDictionary<string, string?> Settings { get; init; } = new Dictionary<string, string?>();
    public int Seed { get; init; }

    /// <summary>Each tick first waits for background work, so that a run repeats exactly. Off in a real window.</summary>
    public bool HoldClockForJobs { get; init; } = true;
}
