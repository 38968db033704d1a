namespace Marbello.Engine;

/// <summary>A resumable task. <see cref="SceneObject.Run"/> steps it every frame; otherwise it is stepped by hand.</summary>
public sealed class Routine
{
    /// <summary>Sums of sixtieths fall just short of round numbers; this keeps a wait from taking a frame too many.</summary>
    private const double Slack = 1e-5;

    private readonly IEnumerator<Wait> _steps;
    private Wait _wait;
    private double _waitEnd;
    private bool _ended;

    public Routine(Steps steps) => _steps = steps.GetEnumerator();

    internal Routine(Steps steps, SceneObject owner) : this(steps) => Owner = owner;

    public bool IsDone => _ended || Owner is { IsDestroyed: true };

    internal SceneObject? Owner { get; }
    internal long StartFrame { get; set; }

    private double Now => _wait.IsRealTime ? Time.RealElapsed : Time.Elapsed;

    /// <summary>Runs on to the next wait, if the present one is over. False once the task has ended.</summary>
    public bool Step()
    {
        if (IsDone || !WaitIsOver())
            return !IsDone;

        while (!IsDone && _steps.MoveNext())
        {
            _wait = _steps.Current;
            _waitEnd = _wait.Duration > 0 ? Now + _wait.Duration - Slack : 0;
            if (IsDone || _wait.Subject is null || !WaitIsOver())
                return !IsDone;
        }
        _ended = true;
        return false;
    }

    public void Stop() => _ended = true;

    private bool WaitIsOver() => _wait.Subject is Func<bool> condition ? condition() : _waitEnd == 0 || Now >= _waitEnd;
}
