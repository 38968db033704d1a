namespace Marbello.Engine;

/// <summary>What a task yields: the condition on which it goes on.</summary>
public readonly struct Wait
{
    private Wait(float duration, bool realTime, object? subject) =>
        (Duration, IsRealTime, Subject) = (duration, realTime, subject);

    /// <summary>Until the task's next step, which is in the next frame unless it is stepped by hand.</summary>
    public static Wait Frame => default;

    internal float Duration { get; }
    internal bool IsRealTime { get; }
    internal object? Subject { get; }

    public static Wait Seconds(float seconds) => new(seconds, false, null);

    /// <summary>Seconds that ignore the time scale.</summary>
    public static Wait RealSeconds(float seconds) => new(seconds, true, null);

    /// <summary>Tests at once, then once a step. No frame passes if the condition already holds.</summary>
    public static Wait Until(Func<bool> condition) => new(0, false, condition);

    /// <summary>Runs an inner task to its end: its first step at once, then one for each step of the waiting task.</summary>
    public static Wait For(Steps steps) => For(new Routine(steps));

    /// <summary>Steps a task that was made by hand, at once and then once a step, until it ends.</summary>
    public static Wait For(Routine routine) => Until(() => !routine.Step());

    public static Wait For(Tween tween) => Until(() => !tween.IsPlaying);

    public static Wait For(Job job) => Until(() => job.IsDone);
}
