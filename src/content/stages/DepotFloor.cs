/*
 * Grass, a tree line and two hills form the scenery, and one bay is then repeated across the
 * width, leaving the tracks free on the lines where bays meet. The bay is built once and takes no
 * dice, so its repeats are identical. Yard and shed share the constants below, so moving ShedFront
 * moves the walkways' end, the doors and the roof together.
 */
using Marbello.Content.Nature;
using Marbello.Content.Rails;

namespace Marbello.Content.Stages;

/// <summary>One tile of the yard where formations are chosen. The game lays the tracks, along z into the shed.</summary>
public static class DepotFloor
{
    /// <summary>
    /// A multiple of TrackSpacing and of the meadow's 50 m patches. Meadow lays only whole patches,
    /// so another width could spill grass over the tile's edge.
    /// </summary>
    public const float Width = 200;

    private const float TrackSpacing = 10;
    private const float YardFront = -100;
    private const float ShedFront = 86;
    private const float ShedDepth = 44;

    private static readonly Paint Brick = 0xC0694A;
    private static readonly Paint Slate = 0x4F8A8B;

    public static Shape Build()
    {
        const float half = Width / 2;
        var dice = new Dice(2);
        var tile = Backdrop.Meadow(new(-half, YardFront), new(half, 400), Gauge.Ground, dice)
            .Add(Backdrop.TreeLine(new(-half + 8, 0, 140), new(half - 8, 0, 140), 16, [TreeKind.Poplar, TreeKind.Fir], dice)
                .Scaled(new(1, 1.4f, 1)))
            .Add(Backdrop.Hill(70, 46, dice), new(-30, 0, 290))
            .Add(Backdrop.Hill(60, 62, dice), new(40, 0, 330));
        var bay = Bay();
        // Bay centres run from -95 to 95 in steps of 10, which makes 20 bays with track lines at
        // -90, -80 and so on between them.
        for (float x = TrackSpacing / 2 - half; x < half; x += TrackSpacing)
            tile.Add(bay, new(x, Gauge.Ground, 0));
        return tile;
    }

    /// <summary>What lies between two tracks: a walkway, and a gable of the shed with half a doorway on each side.</summary>
    private static Shape Bay()
    {
        const float eaves = 8;
        const float doorway = 2.5f;
        const float length = ShedFront - YardFront;
        // Outward is -z, so taking 0.05 off z lifts a panel clear of the surface behind it;
        // coplanar faces would flicker.
        var (front, outward) = (ShedFront - 0.05f, -Vector3.UnitZ);
        // The dark panel spans x = 2.5 to 5, the bay's edge, so two neighbouring bays make one 5 m
        // doorway.
        var side = new Shape()
            .Flat(Works.Warning, new(0.7f, 0.24f, ShedFront - length / 2), new(0.12f, length))
            .Panel(Works.White, new((TrackSpacing - doorway - 0.4f) / 2, 3.45f, front), outward, doorway + 0.4f, 6.9f)
            .Panel(Works.DarkSteel, new((TrackSpacing - doorway) / 2, 3.25f, front - 0.05f), outward, doorway, 6.5f);
        var roof = new Shape().Gable(Slate, Brick, Vector3.Zero, new(ShedDepth, 3.2f, TrackSpacing));
        return new Shape().AddBothSides(side)
            .Box(Works.Concrete.Shade(0.92f), new(0, 0, ShedFront - length / 2), new(1.8f, 0.2f, length))
            .Box(Brick, new(0, 0, ShedFront + ShedDepth / 2), new(TrackSpacing, eaves, ShedDepth))
            .Add(roof, new(0, eaves, ShedFront + ShedDepth / 2), yaw: 90)
            .Panel(0x8FC1E3, new(0, 4, front), outward, 1.6f, 3)
            .Disc(Works.White, new(0, eaves + 1, front), outward, 0.95f)
            .Disc(0x8FC1E3, new(0, eaves + 1, front - 0.05f), outward, 0.7f);
    }
}
