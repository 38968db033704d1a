/*
 * Keeps a box as its lowest and highest corners, with edges counted in, so that boxes which only
 * touch overlap and a point on a face is contained.
 */
namespace Marbello.Engine;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Center => (Min + Max) / 2;
    public Vector3 Size => Max - Min;
    public Vector3 Extents => Size / 2;

    public static Bounds Around(ReadOnlySpan<Vector3> points)
    {
        // Starting at the first point keeps the origin out of the box; no points give a box of no
        // size at the origin.
        var bounds = points.IsEmpty ? default : new Bounds(points[0], points[0]);
        foreach (var point in points)
            bounds = new(Vector3.Min(bounds.Min, point), Vector3.Max(bounds.Max, point));
        return bounds;
    }

    public Bounds Union(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public bool Contains(Vector3 point) => Overlaps(new(point, point));

    public bool Overlaps(Bounds other) =>
        Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    /// <summary>The box along the axes that holds this one after a transform.</summary>
    public Bounds Transformed(in Matrix4x4 m)
    {
        var (center, extents) = (Vector3.Transform(Center, m), Extents);
        // Sums how far each turned half-axis reaches: extents of 1 turned 45 degrees about y reach
        // 1.41 along x and z.
        var reach = Vector3.Abs(new(m.M11, m.M12, m.M13)) * extents.X
            + Vector3.Abs(new(m.M21, m.M22, m.M23)) * extents.Y
            + Vector3.Abs(new(m.M31, m.M32, m.M33)) * extents.Z;
        return new(center - reach, center + reach);
    }
}
