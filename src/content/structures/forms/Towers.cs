/*
 * Builds tall landmarks, each around a vertical axis at the origin. Turned profiles give the round
 * parts, struts give the lattices, and repetition around an axis supplies the rest, so only one
 * blade, tower side or cabin is described. Rotor spreads blades for the turbine here and for the
 * windmill in Heritage. Only the turbine takes dice, to vary how its blades stand.
 */
namespace Marbello.Content.Structures;

/// <summary>Tall, slender landmarks that are seen from all over a map.</summary>
public static class Towers
{
    private static readonly Paint Red = 0xE2503C;

    /// <summary>
    /// The parts stack without gaps: the tower ends at 21, the gallery at 21.7 and the lamp room at
    /// 24.7, where the cone starts. A change to one height shifts the ones above it.
    /// </summary>
    public static Shape Lighthouse() => new Shape()
        .Turning([Works.White, Red], Vector3.Zero, 8, (0, 4), (5, 3.6f), (9, 3.3f), (13, 3), (17, 2.7f), (21, 2.4f))
        .Cylinder(Works.DarkSteel, new(0, 21, 0), 3.6f, 0.7f)
        .Turning([Works.Lamplight], new(0, 21.7f, 0), 8, (0, 2), (3, 2)).Cone(Red, new(0, 24.7f, 0), 2.8f, 2.6f)
        .Walls(Works.White, new(0, 0, 4.6f), new(5, 5), 3.2f).FrontGable(Red, Works.White, new(0, 3.2f, 4.6f), new(5, 5), 1.8f)
        .Fitting(Finish.Glass, new(0, 0, 7.1f), 1.6f, 2.5f);

    public static Shape Turbine(Dice dice)
    {
        const float hub = 38;
        var blade = new Shape().Taper(Works.White, Vector3.Zero, new(2, 0.5f), new(0.4f, 0.2f), 16);
        // Three blades look the same after a turn of 120 degrees, so a draw within 120 covers the
        // different positions.
        return new Shape().Turning([Works.White], Vector3.Zero, 6, (0, 1.5f), (hub, 0.8f))
            .Tube(Works.White, new(0, hub, -2.6f), new(0, hub, 2.8f), 1.3f, 6, 0.8f)
            .Box(Works.RedLamp, new(0, hub + 1, -1), new(0.7f))
            .Add(Rotor(blade, 3, dice.Next(120)), new(0, hub, 2));
    }

    /// <summary>A lattice in green and white, with two galleries.</summary>
    public static Shape Radio()
    {
        (float Y, float Half)[] stages = [(0, 13), (14, 8.6f), (28, 5.8f), (42, 4), (56, 2.8f), (70, 1.9f), (84, 1.2f)];
        var side = new Shape();
        // Pairs each stage with the next, so seven stages make six sections; they must be listed
        // from the ground up.
        foreach (var (index, (low, high)) in stages.Zip(stages.Skip(1)).Index())
        {
            var paint = (index % 3 == 2 ? Works.White : 0x2FA5A0).LitAtNight(0x7FE0D8);
            // Only one corner post is built, as AllRound adds the other three. Posts thin from
            // 0.95 to 0.55 over the six sections, and with this step a thirteenth would fall below
            // zero.
            side.Strut(paint, new(low.Half, low.Y, low.Half), new(high.Half, high.Y, high.Half), 0.95f - index * 0.08f)
                .Strut(paint, new(-high.Half, high.Y, high.Half), new(high.Half, high.Y, high.Half), 0.45f)
                .AddBothSides(new Shape().Strut(paint, new(low.Half, low.Y, low.Half), new(0, high.Y, high.Half), 0.45f));
        }
        Paint[] gallery = [Works.White, Finish.ShopGlass, Works.White];
        // Gallery profiles begin and end at radius 0, which closes them below and above.
        return new Shape().AllRound(side).Turning(gallery, new(0, 40, 0), 8, (0, 0), (2, 8), (6, 8.6f), (8, 0))
            .Turning(gallery, new(0, 82, 0), 8, (0, 0), (1.5f, 3.8f), (4, 3.8f), (5.5f, 0))
            .Turning([Red, Works.White, Works.RedLamp], new(0, 86, 0), 4, (0, 1), (8, 0.8f), (16, 0.6f), (20, 0));
    }

    public static Shape FerrisWheel()
    {
        const int cabins = 14;
        const float radius = 21;
        Vector3 hub = new(0, 27, 0);
        var (steel, rim) = (Works.White.LitAtNight(0x9FE3FF), Shape.Circle(hub, Vector3.UnitZ, radius, cabins));
        var wheel = new Shape().Tube(Red, hub - Vector3.UnitZ * 3, hub + Vector3.UnitZ * 3, 1.8f)
            .Walls(Finish.Paving, Vector3.Zero, new(16, 9), 1.2f, Works.White);
        for (int i = 0; i < cabins; i++)
        {
            // The remainder joins the last cabin's rim point to the first, closing the ring.
            // Cabins use heights from -4 to 0, so they hang below their rim point.
            var (here, next) = (rim[i], rim[(i + 1) % cabins]);
            var paint = Finish.Neon(Finish.Brights[i % Finish.Brights.Length]);
            wheel.Strut(steel, hub, here, 0.32f).Strut(steel, here, next, 0.5f)
                .Strut(Red.LitAtNight(0xFF7FC0), Vector3.Lerp(hub, here, 0.62f), Vector3.Lerp(hub, next, 0.62f), 0.36f)
                .Turning([paint, Finish.ShopGlass, paint], here, 5, (-4, 1.2f), (-2.6f, 2), (-1.3f, 2), (0, 0));
        }
        // The loop covers both ends of the axle and AddBothSides both directions in x, giving four
        // legs.
        foreach (int side in (int[])[-1, 1])
            wheel.AddBothSides(new Shape().Strut(Works.White, new(12, 0, side * 6), hub + Vector3.UnitZ * side * 2.6f, 0.9f));
        return wheel;
    }

    /// <summary>Blades that stand along y, spread around the z axis.</summary>
    public static Shape Rotor(Shape blade, int blades, float degrees)
    {
        var rotor = new Shape();
        // Turns each blade about the origin, so its root must lie there. Four blades from 35
        // degrees stand at 35, 125, 215 and 305; with none the shape stays empty.
        for (int i = 0; i < blades; i++)
            rotor.Add(blade, Matrix4x4.CreateRotationZ(float.DegreesToRadians(degrees + 360f * i / blades)));
        return rotor;
    }
}
