namespace Marbello.Engine.Rendering;

/// <summary>The space that a view sees, for culling.</summary>
public readonly struct Frustum
{
    // The four side planes, one in each lane, so that a box is tested against all at once. In perspective they meet at the
    // eye and so cut off what lies behind it; the far plane is too distant to be worth testing.
    private readonly Vector4 _x, _y, _z, _offset;

    public Frustum(Matrix4x4 viewProjection)
    {
        _x = Sides(viewProjection.M11, viewProjection.M12, viewProjection.M14);
        _y = Sides(viewProjection.M21, viewProjection.M22, viewProjection.M24);
        _z = Sides(viewProjection.M31, viewProjection.M32, viewProjection.M34);
        _offset = Sides(viewProjection.M41, viewProjection.M42, viewProjection.M44);
    }

    /// <summary>Whether any of a box may be in view.</summary>
    public bool Sees(in Bounds box)
    {
        var (min, max) = box;
        var deepest = Vector4.Max(_x * min.X, _x * max.X) + Vector4.Max(_y * min.Y, _y * max.Y)
            + Vector4.Max(_z * min.Z, _z * max.Z) + _offset;
        return Vector4.GreaterThanOrEqualAll(deepest, Vector4.Zero);
    }

    private static Vector4 Sides(float x, float y, float w) => new(w + x, w - x, w + y, w - y);
}
