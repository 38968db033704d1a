namespace Marbello.Content.Rails;

/// <summary>
/// The lines that trains follow. The editor turns its candidates on the assumption that they run as they do here.
/// </summary>
public static class RailLines
{
    /// <summary>How much of a joint is usable while the way to the next map is closed.</summary>
    public const float ClosedJointLength = 60;

    /// <summary>For the bends that a train follows. On coarser ones its nose, and the camera with it, turn in jerks.</summary>
    public const float FineSpacing = 1;

    private const float PointSpacing = 5;

    public static Vector3[][] Of(RailPiece piece, float bendSpacing = PointSpacing)
    {
        float size = piece.Size, half = size / 2;
        const float low = Gauge.RailTop, high = Gauge.RailTop + Gauge.DeckRise;
        return piece.Category switch
        {
            RailCategory.Curve => [Quarter(size, low, bendSpacing)],
            RailCategory.ElevatedCurve => [Quarter(size, high, bendSpacing)],
            RailCategory.ElevatedStraight => [Straight(-half, half, high)],
            RailCategory.Ramp =>
                [Sample(size, PointSpacing, t => new(0, low + Gauge.DeckRise * t * t * (3 - 2 * t), size * t - half))],
            RailCategory.Branch => [Straight(half, -half, low), Turnout(size, piece.Style == "left" ? 1 : -1, bendSpacing)],
            _ => [Straight(piece.IsClosedJoint ? ClosedJointLength - half : half, -half, low)],
        };
    }

    public static Vector3[] Straight(float fromZ, float toZ, float height = Gauge.RailTop) =>
        Sample(Math.Abs(toZ - fromZ), PointSpacing, t => new(0, height, float.Lerp(fromZ, toZ, t)));

    /// <summary>Starts toward +x and bends right.</summary>
    private static Vector3[] Quarter(float radius, float height, float spacing) => Sample(radius * MathF.PI / 2, spacing, t =>
    {
        var (sin, cos) = float.SinCosPi(t / 2);
        return new(radius * (sin - 0.5f), height, radius * (cos - 0.5f));
    });

    /// <summary>Two opposite arcs that end parallel to the start, one track spacing to the side.</summary>
    private static Vector3[] Turnout(float length, int side, float spacing)
    {
        float half = length / 2, offset = Gauge.TrackSpacing / 2;
        float radius = (half * half + offset * offset) / (2 * offset), sweep = MathF.Asin(half / radius);
        return Sample(2 * radius * sweep, spacing, t =>
        {
            var (sin, cos) = float.SinCos(2 * sweep * Math.Min(t, 1 - t));
            var (aside, along) = (radius * (1 - cos), radius * sin);
            return t <= 0.5f
                ? new(side * aside, Gauge.RailTop, half - along)
                : new(side * (Gauge.TrackSpacing - aside), Gauge.RailTop, along - half);
        });
    }

    /// <summary>An even number of steps, so that a point lies at the very middle, where trains are put down.</summary>
    private static Vector3[] Sample(float length, float spacing, Func<float, Vector3> pointAt)
    {
        int steps = 2 * Math.Max(1, (int)MathF.Round(length / spacing / 2));
        return [.. Enumerable.Range(0, steps + 1).Select(step => Vector3.Round(pointAt((float)step / steps) * 1000) / 1000)];
    }
}
