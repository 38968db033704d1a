namespace Marbello.Content.Maps;

/// <summary>
/// Cuts convex polygons along the level lines of a value that their corners carry, for edges finer than the grid.
/// </summary>
public static class Contour
{
    /// <summary>
    /// The pieces below the first level, between each level and the next, and above the last. Some may be empty.
    /// </summary>
    public static IEnumerable<Vector4[]> Bands(Vector4[] polygon, Func<Vector4, float> valueOf, IEnumerable<float> risingLevels)
    {
        foreach (float level in risingLevels)
        {
            yield return Below(polygon, corner => valueOf(corner) - level);
            polygon = Below(polygon, corner => level - valueOf(corner));
        }
        yield return polygon;
    }

    /// <summary>The piece where the value is negative.</summary>
    public static Vector4[] Below(Vector4[] polygon, Func<Vector4, float> valueOf)
    {
        List<Vector4> piece = [];
        for (int i = 0; i < polygon.Length; i++)
        {
            var (from, to) = (polygon[i], polygon[(i + 1) % polygon.Length]);
            var (here, there) = (valueOf(from), valueOf(to));
            if (here < 0)
                piece.Add(from);
            if (here < 0 != there < 0)
                piece.Add(Vector4.Lerp(from, to, here / (here - there)));
        }
        return [.. piece];
    }
}
