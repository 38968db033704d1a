namespace Marbello.Engine.Rendering;

/// <summary>The space that a view sees, for culling. The default value sees everything.</summary>
public readonly struct Frustum
{
    // The four side planes, one in each lane, so that a box is tested against all at once. In perspective they meet at the
    // eye and so cut off what lies behind it; the far plane is too distant to be worth testing.
    private readonly Vector4 _x, _y, _z, _offset, _length;

    public Frustum(Matrix4x4 viewProjection)
        : this(
            Sides(viewProjection.M11, viewProjection.M12, viewProjection.M14),
            Sides(viewProjection.M21, viewProjection.M22, viewProjection.M24),
            Sides(viewProjection.M31, viewProjection.M32, viewProjection.M34),
            Sides(viewProjection.M41, viewProjection.M42, viewProjection.M44))
    {
    }

    private Frustum(Vector4 x, Vector4 y, Vector4 z, Vector4 offset) =>
        (_x, _y, _z, _offset, _length) = (x, y, z, offset, Vector4.SquareRoot(x * x + y * y + z * z));

    /// <summary>The same space in the coordinates of a mesh that a transform places in the world.</summary>
    public Frustum Inside(in Matrix4x4 world) =>
        new(Along(world.X), Along(world.Y), Along(world.Z), Along(world.W) + _offset);

    /// <summary>Whether any of a ball, whose radius is w, may be in view.</summary>
    public bool Sees(Vector4 ball) => Vector4.GreaterThanOrEqualAll(Along(ball) + _offset + _length * ball.W, Vector4.Zero);

    /// <summary>Whether any of a box may be in view.</summary>
    public bool Sees(in Bounds box)
    {
        var (min, max) = box;
        var deepest = Vector4.Max(_x * min.X, _x * max.X) + Vector4.Max(_y * min.Y, _y * max.Y)
            + Vector4.Max(_z * min.Z, _z * max.Z) + _offset;
        return Vector4.GreaterThanOrEqualAll(deepest, Vector4.Zero);
    }

    private static Vector4 Sides(float x, float y, float w) => new(w + x, w - x, w + y, w - y);

    private Vector4 Along(Vector4 step) => _x * step.X + _y * step.Y + _z * step.Z;
}
