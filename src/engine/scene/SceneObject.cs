namespace Marbello.Engine;

/// <summary>What nodes and components share: a life in steps, and tasks and tweens that end with it.</summary>
public abstract class SceneObject
{
    private bool _created;

    /// <summary>In a scene and switched on, as is everything above it.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Destroyed, or to be destroyed at the end of this frame.</summary>
    public bool IsDoomed { get; private set; }

    /// <summary>Objects begin and tick in rising order, and otherwise as they first became live.</summary>
    protected internal virtual int Order => 0;

    internal bool HasBegun { get; set; }
    internal bool AwaitsBegin { get; set; }

    /// <summary>Destroys this at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsDoomed)
            return;
        IsDoomed = true;
        Host.Current.Scheduler.Doom(this);
    }

    public void DestroyNow()
    {
        if (IsDestroyed)
            return;
        IsDoomed = IsDestroyed = true;
        SetLive(false);
        if (_created)
            Destroyed();
        Dismantle();
    }

    /// <summary>Starts a task: its first step runs inside this call, the others once a frame while this exists.</summary>
    public Routine Run(Steps steps) => Host.Current.Scheduler.Start(new Routine(steps, this));

    /// <summary>Ends every task of this object.</summary>
    public void StopRoutines() => Host.Current.Scheduler.StopRoutines(this);

    /// <summary>Ends every tween and delayed call of this object, without their completion callbacks.</summary>
    public void KillTweens() => Host.Current.Scheduler.KillTweens(this);

    /// <summary>Once, when it first becomes live.</summary>
    protected virtual void Created() { }

    /// <summary>Each time it becomes live.</summary>
    protected virtual void Activated() { }

    /// <summary>Once, before its first tick.</summary>
    protected virtual void Begin() { }

    /// <summary>Every frame while live.</summary>
    protected virtual void Tick() { }

    /// <summary>Every frame while live, after all ticks, tasks and tweens.</summary>
    protected virtual void LateTick() { }

    protected virtual void Deactivated() { }

    /// <summary>Once, if it was ever created.</summary>
    protected virtual void Destroyed() { }

    private protected abstract void Dismantle();

    internal void RunBegin() => Begin();
    internal void RunTick() => Tick();
    internal void RunLateTick() => LateTick();

    internal void SetLive(bool live)
    {
        if (live == IsLive || (live && IsDestroyed))
            return;
        IsLive = live;
        if (!live)
        {
            Deactivated();
            return;
        }

        if (!_created)
        {
            _created = true;
            Created();
        }
        if (!IsLive)
            return;
        Host.Current.Scheduler.Welcome(this);
        Activated();
    }
}
