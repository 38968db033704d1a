/*
 * Puts a deck under a line of track and carries it on piers down to the footing. The deck is swept
 * along the line itself and so follows its slopes and bends, while the piers stand upright and are
 * turned to the line's bearing.
 */
namespace Marbello.Content.Rails;

/// <summary>The concrete deck and piers under elevated track.</summary>
public static class Viaducts
{
    private const float PierSpacing = 30;
    private const float Soffit = -1.7f;

    private static readonly Paint Walkway = 0xBDBBB2;

    private static readonly Vector2[] DeckProfile =
    [
        new(-3.7f, -0.9f), new(-3.7f, 0.5f), new(-3.3f, -0.5f), new(3.3f, -0.5f), new(3.7f, 0.5f), new(3.7f, -0.9f),
        new(2, Soffit), new(-2, Soffit), new(-3.7f, -0.9f),
    ];

    public static Shape Under(Polyline line)
    {
        var shape = new Shape().Sweep(edge => edge == 2 ? Walkway : Works.Concrete, line.Corners, DeckProfile);
        // A line shorter than 30 m uses its own length as spacing.
        foreach (float distance in line.Every(Math.Min(PierSpacing, line.Length)))
        {
            var top = line.At(distance);
            // Piers need more than 1 m below the deck, so track at 2.7 m or lower gets none. Track
            // at 6 m gets a pier of 4.3 m.
            if (top.Y + Soffit > 1)
                shape.Add(Pier(top.Y + Soffit), top with { Y = 0 }, line.Forward(distance).OnPlan.Bearing);
        }
        return shape;
    }

    private static Shape Pier(float height)
    {
        // The head widens over the last 1.4 m and goes 0.3 m into the deck, so that no gap shows
        // on a slope.
        float neck = height - 1.4f;
        Vector2[] profile =
        [
            new(-1.4f, Gauge.Footing), new(-1.1f, neck), new(-2.4f, height + 0.3f),
            new(2.4f, height + 0.3f), new(1.1f, neck), new(1.4f, Gauge.Footing),
        ];
        return new Shape().Extrude(Works.Concrete, profile, -0.9f, 0.9f);
    }
}
