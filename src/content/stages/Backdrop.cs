using Marbello.Content.Nature;

namespace Marbello.Content.Stages;

/// <summary>The country around a set.</summary>
internal static class Backdrop
{
    private const float Patch = 50;

    private static readonly Paint[] Grass = [0x8CC152, 0x86BC4E, 0x92C558];
    private static readonly Paint[] Slopes = [0x6FAE55, 0x5FA25A, 0x7DB85C];

    /// <summary>Level grass in patches of slightly different greens, between two corners in x and z.</summary>
    public static Shape Meadow(Vector2 min, Vector2 max, float y, Dice dice)
    {
        var meadow = new Shape();
        for (float x = min.X; x < max.X; x += Patch)
        {
            for (float z = min.Y; z < max.Y; z += Patch)
                meadow.Flat(dice.Pick(Grass), new(x + Patch / 2, y, z + Patch / 2), new(Patch));
        }
        return meadow;
    }

    /// <summary>A rounded hill whose foot is a little under the ground.</summary>
    public static Shape Hill(float radius, float height, Dice dice)
    {
        const int sides = 9;
        (float Width, float Height)[] profile = [(1, -0.05f), (0.68f, 0.45f), (0.35f, 0.85f), (0, 1)];
        var rings = Array.ConvertAll(profile, level => Array.ConvertAll(
            Shape.Circle(Vector3.Zero, Vector3.UnitY, radius * level.Width, sides),
            point => point * dice.Between(0.85f, 1) + Vector3.UnitY * height * level.Height));
        return new Shape().Loft(dice.Pick(Slopes), rings, capped: false);
    }

    /// <summary>Trees of some kinds at about even steps from one place to another.</summary>
    public static Shape TreeLine(Vector3 from, Vector3 to, int count, TreeKind[] kinds, Dice dice)
    {
        var line = new Shape();
        for (int i = 0; i < count; i++)
        {
            var at = Vector3.Lerp(from, to, (i + 0.5f) / count) + new Vector3(dice.Between(-2, 2), 0, dice.Between(-2, 2));
            line.Add(Trees.Near(dice.Pick(kinds), dice), at, dice.Between(0, 360), dice.Between(0.8f, 1.2f));
        }
        return line;
    }
}
