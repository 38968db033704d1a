namespace Marbello.Engine;

/// <summary>Runs disk, network and decoding work off the main thread. The work must not touch the host or its nodes.</summary>
public sealed class Jobs : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly List<Job> _running = [];
    private readonly CancellationTokenSource _shutdown = new();

    /// <summary>Each tick first waits for all jobs, so that a result always arrives in the tick after its start.</summary>
    public bool HoldsClock { get; set; }

    /// <summary>The ticks by which each result is held back, to play out a slow line or disk.</summary>
    public int LagTicks { get; set; }

    public bool IsIdle => _running.Count == 0;

    /// <summary>How many jobs are still at work, as against those that only wait for the next tick to be delivered.</summary>
    public int AtWork => _running.Count(static job => !job.Task.IsCompleted);

    public Job<T> Start<T>(Func<T> work) => Track(Task.Run(work));

    /// <summary>The token is cancelled when the host ends.</summary>
    public Job<T> StartAsync<T>(Func<CancellationToken, Task<T>> work) => Track(Task.Run(() => work(_shutdown.Token)));

    public void Dispose()
    {
        _shutdown.Cancel();
        WaitForAll();
        _running.Clear();
    }

    internal void Deliver()
    {
        if (HoldsClock)
            WaitForAll();
        _running.RemoveAll(static job => job.IsDone |= job.Task.IsCompleted && job.LagTicks-- <= 0);
    }

    private Job<T> Track<T>(Task<T> task)
    {
        var job = new Job<T>(task) { LagTicks = LagTicks };
        _running.Add(job);
        return job;
    }

    private void WaitForAll()
    {
        foreach (var job in _running)
        {
            // Unlike Wait, WaitAny leaves a failure for the reader of the result.
            if (Task.WaitAny([job.Task], Patience) < 0)
                throw new TimeoutException("A background job does not end.");
        }
    }
}
