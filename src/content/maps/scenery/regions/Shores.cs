/*
 * Scatters points over the board and sorts them by their shore value, the W of the land sample,
 * which is negative on the water and grows inland. Dress drops points that are too far inland, too
 * far from the viewer or already taken, then lets the shore value and the dice choose what stands
 * there. The private methods build shapes around their own origin, and Dress alone sets place and
 * turn.
 */
namespace Marbello.Content.Maps;

/// <summary><c>shores</c>: ripples on the water, and reeds and rocks along it; on a wide beach, bathers under parasols.</summary>
public sealed class Shores : Region
{
    private const float Spacing = 13;
    private const float Reach = 190;

    private static readonly Paint[] Canvas = [0xE8554A, 0x2F86D0, 0xF4B93B, 0x35B08A];

    public override void Dress(Site site)
    {
        bool beach = site.Theme.BeachWidth > Land.BankWidth;
        foreach (var point in site.Map.Board.Grown(-Spacing).Scatter(Spacing, site.Dice))
        {
            float shore = site.Land.At(point).W;
            if (shore > site.Theme.BeachWidth + 2 || site.ViewerDistance(point) > Reach
                || !site.IsFree(Area.Around(point, new(5))))
                continue;

            // The arms are tried from the top: -9 may give a ripple, -3 gives nothing, 1 may give
            // a rock or reeds. The last arm matters on wide beaches, since the filter above has
            // dropped what lies beyond BeachWidth + 2.
            var thing = shore switch
            {
                < -7 => site.Dice.Chance(0.22f) ? Ripple(site) : null,
                < 0 => null,
                < Land.BankWidth + 2 => site.Dice.Chance(beach ? 0.15f : 0.6f) ? Waterside(site, beach) : null,
                _ => site.Dice.Chance(0.16f) ? Bathers(site.Dice) : null,
            };
            // Ripples share one heading of 30 degrees, while things on land are turned at random.
            if (thing is not null)
                site.Scenery.Add(thing, site.Surface(point), shore < 0 ? 30 : site.Dice.Next(360));
        }
    }

    private static Shape Ripple(Site site)
    {
        float half = site.Dice.Between(2, 5);
        return new Shape().Face(site.Theme.Waters[0].Mix(Works.White, 0.45f), Vector3.UnitY,
            new(-half, 0.05f, 0), new(0, 0.05f, 0.45f), new(half, 0.05f, 0), new(0, 0.05f, -0.45f));
    }

    private static Shape Waterside(Site site, bool beach)
    {
        bool frozen = site.Theme.IsSnowy;
        // Reeds need a snow-free bank without a beach, and get 60% of the draws there.
        if (beach || frozen || site.Dice.Chance(0.4f))
            return Trees.Near(frozen ? TreeKind.SnowRock : TreeKind.Rock, site.Dice).Scaled(new(site.Dice.Between(0.6f, 1.3f)));

        var reeds = new Shape();
        for (int i = 0; i < 4; i++)
            reeds.Add(Flora.Tuft(0x6FA548, 0.4f).Scaled(new(1, 2.6f, 1)), new(site.Dice.Between(-1.5f, 1.5f), -0.4f, i * 0.8f));
        return reeds;
    }

    private static Shape Bathers(Dice dice) => Leisure.Parasol(dice.Pick(Canvas))
        .Flat(dice.Pick(Canvas), new(2, 0.06f, 0.5f), new(1.4f, 2.6f))
        .Add(PlatformFittings.Person(dice), new(-1, 0, 2.6f));
}
