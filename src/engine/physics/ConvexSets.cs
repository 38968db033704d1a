namespace Marbello.Engine.Physics;

/// <summary>Distances between the convex hulls of point sets, by the method of Gilbert, Johnson and Keerthi.</summary>
internal static class ConvexSets
{
    private const float Touching = 1e-3f;
    private const float Converged = 1e-5f;
    private const int MaxRounds = 48;

    public static bool Overlap(ReadOnlySpan<Vector3> a, ReadOnlySpan<Vector3> b) => Gap(a, b, exact: false) == Vector3.Zero;

    /// <summary>Walks along the ray by steps that cannot pass through the hull.</summary>
    public static float? Cast(Ray ray, ReadOnlySpan<Vector3> hull)
    {
        var distance = 0f;
        for (var round = 0; round < MaxRounds; round++)
        {
            var gap = Gap([ray.At(distance)], hull, exact: true);
            if (gap == Vector3.Zero)
                return distance;
            var approach = -Vector3.Dot(gap, ray.Direction);
            if (approach <= 0)
                return null;
            distance += gap.LengthSquared() / approach;
        }
        return null;
    }

    /// <summary>The shortest way from b to a, or zero if they overlap. Unless exact, any way that proves them apart.</summary>
    private static Vector3 Gap(ReadOnlySpan<Vector3> a, ReadOnlySpan<Vector3> b, bool exact)
    {
        Span<Vector3> simplex = stackalloc Vector3[4];
        var gap = simplex[0] = a[0] - b[0];
        var count = 1;
        for (var round = 0; round < MaxRounds; round++)
        {
            var squared = gap.LengthSquared();
            if (squared < Touching * Touching || count == 4)
                return Vector3.Zero;
            var next = Furthest(a, -gap) - Furthest(b, gap);
            var proven = Vector3.Dot(next, gap);
            if (squared - proven <= squared * Converged || (!exact && proven > Touching * MathF.Sqrt(squared)))
                break;

            simplex[count++] = next;
            var closer = Reduce(simplex, ref count);
            if (closer.LengthSquared() >= squared)
                break;
            gap = closer;
        }
        return gap;
    }

    private static Vector3 Furthest(ReadOnlySpan<Vector3> points, Vector3 direction)
    {
        var (best, reach) = (points[0], 0f);
        foreach (var point in points)
        {
            var along = Vector3.Dot(point - points[0], direction);
            if (along > reach)
                (best, reach) = (point, along);
        }
        return best;
    }

    /// <summary>Finds the simplex's point nearest the origin, and keeps only the corners that it lies between.</summary>
    private static Vector3 Reduce(Span<Vector3> simplex, ref int count)
    {
        Span<Vector3> face = stackalloc Vector3[4];
        var (nearest, nearestMask) = (new Vector3(float.PositiveInfinity), 0);

        // The nearest point lies on a face that has the newest corner.
        for (var mask = 1 << (count - 1); mask < 1 << count; mask++)
        {
            if (Project(face[..Pick(simplex, mask, face)]) is { } point && point.LengthSquared() < nearest.LengthSquared())
                (nearest, nearestMask) = (point, mask);
        }
        count = Pick(simplex, nearestMask, simplex);
        return nearest;
    }

    private static int Pick(ReadOnlySpan<Vector3> corners, int mask, Span<Vector3> picked)
    {
        var count = 0;
        for (var i = 0; i < corners.Length; i++)
        {
            if ((mask >> i & 1) != 0)
                picked[count++] = corners[i];
        }
        return count;
    }

    /// <summary>The origin's foot on a corner, edge, triangle or tetrahedron, if it falls inside.</summary>
    private static Vector3? Project(ReadOnlySpan<Vector3> face)
    {
        switch (face)
        {
            case [var a, var b]:
                var along = -Vector3.Dot(a, b - a) / Vector3.DistanceSquared(a, b);
                return along is > 0 and < 1 ? Vector3.Lerp(a, b, along) : null;
            case [var a, var b, var c]:
                var normal = Vector3.Cross(b - a, c - a);
                var within = normal != Vector3.Zero
                    && Volume(normal, a, b) >= 0 && Volume(normal, b, c) >= 0 && Volume(normal, c, a) >= 0;
                return within ? normal * (Vector3.Dot(normal, a) / normal.LengthSquared()) : null;
            case [var a, var b, var c, var d]:
                var shares = new Vector4(Volume(b, c, d), Volume(a, d, c), Volume(a, b, d), Volume(a, c, b));
                return Vector4.GreaterThanAll(shares, default) || Vector4.LessThanAll(shares, default) ? Vector3.Zero : null;
            default:
                return face[0];
        }
    }

    private static float Volume(Vector3 a, Vector3 b, Vector3 c) => Vector3.Dot(a, Vector3.Cross(b, c));
}
