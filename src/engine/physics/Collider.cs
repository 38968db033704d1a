namespace Marbello.Engine.Physics;

/// <summary>A shape that rays hit and triggers notice. Nothing is ever pushed: there are overlaps, but no forces.</summary>
public abstract class Collider : Component
{
    private readonly Solid _solid = new();
    private bool _isShaped;

    /// <summary>An overlap is reported, to both sides, if either is a trigger. A change reports the overlaps anew.</summary>
    public bool IsTrigger { get; set => Change(ref field, value); }

    internal List<Collider> Overlaps { get; } = [];
    internal bool IsQueued { get; set; }

    /// <summary>The bounds under which the broad phase has filed it.</summary>
    internal Bounds? Filed { get; set; }

    internal Solid Solid
    {
        get
        {
            if (!_isShaped)
                Shape(_solid);
            _isShaped = true;
            return _solid;
        }
    }

    private static PhysicsWorld World => Host.Current.Get<PhysicsWorld>();

    protected internal override void Moved()
    {
        _isShaped = false;
        if (IsLive)
            World.Queue(this);
    }

    protected override void Activated() => Moved();

    protected override void Deactivated() => World.Remove(this);

    private protected abstract void Shape(Solid solid);

    private protected void Change<T>(ref T field, T value) where T : IEquatable<T>
    {
        if (field.Equals(value))
            return;
        field = value;
        if (IsLive)
            World.Remove(this);
        Moved();
    }
}
