/*
 * Builds the scenery for a rarity as separate stacks for sky, land, track and front, each listed
 * from back to front. Depth comes from speed: clouds and peaks slide at 30 to 60 units a second,
 * hills faster, the track at 1000 or more and the nearest scenery at 1500. For picks one of five
 * builders, and these share the small helpers at the end. Each call makes new widgets, so a set
 * belongs to the one movie it was made for.
 */
namespace Marbello.Game.Collection;

/// <summary>Where the movie of one rarity plays: a spring morning, the sea, a sunset, a city by night, the stars.</summary>
internal sealed record MovieSet(string Title, Color[] Lights, Widget Sky, Widget Land, Widget Track, Widget Front)
{
    private const float NearSpeed = 1500;
    private const float TrackSpeed = 1000;

    /// <summary>The train leaves the ground.</summary>
    public bool Flies { get; init; }

    /// <summary>The light that falls on the train.</summary>
    public Color Glow { get; init; } = Color.White;

    /// <summary>
    /// One array shared by the night scenes for lights, fireworks and confetti, so changing an
    /// element would recolour them all.
    /// </summary>
    public static Color[] Rainbow { get; } = Colors(0xFFD45E, 0xFF6B7A, 0xB48CFF, 0x62C4FF, 0x7FE3A8);

    /// <summary>
    /// Every rarity outside 2 to 5 gets the spring scene, including 0, which the dialog uses for a
    /// draw without cars.
    /// </summary>
    public static MovieSet For(int rarity) => rarity switch
    {
        5 => Stars(),
        4 => City(),
        3 => Sunset(),
        2 => Seaside(),
        _ => Spring(),
    };

    /// <summary>
    /// The ground is 152 high and the hills stand at 150, so it covers their lowest 2 units and no
    /// gap shows between them. Sunset and City overlap in the same way, with 102 over 100.
    /// </summary>
    private static MovieSet Spring() => new(
        "出発進行！",
        Colors(0xB9C7D6),
        Gradient(0x7DBEF0, 0xE6F3FA).With(Strip("clouds", 30, 400)),
        Layers(Strip("peaks", 40, 190), Strip("hills", 160, 150), Ground(0x7DB85C, 0x5FA25A, 152)),
        Viaduct(),
        Layers(Strip("spring", NearSpeed, -70), new Confetti(18, 500, Colors(0xFFC9DC)).Fill()));

    /// <summary>
    /// The glitter is a child of the sea panel, not of the sky, so its glints stay on the water and
    /// drift with it at up to 400 units a second.
    /// </summary>
    private static MovieSet Seaside() => new(
        "快速運転！",
        Colors(0x4FD6A0),
        Gradient(0x3D9BE8, 0xDDF3FB).With(Sun(0xFFFBE0, 110, -380, 200), Strip("clouds", 40, 380)),
        Layers(Strip("hills", 70, 170), Ground(0x52C6E0, 0x1F78C4, 300).With(new Glitter(50, 26, 400).Fill())),
        Viaduct(),
        Layers(Strip("summer", NearSpeed, -50), new SpeedLines(6).Fill().Colored(Color.White.WithAlpha(0.5f))));

    /// <summary>
    /// The scenery's daylight pictures are tinted towards orange, and Glow gives the train a
    /// matching light; without it the train would keep its plain white one.
    /// </summary>
    private static MovieSet Sunset() => new(
        "急行、まいります！",
        Colors(0x62C4FF, 0x2A7BC4),
        Gradient(0x7A4FA8, 0xFFC46B).With(Sun(0xFFE9A8, 230, 330, 60), Strip("clouds", 40, 400, 0xFFB9A0)),
        Layers(Strip("peaks", 50, 130, 0xE88F96), Strip("hills", 180, 100, 0xC9805E), Ground(0x5E5A34, 0x40402A, 102)),
        Viaduct(0xFFCFB0),
        Layers(Strip("autumn", NearSpeed, -85, 0xFFD0B0), new Confetti(40, 700, Colors(0xE8552F, 0xF4A92B, 0xFFD45E)).Fill()))
    { Glow = Color.Hex(0xFFE6D2) };

    /// <summary>
    /// The fireworks' bottom inset of 380 keeps the centres of the bursts high in the sky. At 4
    /// shells a second, each burning 1.3 seconds, five or six are alight at once.
    /// </summary>
    private static MovieSet City() => new(
        "特急、通過します！",
        Colors(0xC58CFF, 0xFF7AC8),
        Gradient(0x11163A, 0x6A3E96).With(new Glitter(60, 14).Fill(), new Fireworks(4, Rainbow).Fill(40, 70, 40, 380)),
        Layers(Strip("peaks", 40, 170, 0x3C3878), Strip("city", 300, 100), Ground(0x1B2150, 0x11163A, 102)),
        Viaduct(0x7C7CB8),
        Layers(new SpeedLines(16).Fill().Colored(Color.Hex(0xFFD9F4, 0.6f))));

    /// <summary>
    /// The only scene with Flies set, and the only one without ground or viaduct: a rainbow takes
    /// the track's place at 2000 units a second, twice the usual speed. The city stands 60 units
    /// below the bottom edge, so it looks left behind.
    /// </summary>
    private static MovieSet Stars() => new(
        "夢の超特急！",
        Rainbow,
        Gradient(0x0D1448, 0x3AA6D8).With(
            Sun(0xFFF1B8, 200, 420, 170),
            new Glitter(130, 30, 420).Fill(),
            new Fireworks(8, Rainbow).Fill(40, 60, 40, 90)),
        Layers(Strip("peaks", 60, 40, 0x50408E), Strip("city", 360, -60)),
        new ScrollingStrip("rainbow", 2 * TrackSpeed),
        Layers(new SpeedLines(22).Fill().Turned(-8).Colored(Color.Hex(0xFFF1B8, 0.7f)), new Confetti(90, 400, Rainbow).Fill()))
    { Flies = true };

    private static Color[] Colors(params uint[] colors) => Array.ConvertAll(colors, rgb => Color.Hex(rgb));

    private static Widget Layers(params ReadOnlySpan<Node> layers) => new Widget().Fill().With(layers);

    private static Panel Gradient(uint top, uint bottom) => new Panel(Color.Hex(top)) { BottomColor = Color.Hex(bottom) }.Fill();

    private static Panel Ground(uint top, uint bottom, float height) =>
        new Panel(Color.Hex(top)) { BottomColor = Color.Hex(bottom) }.At(Anchor.Bottom).FillX().High(height);

    /// <summary>
    /// Rays, halo and disc, from back to front, in proportion to the disc: a size of 200 gives rays
    /// 800 across and a halo of 250.
    /// </summary>
    private static Widget Sun(uint color, float size, float x, float y) => new Widget().At(x, y).With(
        new Rays().Sized(4 * size).Colored(Color.Hex(color, 0.55f)),
        new Panel(Color.Hex(color, 0.25f), Panel.Round).Sized(1.25f * size),
        new Panel(Color.Hex(color), Panel.Round).Sized(size));

    /// <summary>
    /// y is the height above the bottom edge, and a negative one sinks the picture's foot out of
    /// sight. The default tint is white, for which Lit returns the picture untouched; other tints
    /// multiply its channels and so can only darken it.
    /// </summary>
    private static ScrollingStrip Strip(string picture, float speed, float y, uint tint = 0xFFFFFF) =>
        new ScrollingStrip(picture, speed, Color.Hex(tint)).At(Anchor.Bottom, 0, y).FillX();

    private static ScrollingStrip Viaduct(uint tint = 0xFFFFFF) => new("viaduct", TrackSpeed, Color.Hex(tint));
}
