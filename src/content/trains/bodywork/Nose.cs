/*
 * Holds the finished design of every cab face as data plus a dressing function. The contour shapes
 * the hull's nose, and its Length fixes Hull.Root; Dress then works on a CabEnd for that hull, so
 * its paint lands on faces that the contour has already formed. Colours that vary by series are
 * read from cab.Livery when Dress runs, which lets one record serve any livery. Cab is set by hand
 * and doesn't follow from the contour: Slant has 2.1 against a Length of 1.6, and Needle 7.8
 * against 9.6.
 */
namespace Marbello.Content.Trains;

/// <summary>A cab's form and its face. <paramref name="Cab"/> is how far behind the tip the passengers' side begins.</summary>
internal sealed record Nose(float Cab, Contour Contour, Func<CabEnd, CabEnd> Dress)
{
    /// <summary>
    /// Levels are (height, setback, depth) and must rise in height, because Curve.At stops at the
    /// first level not below the height asked for. Slant at 2.725 lies halfway between 2.05 and
    /// 3.4, so its setback is 0.275 and, with depth 0.45, narrowing starts 0.725 behind the tip. In
    /// the dressing chains, order decides what shows: a mask comes before the screen on it, as in
    /// Corner, whose visors leave a 0.08 rim of mask around the glass. Panels with an inner edge of
    /// 0 span the centre line in one piece; others leave a gap there, as in TwoPane.
    /// </summary>
    private static readonly Dictionary<NoseStyle, Nose> Styles = new()
    {
        [NoseStyle.Slant] = new(
            Cab: 2.1f,
            new(4.5f, (1, 0.25f, 0.45f), (2.05f, 0, 0.45f), (3.4f, 0.55f, 0.45f), (3.9f, 1.1f, 0.5f)),
            cab => cab.Panel(Paints.Mask, 0, 1.24f, 2.12f, 3.42f, 0.14f).Screen(0, 1.12f, 2.25f, 3.08f).Sign(3.25f)
                .BarLamp(0.68f, 1.12f, 1.76f).Skirt(Paints.Gear)),

        [NoseStyle.Flat] = new(
            Cab: 1.9f,
            new(7, (1, 0.15f, 0.3f), (3.35f, 0.15f, 0.3f), (3.9f, 0.35f, 0.3f)),
            cab => cab.Visor(cab.Livery.Band, 0, 4, 0.75f).Panel(Paints.Mask, 0, 1.2f, 1.75f, 3.55f, 0.2f)
                .Screen(0, 1.1f, 2.2f, 3.1f).Sign(3.32f).Lamp(Region.Rectangle(0.68f, 1.02f, 3.22f, 3.42f))
                .Panel(cab.Livery.Accent, 0, 1.2f, 1.35f, 1.5f).Skirt(Paints.Steel)),

        [NoseStyle.Gangway] = new(
            Cab: 1.7f,
            new(3, (3.3f, 0.2f, 0.45f), (3.6f, 0.35f, 0.6f), (4, 0.9f, 0.8f)),
            cab => cab.Screen(0.55f, 1.2f, 2.25f, 3.05f).Gangway().Lantern(cab.Livery.Roof, 3.66f, 0.24f)
                .RoundLamp(0.95f, 1.45f, 0.1f)),

        [NoseStyle.Corner] = new(
            Cab: 2,
            new(4, (3.35f, 0.15f, 0.5f), (3.9f, 0.6f, 0.5f)),
            cab => cab.Visor(Paints.Mask, 2.3f, 3.12f, 1).Visor(Paints.Windscreen, 2.38f, 3.04f, 0.92f).Gangway()
                .Sign(3.36f, 0.3f).RoundLamp(0.75f, 1.62f, 0.13f).RoundLamp(1.1f, 1.62f, 0.1f).Skirt(cab.Livery.Accent)),

        [NoseStyle.TwoPane] = new(
            Cab: 2.3f,
            new(1.7f, (1, 0.12f, 0.75f), (2.05f, 0, 0.75f), (3.3f, 0.45f, 0.75f), (3.95f, 1.2f, 0.7f)),
            cab => cab.Panel(Paints.Steel, 0.03f, 1.27f, 2.22f, 3.14f, 0.14f).Screen(0.1f, 1.2f, 2.29f, 3.07f, 0.12f)
                .Lantern(cab.Livery.Body, 3.55f, 0.21f).RoundLamp(0.98f, 1.42f, 0.13f).Skirt(Paints.Chassis)),

        [NoseStyle.Round] = new(
            Cab: 2.9f,
            new(2.9f, (1, 0.2f, 1), (1.55f, 0, 1), (2.3f, 0.15f, 1), (3.3f, 0.8f, 1), (3.9f, 1.8f, 0.9f)),
            cab => cab.Panel(Paints.Mask, 0, 1.2f, 1.62f, 3.55f, 0.4f).Screen(0, 1.08f, 2.3f, 3.2f, 0.15f).Sign(3.36f)
                .Lamp((0.5f, 1.8f), (0.85f, 1.8f), (1.08f, 2.1f), (0.72f, 2.02f)).Skirt(cab.Livery.Band)),

        [NoseStyle.Vintage] = new(
            Cab: 1.7f,
            new(2.3f, (3.3f, 0.25f, 0.95f), (3.7f, 0.7f, 0.9f)),
            cab => cab.Panel(cab.Livery.Accent, 0, 1.3f, 2.13f, 3.1f).Screen(0, 0.38f, 2.2f, 3.03f, 0.14f)
                .Screen(0.5f, 1.22f, 2.2f, 3.03f, 0.14f).Lantern(Paints.Brass, 1.62f, 0.24f).Skirt(Paints.Iron)),

        [NoseStyle.Brow] = new(
            Cab: 2.3f,
            new(6, (1, 0.2f, 0.35f), (2.2f, 0, 0.35f), (3.3f, 0.5f, 0.35f), (3.4f, 0.3f, 0.4f), (3.9f, 0.8f, 0.4f)),
            cab => cab.Panel(Paints.Mask, 0, 1.3f, 2.3f, 3.25f).Screen(0.06f, 1.2f, 2.4f, 3.15f)
                .BarLamp(0.15f, 0.5f, 3.52f).BarLamp(0.75f, 1.15f, 1.4f).Skirt(Paints.Gear)),

        [NoseStyle.Bonnet] = new(
            Cab: 4.6f,
            new(2.7f, (1, 0.35f, 2), (1.55f, 0, 2.2f), (2.15f, 0.1f, 2.2f), (2.5f, 0.6f, 2),
                (2.72f, 2.3f, 0.9f), (3.5f, 2.75f, 0.8f), (3.9f, 3.3f, 0.7f)),
            cab => cab.Visor(Paints.Steel, 2.8f, 3.46f, 4).Visor(Paints.Windscreen, 2.86f, 3.4f, 3.92f)
                .Panel(Paints.Steel, 0, 0.05f, 2.8f, 3.46f).Lantern(cab.Livery.Body, 3.86f, 0.2f)
                .RoundLamp(0.88f, 1.7f, 0.17f).Badge(1.62f, 0.42f).Skirt(cab.Livery.Band)),

        [NoseStyle.HighCab] = new(
            Cab: 2.6f,
            new(3.2f, (0.8f, 0.4f, 0.9f), (1.55f, 0, 0.9f), (3, 0.3f, 0.9f), (3.8f, 1.1f, 0.9f)),
            cab => cab.Cockpit(0.75f).Panel(cab.Livery.Band, 0, 0.5f, 1.2f, 3.3f, 0.15f).Badge(2.55f, 0.38f)
                .BarLamp(0.68f, 1.15f, 1.85f).BarLamp(0.68f, 1.15f, 2.15f).Skirt(cab.Livery.Band)),

        [NoseStyle.Wedge] = new(
            Cab: 4.9f,
            new(3.4f, (0.8f, 0.45f, 1.3f), (1.3f, 0, 1.4f), (3.2f, 2.7f, 1.1f), (3.8f, 4, 0.8f)),
            cab => cab.Panel(Paints.Mask, 0, 1.12f, 1.62f, 3.5f, 0.3f).Screen(0, 1, 2.35f, 3.3f, 0.12f)
                .Lamp((0.3f, 1.76f), (0.8f, 1.76f), (1, 1.98f), (0.5f, 1.9f)).Skirt(Paints.Chassis)),

        [NoseStyle.Panorama] = new(
            Cab: 4.2f,
            new(3, (0.8f, 0.5f, 1.2f), (1.55f, 0, 1.3f), (2.05f, 0.15f, 1.3f), (3.2f, 1.5f, 1.2f), (3.8f, 2.7f, 1)),
            cab => cab.Visor(Paints.Mask, 2.05f, 3.2f, 4).Visor(Paints.TintedGlass, 2.14f, 3.1f, 3.9f)
                .Panel(Paints.Mask, 0.62f, 0.7f, 2.1f, 3.15f).Cockpit(2.3f).RoundLamp(0.95f, 1.55f, 0.17f)
                .Badge(1.55f, 0.27f).Skirt(cab.Livery.Band)),

        [NoseStyle.Sphere] = new(
            Cab: 3.3f,
            new(2, (0.8f, 0.75f, 1.4f), (1.55f, 0.12f, 1.6f), (2.1f, 0, 1.6f), (2.7f, 0.18f, 1.6f),
                (3.2f, 0.6f, 1.5f), (3.8f, 1.7f, 1.1f)),
            cab => cab.Panel(cab.Livery.Accent, 0, 1.27f, 1.95f, 3.6f, 0.52f).Screen(0, 1.16f, 2.06f, 3.5f, 0.48f)
                .RoundLamp(0.85f, 1.55f, 0.16f).Badge(1.5f, 0.24f).Skirt(cab.Livery.Accent)),

        [NoseStyle.Cone] = new(
            Cab: 5.6f,
            new(2, (0.5f, 0.9f, 2.6f), (1.1f, 0.2f, 3), (1.55f, 0, 3.2f), (2.05f, 0.25f, 3.2f),
                (2.5f, 1.1f, 3), (2.8f, 2.2f, 2.3f), (3.4f, 3, 2.1f), (3.9f, 4.4f, 1.6f)),
            cab => cab.Visor(Paints.Mask, 2.82f, 3.4f, 4.6f, 0.3f).Visor(Paints.Windscreen, 2.9f, 3.33f, 4.5f, 0.25f)
                .Panel(Paints.Mask, 0, 0.04f, 2.85f, 3.38f).Visor(cab.Livery.Accent, 0, 3, 0.3f)
                .RoundLamp(1, 1.75f, 0.17f)),

        [NoseStyle.Duckbill] = new(
            Cab: 7.2f,
            new(2.7f, (0.5f, 0.5f, 2), (0.85f, 0, 2.2f), (1.25f, 0.25f, 2.4f), (1.65f, 1.4f, 2.8f),
                (2.05f, 3.1f, 2.6f), (2.5f, 4.1f, 2.6f), (3.4f, 5.4f, 2.3f), (3.9f, 6.9f, 1.6f)),
            cab => cab.Canopy(2.55f, 3.35f, 0.95f).Lamp((0.65f, 1.36f), (1, 1.36f), (1.22f, 1.62f), (0.9f, 1.55f))),

        [NoseStyle.Needle] = new(
            Cab: 7.8f,
            new(1.8f, (0.5f, 1, 4), (0.9f, 0, 5.2f), (1.45f, 0.9f, 5.2f), (2.2f, 2.9f, 4.4f),
                (2.95f, 4.9f, 3.4f), (3.9f, 7.8f, 1.8f)),
            cab => cab.Canopy(2.45f, 3.3f, 0.85f).Lamp((0.35f, 1.6f), (0.6f, 1.6f), (0.9f, 2), (0.6f, 1.9f))),

        [NoseStyle.Arrow] = new(
            Cab: 7.2f,
            new(1.45f, (0.5f, 0, 3.6f), (1.1f, 0.5f, 4.2f), (1.8f, 2, 4.2f), (2.4f, 3.6f, 3.4f),
                (3.4f, 5.1f, 2.8f), (3.9f, 6.6f, 1.8f)),
            cab => cab.Canopy(2.4f, 3.35f, 1.05f).Lamp((0.3f, 1.25f), (0.5f, 1.25f), (1.1f, 1.9f), (0.85f, 1.85f))
                .Fins(cab.Livery.Accent)),
    };

    /// <summary>
    /// Returns the one shared record for the style. Every NoseStyle value has an entry; a new value
    /// without one compiles, but throws KeyNotFoundException here when first asked for. A key
    /// entered twice would not fail: the later entry silently replaces the earlier. When editing
    /// levels, mind the largest setback plus depth, since other code branches on that Length: above
    /// 2 the roof colour stops at Root, and above 4 each waterline gets five segments instead of
    /// four and Pattern.Mask starts on the nose rather than behind it.
    /// </summary>
    public static Nose Of(NoseStyle style) => Styles[style];
}
