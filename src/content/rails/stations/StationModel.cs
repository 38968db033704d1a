/*
 * Lays out a complete station and holds the measures that the building site shares. Parts returns
 * three shapes: the track with its fence, the platform with its fittings, and the forecourt with
 * the building. Platform can be built at other lengths, and Slab gives the bare body for use
 * elsewhere. Random details come from a Dice that is passed along, so the order of the draws
 * decides how a station looks.
 */
namespace Marbello.Content.Rails;

/// <summary>A station along z: the platform lies on its +x side, and behind that the building and its forecourt.</summary>
public static class StationModel
{
    public const float PlatformEdge = 1.75f;
    public const float PlatformBack = 8.5f;
    public const float PlatformTop = Gauge.RailTop + 1;
    public const float PlatformLength = 220;

    private const float BuildingX = 16;
    private const float ForecourtEnd = 40;
    private const float ForecourtHalfLength = 34;

    private static readonly Paint Paving = 0xDDD8CB;
    private static readonly Paint Asphalt = 0x868B94;

    /// <summary>
    /// Rectangles on plan, with x first and z second. The first covers track and platform, the
    /// second the building and forecourt; they overlap near the platform.
    /// </summary>
    public static IReadOnlyList<(Vector2 Min, Vector2 Max)> Grounds { get; } =
    [
        (new(-6, -PlatformLength / 2), new(PlatformBack + 1, PlatformLength / 2)),
        (new(0, -ForecourtHalfLength), new(ForecourtEnd, ForecourtHalfLength)),
    ];

    public static IReadOnlyList<Shape> Parts(RailPiece piece)
    {
        var (style, line) = (StationStyle.Named(piece.Style), new Polyline(piece.Lines[0]));
        var track = TrackBed.Track(line).Add(TrackBed.Masts(line))
            .Add(Works.Fence(Works.White, new(-5.5f, Gauge.Ground, -PlatformLength / 2), PlatformLength));
        // Platform and frontage each get their own Dice from the piece's id, so that more draws on
        // the platform do not change the trees and people in front.
        return [track, Platform(style, PlatformLength, new(piece.RailId)), Frontage(style, new(piece.RailId))];
    }

    public static Shape Platform(StationStyle style, float length, Dice dice)
    {
        // For 220 m these are 110 and 46.2, so the canopy covers the middle 92.4 m.
        float half = length / 2, roofed = length * 0.21f;
        var platform = Slab(length)
            .Flat(Works.White, new(PlatformEdge + 0.2f, PlatformTop + 0.03f, 0), new(0.4f, length))
            .Flat(Works.Warning, new(PlatformEdge + 1.05f, PlatformTop + 0.03f, 0), new(0.45f, length));

        // Fittings are placed with the platform surface at height 0 and lifted together at the
        // end, so their heights must not include PlatformTop.
        var fittings = Canopy(style, roofed);
        foreach (int end in (int[])[-1, 1])
        {
            // Each fence stops 8 m from the middle, which leaves a 16 m opening toward the
            // building. The length must therefore be more than 16 m.
            fittings.Add(Works.Fence(style.Trim, new(PlatformBack - 0.2f, 0, end > 0 ? 8 : -half), half - 8))
                .Add(PlatformFittings.StandingBoard(), new(7.2f, 0, end * (roofed + 10)), 90)
                .Add(PlatformFittings.VendingMachine(end > 0 ? 0xDD4A3C : 0x2A7BC4), new(7.6f, 0, end * 13), -90);
            for (float z = 20; z < half - 10; z += 22)
                fittings.Add(PlatformFittings.Bench(0x3F93C4), new(7.5f, 0, end * z), -90);
            // Lamp posts begin beyond the canopy, at 64.2, 84.2 and 104.2 m for the full length.
            for (float z = roofed + 18; z < half; z += 20)
                fittings.Add(Works.LampPost(), new(7.8f, 0, end * z));
        }

        for (int i = 0; i < style.People; i++)
        {
            // Keeps people within 92.4 m of the middle on a full platform, off the end slopes.
            // Their x starts at 3.3, behind the warning strip that ends at about 3.03.
            float z = dice.Between(-0.42f, 0.42f) * length;
            fittings.Add(PlatformFittings.Person(dice), new(dice.Between(3.3f, 6), 0, z), dice.Between(0, 90));
        }
        return platform.Add(fittings, Vector3.UnitY * PlatformTop);
    }

    /// <summary>The bare platform, with a slope at each end.</summary>
    public static Shape Slab(float length)
    {
        float half = length / 2;
        // The outer sections lie 5 m beyond the given length with their top at 0, which makes the
        // slopes, so the slab is 10 m longer in all than asked. Edge 1 is the walking surface.
        return new Shape().Loft((_, edge) => edge == 1 ? Paving : Works.Stone,
            [Section(-half - 5, 0), Section(-half, PlatformTop), Section(half, PlatformTop), Section(half + 5, 0)],
            capped: false);

        static Vector3[] Section(float z, float top) =>
        [
            new(PlatformEdge, Gauge.Ground, z), new(PlatformEdge, top, z),
            new(PlatformBack, top, z), new(PlatformBack, Gauge.Ground, z),
        ];
    }

    public static Shape Frontage(StationStyle style, Dice dice)
    {
        // The quarter turn points the building's entrance from +z to +x, toward the forecourt. Its
        // depth then runs along x, and a porch ends at x = 9, half a metre behind the platform.
        var frontage = new Shape()
            .Block(Paving, new(PlatformBack, Gauge.Ground, -ForecourtHalfLength), new(ForecourtEnd, 0.1f, ForecourtHalfLength))
            .Flat(Asphalt, new(ForecourtEnd - 6.5f, 0.14f, 0), new(13, 40))
            .Cylinder(Works.Concrete, new(ForecourtEnd - 6.5f, 0.1f, 0), 3, 0.5f)
            .Add(Trees.Near(TreeKind.Flowers, dice), new(ForecourtEnd - 6.5f, 0.6f, 0))
            .Add(style.Building(style), new(BuildingX, 0, 0), 90);
        foreach (int end in (int[])[-1, 1])
        {
            // Trees, lamps and people are mirrored in z by the sign, but each draws from the dice
            // anew, so the two halves differ in detail.
            frontage.Add(Trees.Near(style.Tree, dice), new(33, 0, end * 28), end * 40, 0.8f)
                .Add(Works.LampPost(), new(26, 0, end * 12))
                .Add(PlatformFittings.Person(dice), new(dice.Between(24, 26), 0.1f, end * dice.Between(3, 18)));
        }
        return frontage;
    }

    private static Shape Canopy(StationStyle style, float half)
    {
        const float x = 6.2f, eaves = 4;
        // The roof peaks above the posts. They end at 4.6 m, between its underside at 4.55 and its
        // top at 4.9, so no gap shows.
        Vector2[] roof = [new(3.2f, eaves), new(x, eaves + 0.9f), new(8.7f, eaves + 0.15f), new(x, eaves + 0.55f)];
        var canopy = new Shape().Extrude(style.Canopy, roof, -half, half);
        // Every counts from the start of the line, so taking half off centres the posts on the
        // platform.
        foreach (float z in new Polyline(RailLines.Straight(-half, half)).Every(9).Select(distance => distance - half))
        {
            canopy.Tube(style.Trim, new(x, 0, z), new(x, eaves + 0.6f, z), 0.17f, 4)
                .Box(Works.Lamplight, new(x - 1.6f, eaves - 0.1f, z), new(0.3f, 0.25f, 2.4f));
        }
        return canopy;
    }
}
