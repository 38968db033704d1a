namespace Marbello.Engine;

/// <summary>A change over time that ends with its owner. It plays from the moment it is made; see <see cref="Tweens"/>.</summary>
public sealed class Tween
{
    public const int Forever = -1;

    private const double Slack = 1e-5;

    private readonly float _duration;
    private readonly Action<float>? _apply;
    private Action? _readStart;
    private Action? _started;
    private Action? _completed;
    private Ease _ease;
    private float _delay;
    private int _loops = 1;
    private bool _backAndForth;
    private bool _realTime;
    private double _elapsed;
    private bool _hasStarted;
    private bool _isOver;
    private bool _isKilled;
    private bool _isScheduled;

    internal Tween(SceneObject owner, float duration, Action<float>? apply, Action? readStart = null)
    {
        (Owner, _duration, _apply, _readStart) = (owner, duration, apply, readStart);
        Schedule();
    }

    public bool IsPlaying => !_isOver && !IsPaused && !Owner.IsDestroyed;
    public bool IsPaused { get; private set; }

    /// <summary>The tween's own time scale; it may change in flight.</summary>
    public float Speed { get; set; } = 1;

    internal SceneObject Owner { get; }

    public Tween Eased(Ease ease)
    {
        _ease = ease;
        return this;
    }

    /// <summary>Waits before it starts, and reads its starting value only then.</summary>
    public Tween After(float seconds)
    {
        _delay = seconds;
        return this;
    }

    public Tween Looping(int times = Forever, bool backAndForth = false)
    {
        (_loops, _backAndForth) = (times, backAndForth);
        return this;
    }

    /// <summary>Ignores the host's time scale.</summary>
    public Tween InRealTime()
    {
        _realTime = true;
        return this;
    }

    /// <summary>Calls back when the delay is over.</summary>
    public Tween OnStarted(Action started)
    {
        _started += started;
        return this;
    }

    /// <summary>Calls back on completion, but not when killed.</summary>
    public Tween Then(Action completed)
    {
        _completed += completed;
        return this;
    }

    public Tween Pause()
    {
        IsPaused = true;
        return this;
    }

    public void Resume() => IsPaused = false;

    /// <summary>Stops for good where it is.</summary>
    public void Kill() => _isOver = _isKilled = true;

    /// <summary>Jumps to the end and calls back. An endless tween has no end and plays on.</summary>
    public void Complete()
    {
        if (_isOver || _loops == Forever || Owner.IsDestroyed)
            return;
        Start();
        _isOver = true;
        _apply?.Invoke(_backAndForth && _loops % 2 == 0 ? 0 : 1);
        _completed?.Invoke();
    }

    /// <summary>Plays again from its first starting value, also after it has completed.</summary>
    public void Restart()
    {
        if (_isKilled)
            return;
        if (_hasStarted)
            _apply?.Invoke(0);
        (_elapsed, _hasStarted, _isOver, IsPaused) = (0, false, false, false);
        Schedule();
    }

    internal void Advance(Clock clock)
    {
        if (!IsPlaying)
            return;
        _elapsed += (_realTime ? clock.RealDelta : clock.Delta) * Speed;
        var time = _elapsed - _delay + Slack;
        if (time < 0)
            return;

        Start();
        if (_duration <= 0 || (_loops != Forever && time >= (double)_duration * _loops))
        {
            Complete();
            return;
        }
        var rounds = Math.Max(0, time - Slack) / _duration;
        var progress = (float)(rounds % 1);
        if (!_isOver)
            _apply?.Invoke(_ease.At(_backAndForth && (long)rounds % 2 == 1 ? 1 - progress : progress));
    }

    /// <summary>Whether the scheduler may let go of it; a restart schedules it anew.</summary>
    internal bool Retire()
    {
        _isScheduled = !_isOver && !Owner.IsDestroyed;
        return !_isScheduled;
    }

    private void Start()
    {
        if (_hasStarted)
            return;
        _hasStarted = true;
        _readStart?.Invoke();
        _readStart = null;
        _started?.Invoke();
    }

    private void Schedule()
    {
        if (!_isScheduled)
            Host.Current.Scheduler.Start(this);
        _isScheduled = true;
    }
}
