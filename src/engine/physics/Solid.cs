namespace Marbello.Engine.Physics;

/// <summary>A collider's shape in the world: one convex hull, or a surface of triangles.</summary>
internal sealed class Solid
{
    /// <summary>Hulls are drawn in by this much, so that pieces which only touch do not overlap.</summary>
    private const float Skin = 0.02f;

    private readonly Vector3[] _points;
    private readonly int[]? _triangles;

    private Solid(Vector3[] points, int[]? triangles) =>
        (_points, _triangles, Bounds) = (points, triangles, Bounds.Around(points));

    public Bounds Bounds { get; }

    private int PartCount => _points.Length == 0 ? 0 : _triangles?.Length / 3 ?? 1;

    public static Solid Hull(ReadOnlySpan<Vector3> corners, in Matrix4x4 world)
    {
        var points = Transform(corners, world);
        var center = Bounds.Around(points).Center;
        foreach (ref var point in points.AsSpan())
            point += Vector3.Clamp(center - point, new(-Skin), new(Skin));
        return new(points, null);
    }

    public static Solid Surface(Mesh mesh, in Matrix4x4 world) => new(Transform(mesh.Positions, world), mesh.Indices);

    public bool Overlaps(Solid other)
    {
        Span<Vector3> scratch = stackalloc Vector3[3];
        for (var i = 0; i < PartCount; i++)
        {
            var part = Part(i, scratch, out var bounds);
            if (bounds.Overlaps(other.Bounds) && other.Overlaps(part, bounds))
                return true;
        }
        return false;
    }

    /// <summary>The distance at which a ray first meets it.</summary>
    public float? Cast(Ray ray)
    {
        float? nearest = null;
        Span<Vector3> scratch = stackalloc Vector3[3];
        for (var i = 0; i < PartCount; i++)
        {
            var part = Part(i, scratch, out var bounds);
            if (PassesNear(ray, bounds) && ConvexSets.Cast(ray, part) is { } distance && !(nearest < distance))
                nearest = distance;
        }
        return nearest;
    }

    public static bool PassesNear(Ray ray, Bounds bounds) =>
        Vector3.Cross(bounds.Center - ray.Origin, ray.Direction).Length() <= bounds.Extents.Length() + Skin;

    private static Vector3[] Transform(ReadOnlySpan<Vector3> points, in Matrix4x4 world)
    {
        var moved = new Vector3[points.Length];
        for (var i = 0; i < moved.Length; i++)
            moved[i] = Vector3.Transform(points[i], world);
        return moved;
    }

    private bool Overlaps(ReadOnlySpan<Vector3> convex, Bounds convexBounds)
    {
        Span<Vector3> scratch = stackalloc Vector3[3];
        for (var i = 0; i < PartCount; i++)
        {
            var part = Part(i, scratch, out var bounds);
            if (bounds.Overlaps(convexBounds) && ConvexSets.Overlap(part, convex))
                return true;
        }
        return false;
    }

    /// <summary>One convex part: the whole hull, or a triangle copied into the scratch space.</summary>
    private ReadOnlySpan<Vector3> Part(int index, Span<Vector3> scratch, out Bounds bounds)
    {
        bounds = Bounds;
        if (_triangles is null)
            return _points;
        for (var corner = 0; corner < 3; corner++)
            scratch[corner] = _points[_triangles[index * 3 + corner]];
        bounds = Bounds.Around(scratch);
        return scratch;
    }
}
