namespace Marbello.Content.Trains;

/// <summary>
/// The form of a nose, level by level: how far it is set back from the tip there, and over what depth it narrows to the centre
/// line. Seen from above, a squareness of 1 gives a V, 2 an ellipse and 8 nearly a box.
/// </summary>
internal sealed record Contour(float Squareness, params (float Y, float Setback, float Depth)[] Levels)
{
    private const float LongNose = 4;

    /// <summary>From the tip to where the body has its full section.</summary>
    public float Length => Levels.Max(level => level.Setback + level.Depth);

    public bool IsLong => Length > LongNose;

    public float SetbackAt(float y) => Curve.At(y, Levels.Select(level => (level.Y, level.Setback)));

    /// <summary>The outline at one height, from the car's side to its centre line.</summary>
    public Vector3[] Waterline(float y, float width, float tip)
    {
        int segments = IsLong ? 5 : 4;
        float depth = Curve.At(y, Levels.Select(level => (level.Y, level.Depth)));
        float start = tip - SetbackAt(y) - depth;
        var points = new Vector3[segments + 1];
        for (int i = 0; i <= segments; i++)
        {
            var (sin, cos) = float.SinCosPi(i / (2f * segments));
            points[i] = new(width * MathF.Pow(cos, 2 / Squareness), y, start + depth * MathF.Pow(sin, 2 / Squareness));
        }
        return points;
    }
}
