namespace Marbello.Content.Trains;

/// <summary>Reads values off a line through points that are listed by rising height.</summary>
internal static class Curve
{
    public static float At(float y, IEnumerable<(float Y, float Value)> points)
    {
        (float Y, float Value)? below = null;
        foreach (var point in points)
        {
            if (y <= point.Y)
                return below is { } last ? float.Lerp(last.Value, point.Value, (y - last.Y) / (point.Y - last.Y)) : point.Value;
            below = point;
        }
        return below?.Value ?? 0;
    }
}
