/*
 * Holds a shape's points in world space and answers overlap and ray tests on its convex parts.
 * BecomeHull or BecomeSurface must first place the points and set the bounds; until then there are
 * no parts to hit. Each test skips the parts whose bounds rule them out and leaves the rest to
 * ConvexSets.
 */
namespace Marbello.Engine.Physics;

/// <summary>A collider's shape in the world: one convex hull, or a surface of triangles.</summary>
internal sealed class Solid
{
    /// <summary>Hulls are drawn in by this much, so that pieces which only touch do not overlap.</summary>
    private const float Skin = 0.02f;

    private Vector3[] _points = [];
    private int[]? _triangles;

    public Bounds Bounds { get; private set; }

    /// <summary>
    /// A null triangle list marks a hull, which is one part however many points it has; 36 indices
    /// make 12 parts. Without points there are no parts, so ConvexSets is not handed an empty span.
    /// </summary>
    private int PartCount => _points.Length == 0 ? 0 : _triangles?.Length / 3 ?? 1;

    public void BecomeHull(ReadOnlySpan<Vector3> corners, in Matrix4x4 world)
    {
        Place(corners, world);
        var center = Bounds.Around(_points).Center;
        // Each axis moves toward the centre by at most Skin and never past it: corners at 0 and 1
        // go to 0.02 and 0.98, while a hull 0.01 thick becomes flat.
        foreach (ref var point in _points.AsSpan())
            point += Vector3.Clamp(center - point, new(-Skin), new(Skin));
        (_triangles, Bounds) = (null, Bounds.Around(_points));
    }

    public void BecomeSurface(Mesh mesh, in Matrix4x4 world)
    {
        Place(mesh.Positions, world);
        (_triangles, Bounds) = (mesh.Indices, Bounds.Around(_points));
    }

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
            // A comparison with null is false, so the negated form also accepts the first hit.
            if (PassesNear(ray, bounds) && ConvexSets.Cast(ray, part) is { } distance && !(nearest < distance))
                nearest = distance;
        }
        return nearest;
    }

    /// <summary>
    /// For a unit direction, the cross product's length is the centre's distance from the ray's
    /// whole line. Shapes behind the origin therefore pass too, and the exact cast has to turn them
    /// away.
    /// </summary>
    public static bool PassesNear(Ray ray, Bounds bounds) =>
        Vector3.Cross(bounds.Center - ray.Origin, ray.Direction).Length() <= bounds.Extents.Length() + Skin;

    private void Place(ReadOnlySpan<Vector3> points, in Matrix4x4 world)
    {
        Array.Resize(ref _points, points.Length);
        for (var i = 0; i < points.Length; i++)
            _points[i] = Vector3.Transform(points[i], world);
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
        // This is the caller's scratch space itself, so the next call with it overwrites the part.
        return scratch;
    }
}
