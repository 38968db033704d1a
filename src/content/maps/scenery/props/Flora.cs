/*
 * Builds ground patches, flower beds and verges out of flat faces, low solids and the single
 * spikes of Tuft and Blossom. Drift, Bed and Verge return shapes that already stand where their
 * arguments say, so the caller adds them without a position. Their scatter and turns come from the
 * caller's dice, so an extra roll here changes what is drawn after it.
 */
namespace Marbello.Content.Maps;

/// <summary>Grass and flowers on level ground, at a few triangles each.</summary>
public static class Flora
{
    private const float Level = Gauge.Ground + 0.04f;

    private static readonly Paint Leaves = 0x5CA44B;

    /// <summary>A patch of darker or paler ground, with tufts and perhaps flowers.</summary>
    public static Shape Drift(Vector2 centre, float radius, Theme theme, Dice dice, float blossomSize = 0.55f)
    {
        var paint = dice.Chance(0.65f) ? theme.Grass.Mix(theme.Slope, 0.55f).Shade(0.98f) : theme.Grass.Mix(theme.Lane, 0.2f);
        // Each of the eight corners is pulled towards the centre by its own factor, which makes
        // the outline uneven. This works only around the origin, hence the move to the real centre
        // at the end.
        var rim = Array.ConvertAll(Shape.Circle(Vector3.Zero, Vector3.UnitY, radius, 8), point => point * dice.Between(0.65f, 1));
        var drift = new Shape().Face(paint, Vector3.UnitY, rim);
        // A theme without blossoms leaves nothing to pick from, so the patch stays bare, without
        // tufts too.
        if (theme.Blossoms.Length > 0)
        {
            var blossom = dice.Pick(theme.Blossoms);
            foreach (var point in Area.Around(Vector2.Zero, new(radius * 1.1f)).Scatter(radius / 3.5f, dice))
                drift.Add(dice.Chance(0.2f) ? Tuft(theme.Slope, blossomSize) : Blossom(blossom, blossomSize), point.AtHeight(0),
                    dice.Next(360));
        }
        return drift.Moved(centre.AtHeight(Level));
    }

    /// <summary>A raised bed in full flower, for close views.</summary>
    public static Shape Bed(Area area, Paint blossom, Dice dice)
    {
        const float top = 0.12f;
        var bed = new Shape().Block(0xC98A66, area.Min.AtHeight(Gauge.Ground), area.Max.AtHeight(top - 0.04f))
            .Flat(Leaves, area.Centre.AtHeight(top), area.Grown(-0.15f).Size);
        // The flowers keep further from the edge than the leaves do, 0.25 against 0.15, so they
        // stand on green.
        foreach (var point in area.Grown(-0.25f).Scatter(0.5f, dice))
            bed.Add(Blossom(blossom, 0.17f), point.AtHeight(top), dice.Next(360));
        return bed;
    }

    /// <summary>A low bank of leaves and flowers between two points.</summary>
    public static Shape Verge(Vector3 from, Vector3 to, Paint blossom, Dice dice)
    {
        const int flowers = 22;
        const float height = 0.35f;
        var verge = new Shape().Hip(Leaves, Vector3.Zero, new(3, height, Vector3.Distance(from, to)));
        var crest = Area.Around(Vector2.Zero, new(2, verge.Max.Z * 1.9f));
        // The bank is centred, so Max.Z is half its length and Max.Z * 4 the area of a strip 2
        // wide. The root of the area per flower is the spacing: a bank 11 long gives 22 / 22, so 1
        // m. Longer banks get sparser flowers, not more of them.
        foreach (var point in crest.Scatter(MathF.Sqrt(verge.Max.Z * 4 / flowers), dice))
            verge.Add(Blossom(blossom, 0.4f), point.AtHeight(height * 0.7f), dice.Next(360));
        return new Shape().Add(verge, (from + to) / 2, (to - from).OnPlan.Bearing);
    }

    public static Shape Tuft(Paint paint, float size) => new Shape().Spike(paint, Vector3.Zero, size, size * 2.6f);

    private static Shape Blossom(Paint paint, float size) => new Shape().Spike(paint, Vector3.Zero, size, size * 0.8f);
}
