/*
 * Holds a body's cross-section as a list of points that rises from the sill to the top, with a
 * table that gives the list for each style.
 */
namespace Marbello.Content.Trains;

/// <summary>The right half of a body's cross-section, from the sill up. Above <paramref name="Eaves"/> it is roof.</summary>
internal sealed record Section(float Eaves, params (float Width, float Y)[] Points)
{
    /// <summary>
    /// Points needs at least one entry, or this and Top throw.
    /// </summary>
    public float Sill => Points[0].Y;

    public float Top => Points[^1].Y;

    /// <summary>
    /// Tube, like any undeclared value, takes the last arm. Each eaves height equals the height of
    /// one point, so the roof begins at a corner.
    /// </summary>
    public static Section Of(SectionStyle style) => style switch
    {
        SectionStyle.Box => new(3.62f, (1.45f, 1), (1.45f, 3.35f), (1.27f, 3.62f), (0.7f, 3.82f)),
        SectionStyle.Wide => new(3.62f, (1.33f, 1), (1.5f, 1.55f), (1.5f, 3.3f), (1.25f, 3.62f), (0.65f, 3.82f)),
        SectionStyle.Arched => new(3.3f, (1.42f, 1), (1.42f, 3.3f), (1.25f, 3.6f), (0.85f, 3.84f), (0.35f, 3.95f)),
        SectionStyle.Clerestory => new(3.3f, (1.4f, 1), (1.4f, 3.3f), (1.22f, 3.52f), (0.75f, 3.66f)),
        SectionStyle.Egg => new(3.62f, (1.27f, 0.8f), (1.52f, 1.55f), (1.42f, 3.2f), (1.1f, 3.62f), (0.5f, 3.8f)),
        _ => new(3.72f, (1.36f, 0.5f), (1.55f, 1.1f), (1.55f, 2.95f), (1.38f, 3.4f), (1, 3.72f), (0.45f, 3.86f)),
    };

    public float WidthAt(float y) => Curve.At(y, Points.Select(point => (point.Y, point.Width)));
}
