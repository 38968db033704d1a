/*
 * Renders scenery from the side, without perspective, as strips that repeat. All maps a strip's
 * name to a function, so a strip is rendered only when its function is called. Strip does the
 * shared work: it scatters shapes along z over a stretch of metres, sets a copy of the row before
 * and after it, and photographs exactly one stretch. The makers below it each build one shape near
 * the origin and leave its place along the strip to Strip.
 */
using Marbello.Content.Stages;

namespace Marbello.Content.Gacha;

/// <summary>Bands of scenery as wide as the screen, whose two ends meet so that they can scroll for ever.</summary>
internal static class Strips
{
    private const int Width = 1136;

    public static Vector3 Sun { get; } = Vector3.Normalize(new(-0.62f, 0.68f, 0.4f));

    public static IReadOnlyDictionary<string, Func<Picture>> All { get; } = new Dictionary<string, Func<Picture>>
    {
        ["clouds"] = () => Strip(metres: 568, height: 200, count: 4, Cloud),
        ["peaks"] = () => Strip(metres: 1136, height: 300, count: 7, Peak),
        ["hills"] = () => Strip(metres: 380, height: 220, count: 7, WoodedHill),
        ["city"] = () => Strip(metres: 380, height: 380, count: 24, Tower, Look.Night),
        ["spring"] = () => Trees(TreeKind.Cherry, TreeKind.Round, TreeKind.Cherry),
        ["summer"] = () => Trees(TreeKind.Palm, TreeKind.Palm, TreeKind.Bush),
        ["autumn"] = () => Trees(TreeKind.Maple, TreeKind.Ginkgo, TreeKind.Fir),
    };

    /// <summary>Without perspective or background, with the ground along the bottom edge.</summary>
    public static Picture FromTheSide(Shape shape, int width, int height, float metresHigh, float middle, Look look = Look.Day) =>
        Studio.Render(shape, new(width, height)
        {
            Eye = new(-1000, metresHigh / 2, middle),
            Target = new(0, metresHigh / 2, middle),
            OrthographicHeight = metresHigh,
            GroundShadow = false,
            Sun = Sun,
            Look = look,
        });

    private static Picture Strip(float metres, int height, int count, Func<Dice, Shape> make, Look look = Look.Day)
    {
        // The seed comes from the arguments, so changing the count or height reshuffles a strip.
        // The three seasons share 16 + 260 = 276.
        var (dice, row) = (new Dice(count + height), new Shape());
        // Each shape has a slot of metres / count and strays at most a quarter of it: a peak's
        // slot is about 162 metres, so it strays by up to 40. The depth along x only decides which
        // shape hides another, as there is no perspective.
        for (var i = 0; i < count; i++)
            row.Add(make(dice), new(dice.Between(0, metres / 8), 0, (i + dice.Between(-0.25f, 0.25f)) * metres / count));
        // The copies supply what the edges cut off: a cloud centred on z = 0 shows one half at
        // each end.
        var endless = new Shape().Add(row).Add(row, new(0, 0, -metres)).Add(row, new(0, 0, metres));
        // Gives both directions one scale, so that the width covers exactly the stretch: clouds
        // are 200 * 568 / 1136 = 100 metres high, at 2 pixels a metre.
        return FromTheSide(endless, Width, height, height * metres / Width, metres / 2, look);
    }

    /// <summary>
    /// Both ends of the tree line are the same point, since Strip does the spreading.
    /// </summary>
    private static Picture Trees(params TreeKind[] kinds) =>
        Strip(metres: 76, height: 260, count: 16, dice => Backdrop.TreeLine(default, default, 1, kinds, dice));

    private static Shape Cloud(Dice dice)
    {
        var (cloud, y) = (new Shape(), dice.Between(20, 78));
        for (var puff = -1; puff <= 1; puff++)
        {
            var radii = new Vector3(16, 14, 22) * (puff == 0 ? 1 : 0.7f);
            cloud.Blob(0xFFFFFF, new(0, y - Math.Abs(puff) * 4, puff * 19), radii, dice.Next(99));
        }

        return cloud;
    }

    /// <summary>
    /// The snow cap continues the slope of the cut-off cone. With radius 250 and height 200, the
    /// rock ends 144 metres up with radius 70, and the cap is 70 wide in radius and 56 high. Both
    /// need the same number of sides for their facets to meet.
    /// </summary>
    private static Shape Peak(Dice dice)
    {
        const float snowLine = 0.72f;
        var (radius, height) = (dice.Between(210, 280), dice.Between(190, 295));
        return new Shape()
            .Cone(0x93B4D6, default, radius, height * snowLine, sides: 7, topRadius: radius * (1 - snowLine))
            .Cone(0xFFFFFF, new(0, height * snowLine, 0), radius * (1 - snowLine), height * (1 - snowLine), sides: 7)
            .Turned(dice.Between(0, 360));
    }

    private static Shape WoodedHill(Dice dice)
    {
        var height = dice.Between(42, 62);
        return Backdrop.Hill(dice.Between(80, 100), height, dice)
            .Add(Backdrop.TreeLine(
                new(0, height * 0.86f, -14), new(0, height * 0.86f, 14), 4, [TreeKind.Fir, TreeKind.Round], dice));
    }

    private static Shape Tower(Dice dice)
    {
        const float storey = 6, bay = 4.5f;
        var (storeys, bays) = (9 + dice.Next(11), 3 + dice.Next(3));
        var tower = new Shape()
            .Box(dice.Pick<Paint>([0x8C9BC4, 0xA9B3D4, 0x7584B0]), default, new(10, storeys * storey, (bays + 0.6f) * bay))
            .Box(Works.RedLamp, new(0, storeys * storey, 0), Vector3.One);
        // Panes run along a storey, then up. With 4 bays, pane 5 is the second bay of the second
        // row, at y = 12 and z = -2.25. They sit at x = -5.1, just clear of the wall that faces
        // the camera.
        for (var pane = 0; pane < (storeys - 1) * bays; pane++)
        {
            var at = new Vector3(-5.1f, (pane / bays + 1) * storey, (pane % bays - (bays - 1) / 2f) * bay);
            tower.Panel(dice.Chance(0.6f) ? Paint.Lamp(0xFFE39A) : 0x4C5A82, at, -Vector3.UnitX, bay * 0.55f, storey * 0.5f);
        }

        return tower;
    }
}
