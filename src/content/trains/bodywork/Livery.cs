/*
 * Turns a hull into a painted skin: the body colour first, then each pattern in list order, then
 * the roof, so later coats cover earlier ones. Every pattern paints the same skin, which is why
 * the private Apply can discard its result. Door and Glass also depend on the list, and Glazing
 * reads them when it fits the sides. Pattern.Doors therefore paints nothing here and acts only
 * through Door.
 */
namespace Marbello.Content.Trains;

/// <summary>A series' colours and the patterns that they are laid on in.</summary>
public sealed record Livery(Paint Body, Paint Band, Paint Accent, Paint Roof, IReadOnlyList<Pattern> Patterns)
{
    private const float Waist = 2.05f;
    private const float AboveWindows = 3.17f;
    private const float Sky = 6;

    internal Paint Door => Patterns.Contains(Pattern.Doors) ? Band : Body.Mix(Paints.Steel, 0.2f).Shade(0.93f);

    /// <summary>Dark windows in a pale wall, and pale ones in a dark wall.</summary>
    internal Paint Glass =>
        (Patterns.Contains(Pattern.WindowBand) ? Band : Body).Brightness < 0.36f ? Paints.PaleGlass : Paints.Glass;

    internal Skin Apply(Hull hull)
    {
        var skin = hull.Build(Body);
        foreach (var pattern in Patterns)
            Apply(pattern, skin, hull);

        // A short nose is under the roof; a long one keeps its colours right over the top.
        var roof = Region.Everywhere.Above(hull.Section.Eaves);
        // A hull without a nose is roofed along its full length. The Slant nose is 1.6 long and is
        // roofed to the tip, while Round, at 2.7, keeps its pattern colours ahead of Root.
        return skin.Coat(Roof, hull.Nose is { Length: > 2 } ? roof.Behind(hull.Root) : roof);
    }

    private void Apply(Pattern pattern, Skin skin, Hull hull)
    {
        // Bib and Mask need a nose; on a hull with two flat ends their guards fail and the last
        // arm leaves the skin as it is.
        _ = pattern switch
        {
            Pattern.Stripe => skin.Coat(Band, Region.Band(1.55f, 1.97f)),
            Pattern.Pinstripe => skin.Coat(Accent, Region.Band(Waist - 0.14f, Waist)),
            Pattern.Cantrail => skin.Coat(Band, Region.Band(AboveWindows, 3.35f)),
            Pattern.Lower => skin.Coat(Band, Region.Band(0, Waist)),
            Pattern.WindowBand => skin.Coat(Band, Region.Band(Waist, 3.2f)),
            Pattern.Cape => Cape(skin, hull),
            Pattern.Bib when hull.Nose is not null =>
                skin.Coat(Body, Region.Front((0, 1.05f), (1.45f, Waist + 0.01f), (0, Waist + 0.01f))),
            Pattern.Mask when hull.Nose is not null => Mask(skin, hull),
            Pattern.Lining => skin.Coat(Accent, Region.Band(1.2f, 1.28f)).Coat(Accent, Region.Band(3.2f, 3.28f)),
            Pattern.Peaks => Peaks(skin, hull),
            Pattern.Bolt => Bolt(skin, hull),
            Pattern.Stars => Stars(skin, hull),
            _ => skin,
        };
    }

    private Skin Cape(Skin skin, Hull hull)
    {
        const float piping = 0.13f;
        // The order matters: accent goes on from 3.09 upward, then the band covers it from 3.22,
        // leaving 0.13 of accent showing as piping.
        foreach (var (paint, drop) in new[] { (Accent, piping), (Band, 0) })
        {
            float edge = AboveWindows + 0.05f - drop;
            skin.Coat(paint, Region.Everywhere.Above(edge));
            if (hull.Nose is not null)
                skin.Coat(paint, Region.Side((hull.Root, edge), (hull.Tip, 0.75f - drop), (hull.Tip, Sky), (hull.Root, Sky)));
        }
        return skin;
    }

    private Skin Mask(Skin skin, Hull hull)
    {
        // On a long nose the edge starts 0.5 ahead of Root; on a short one it starts 1.3 behind,
        // on the car's side. Accent begins 0.4 farther back than the band, and that difference
        // remains as the slash.
        float start = hull.Root - (hull.Nose is { IsLong: true } ? -0.5f : 1.3f);
        return skin.Coat(Accent, From(start - 0.4f)).Coat(Band, From(start));

        Region From(float z) => Region.Side((z + 1.6f, 0), (z - 0.8f, Sky), (hull.Tip + 1, Sky), (hull.Tip + 1, 0));
    }

    private Skin Peaks(Skin skin, Hull hull)
    {
        const float foot = 1.25f;
        const float pitch = 2.4f;
        // Stops before a hill's far foot would reach Root. Hills are 3.36 wide but only 2.4 apart,
        // so each overlaps the one before. From -10 to a Root of 10 there are seven.
        for (int i = 0; hull.Rear + pitch * (i + 1.4f) < hull.Root; i++)
        {
            float z = hull.Rear + pitch * i;
            skin.Coat(i % 2 == 0 ? Band : Accent,
                Region.Side((z, foot), (z + pitch * 0.7f, i % 2 == 0 ? Waist : 1.8f), (z + pitch * 1.4f, foot)));
        }
        return skin.Coat(Band, Region.Band(0, foot));
    }

    private Skin Bolt(Skin skin, Hull hull)
    {
        float turn = (hull.Rear + hull.Root) / 2;
        // A region must be convex, so the zigzag is made of two pieces that overlap around the
        // turn.
        return skin.Coat(Accent, Region.Side((hull.Rear, 1.25f), (turn + 1.6f, 1.25f), (turn + 0.4f, 1.62f), (hull.Rear, 1.4f)))
            .Coat(Accent, Region.Side((turn - 1.6f, 1.98f), (turn - 0.4f, 1.6f), (hull.Tip, 1.6f), (hull.Tip, 1.7f)));
    }

    private Skin Stars(Skin skin, Hull hull)
    {
        var dice = new Dice(Body.Rgb);
        var sparkle = Accent.LitAtNight(Accent.Rgb);
        for (float z = hull.Rear + 2.4f; z < hull.Root - 2; z += dice.Between(0.9f, 1.9f))
        {
            var (y, size) = (dice.Between(1.45f, 1.7f), dice.Between(0.09f, 0.2f));
            skin.Stick(sparkle, [(z - size * 0.7f, y), (z, y + size), (z + size * 0.7f, y), (z, y - size)]);
        }
        return skin;
    }
}
