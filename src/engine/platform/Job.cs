namespace Marbello.Engine;

/// <summary>Work on another thread, as the main thread sees it: it ends between two ticks, never within one.</summary>
public class Job
{
    internal Job(Task task) => Task = task;

    public bool IsDone { get; internal set; }

    internal Task Task { get; }
    internal int LagTicks { get; set; }
}

/// <summary>A job with a result.</summary>
public sealed class Job<T> : Job
{
    private readonly Task<T> _task;

    internal Job(Task<T> task) : base(task) => _task = task;

    /// <summary>Throws what the work threw.</summary>
    public T Result => IsDone ? _task.GetAwaiter().GetResult() : throw new InvalidOperationException("The job still runs.");
}
