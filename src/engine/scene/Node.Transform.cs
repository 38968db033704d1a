namespace Marbello.Engine;

// Space is left-handed with y up, and one unit is a metre. Angles are in degrees.
public partial class Node
{
    private Vector3 _position;
    private Quaternion _rotation = Quaternion.Identity;
    private Vector3 _scale = Vector3.One;
    private Matrix4x4 _world;
    private bool _worldIsStale = true;
    private int _transformVersion;

    /// <summary>In the parent's frame.</summary>
    public virtual Vector3 Position
    {
        get => _position;
        set => Change(ref _position, value);
    }

    /// <summary>In the parent's frame.</summary>
    public Quaternion Rotation
    {
        get => _rotation;
        set => Change(ref _rotation, value);
    }

    /// <summary>In the parent's frame.</summary>
    public Vector3 Scale
    {
        get => _scale;
        set => Change(ref _scale, value);
    }

    public float X
    {
        get => Position.X;
        set => Position = Position with { X = value };
    }

    public float Y
    {
        get => Position.Y;
        set => Position = Position with { Y = value };
    }

    /// <summary>The local rotation as pitch, yaw and roll.</summary>
    public Vector3 Angles
    {
        get => Rotation.ToAngles();
        set => Rotation = Turn.By(value);
    }

    public Vector3 WorldPosition
    {
        get => WorldMatrix.Translation;
        set => Position = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion WorldRotation
    {
        get => Parent is null ? Rotation : Parent.WorldRotation * Rotation;
        set => Rotation = Parent is null ? value : Quaternion.Normalize(Quaternion.Conjugate(Parent.WorldRotation) * value);
    }

    public Vector3 WorldAngles
    {
        get => WorldRotation.ToAngles();
        set => WorldRotation = Turn.By(value);
    }

    /// <summary>Exact unless a turned node hangs under an unevenly scaled one.</summary>
    public Vector3 WorldScale => Parent is null ? Scale : Parent.WorldScale * Scale;

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, WorldRotation);
    public Vector3 Right => Vector3.Transform(Vector3.UnitX, WorldRotation);
    public Vector3 Up => Vector3.Transform(Vector3.UnitY, WorldRotation);

    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            if (_worldIsStale)
                UpdateWorld();
            return ref _world;
        }
    }

    /// <summary>Differs from its last reading whenever the world transform does.</summary>
    public int TransformVersion
    {
        get
        {
            if (_worldIsStale)
                UpdateWorld();
            return _transformVersion;
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>A node scaled to nothing has no frame; every point is then its origin.</summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    /// <summary>Turns +z toward a point of the world. Does nothing when standing on it.</summary>
    public void Face(Vector3 target)
    {
        var direction = target - WorldPosition;
        if (direction != Vector3.Zero)
            WorldRotation = Turn.Toward(direction);
    }

    /// <summary>Swings the node about an axis through a point of the world.</summary>
    public void Orbit(Vector3 centre, Vector3 axis, float degrees)
    {
        var turn = Turn.About(axis, degrees);
        WorldPosition = centre + Vector3.Transform(WorldPosition - centre, turn);
        WorldRotation = turn * WorldRotation;
    }

    /// <summary>To be called by a subclass when what its <see cref="Position"/> derives from has changed.</summary>
    protected void TransformChanged()
    {
        if (_worldIsStale)
            return;
        _worldIsStale = true;
        foreach (var component in _components)
            component.Moved();
        foreach (var child in _children)
            child.TransformChanged();
    }

    private void Change<T>(ref T field, T value) where T : IEquatable<T>
    {
        if (field.Equals(value))
            return;
        field = value;
        TransformChanged();
    }

    private void UpdateWorld()
    {
        var local = Matrix4x4.CreateScale(_scale) * Matrix4x4.CreateFromQuaternion(_rotation);
        local.Translation = Position;
        _world = Parent is null ? local : local * Parent.WorldMatrix;
        _worldIsStale = false;
        _transformVersion++;
    }
}
