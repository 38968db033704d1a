/*
 * Builds each engine from a fixed body and from rods and smoke that move apart from it. The three
 * engines share the frames and the cab, and differ in what lies ahead of the cab: a bare barrel
 * from Boiler, or a smooth casing. Each makes one SteamMotion and one Lamps. Frames places the
 * cylinders by that motion, the lamps are filled while the body is put together, and Assemble
 * binds the three into a model. The chimney end points towards +z.
 */
namespace Marbello.Content.Trains;

/// <summary>Builds the steam engines of a series, and their tender.</summary>
internal sealed class SteamEngines(Paint paint, Livery livery)
{
    public const float Length = 14;
    public const float TenderLength = 9;

    private const float Coupling = Length / 2;
    /// <summary>
    /// The cab's front wall, where the barrel, the footplates and the casing begin, so that they
    /// move with it.
    /// </summary>
    private const float CabFront = -3.7f;
    /// <summary>
    /// The height of the footplates' upper side. The frames reach up to it, and the cylinder blocks
    /// up to the underside 0.1 below.
    /// </summary>
    private const float Footplate = 1.95f;

    /// <summary>An engine of the early days: a slim boiler, brass domes, a funnel like a top and a cowcatcher.</summary>
    public CarModel Pioneer()
    {
        // The height of the boiler's centre line. The funnel and the domes start 0.1 below the
        // barrel's top at axis + radius, as a flat foot on a round barrel would show a gap at its
        // sides.
        const float axis = 2.5f;
        const float radius = 0.72f;
        var (motion, lamps) = (new SteamMotion(0.88f, [-3.2f, -1, 1.2f], Paints.Red), new Lamps(tail: false));
        var body = Frames(motion).Add(Cab(Paints.Red)).Add(Boiler(axis, radius, 4.7f))
            .Add(Stack(Paints.Iron, new(0, axis + radius - 0.1f, 3.7f), (0.26f, 0), (0.26f, 0.65f), (0.68f, 1.25f), (0.68f, 1.4f),
                (0.42f, 1.62f)))
            .Add(Dome(Paints.Brass, new(0, axis + radius - 0.1f, -2), 0.46f))
            .Add(Dome(Paints.Brass, new(0, axis + radius - 0.1f, 0.9f), 0.36f))
            .Box(Paints.Red, new(0, axis + radius - 0.05f, 4.55f), new(0.7f, 0.72f, 0.6f));
        lamps.Mount(body, Paints.Brass, new(0, axis + radius + 0.32f, 4.95f), 0.25f, depth: 0.15f);
        // The bars start at the face of the buffer beam and spread as they fall. The middle one
        // reaches 6.9 and the outermost only 6.02, which gives the wedge its point.
        for (int bar = -4; bar <= 4; bar++)
            body.Beam(Paints.Red, new(bar * 0.27f, 1.15f, 5.8f), new(bar * 0.31f, 0.2f, Coupling - 0.1f - Math.Abs(bar) * 0.22f),
                0.13f, 0.1f);
        // The smoke starts at 4.72, just inside the funnel's rim at 4.74, and at the funnel's z. A
        // change to the funnel has to be followed here, as it does in the other engines.
        return Assemble(body.Add(BufferBeam(5.8f)), lamps, motion, new(0, axis + radius + 1.5f, 3.7f));
    }

    /// <summary>A main-line engine with a fat boiler and smoke deflectors.</summary>
    public CarModel Express()
    {
        const float axis = 2.8f;
        const float radius = 0.92f;
        const float top = axis + radius - 0.1f;
        var (motion, lamps) = (new SteamMotion(0.92f, [-2.6f, -0.55f, 1.5f], Paints.Red), new Lamps(tail: false));
        (float Y, float Z)[] outline =
            [(1.3f, 6.2f), (3.1f, 6.2f), (3.45f, 5.7f), (3.45f, 3.5f), (Footplate, 3.5f), (Footplate, 5.2f)];
        // The same outline at x = 1.3 and at 1.38 gives a sheet 8 cm thick. Its foot rests at
        // footplate height as far as z = 5.2 and slopes down to 1.3 ahead of that.
        var deflector = new Shape().Loft(paint, [Plate(1.3f), Plate(1.38f)])
            .Beam(livery.Accent, new(1.38f, 3.2f, 3.6f), new(1.38f, 3.2f, 5.9f), 0.06f, 0.08f);
        // The long dome is shaped at the origin and moved afterwards, because scaling works from
        // the origin and would shift its place along with its size.
        var body = Frames(motion).Add(Cab(paint)).Add(Boiler(axis, radius, 5.5f)).AddBothSides(deflector).Add(BufferBeam(6.6f))
            .Add(Stack(Paints.Iron, new(0, top, 4.4f), (0.4f, 0), (0.32f, 0.2f), (0.34f, 0.65f), (0.42f, 0.72f)))
            .Cylinder(Paints.Brass, new(0, top + 0.5f, 4.4f), 0.37f, 0.1f, sides: 10)
            .Add(Dome(paint, Vector3.Zero, 0.52f).Scaled(new(1, 0.7f, 2.4f)), new(0, top, 0.8f))
            .Add(Dome(Paints.Brass, new(0, top, -2.6f), 0.22f));
        lamps.Mount(body, Paints.Iron, new(0, top + 0.25f, 5.8f), 0.24f, depth: 0.6f);
        return Assemble(body, lamps, motion, new(0, top + 0.7f, 4.4f));

        Vector3[] Plate(float x) => Array.ConvertAll(outline, point => new Vector3(x, point.Y, point.Z));
    }

    /// <summary>A record breaker in a smooth casing that sweeps down to the rails.</summary>
    public CarModel Streamliner()
    {
        var (motion, lamps) = (new SteamMotion(0.95f, [-2.8f, -0.7f, 1.4f], Paints.White), new Lamps(tail: false));
        var section = new Section(0, (1.42f, 1.75f), (1.42f, 2.3f), (1.05f, 2.7f), (0.98f, 3.3f), (0.7f, 3.7f), (0.3f, 3.86f));
        var hull = new Hull(section, CabFront, Coupling,
            new(2.2f, (1.75f, 0.1f, 1.9f), (2.3f, 0.2f, 1.9f), (3.3f, 1, 1.7f), (3.86f, 2.2f, 1.2f)));
        // The iron region is the accent one begun 0.3 m further forward. Coated after it, it
        // leaves a slanting accent band of that width. Both run on to z = 8, past the nose, so
        // that the whole front is covered.
        var casing = hull.Build(paint).Coat(livery.Accent, Region.Band(1.85f, 1.95f)).Coat(livery.Accent, Region.Band(2.1f, 2.2f))
            .Coat(livery.Accent, Region.Side((4.6f, 2.3f), (2.3f, 4), (8, 4), (8, 2.3f)))
            .Coat(Paints.Iron, Region.Side((4.9f, 2.3f), (2.6f, 4), (8, 4), (8, 2.3f)));
        new CabEnd(hull, casing, livery, lamps).Decal(Paints.Brass, Region.Circle(0, 2.85f, 0.42f))
            .Lamp(Region.Circle(0, 2.85f, 0.3f));

        // The lower part of the nose. Its upper edge repeats the lowest point of the casing's
        // section and contour, 1.42 wide at height 1.75, so that the two meet without a step.
        // Change both together.
        var apron =
            new Hull(new(0, (1.35f, 0.3f), (1.42f, 1.75f)), 4.6f, Coupling, new(2.2f, (0.3f, 0, 1.9f), (1.75f, 0.1f, 1.9f)));
        var skirt = apron.Build(paint).Coat(livery.Accent, Region.Band(0.5f, 0.6f));
        // Fills the same Lamps as the casing's end did, so the model has the middle lamp and these
        // in one set.
        new CabEnd(apron, skirt, livery, lamps).RoundLamp(0.75f, 1.3f, 0.15f);
        // No barrel is built, as the casing takes its place. The funnel is stretched along the car
        // at the origin and only then moved to its place.
        var body = Frames(motion).Add(Cab(paint)).Add(casing.ToShape()).Add(skirt.ToShape())
            .Add(Stack(Paints.Iron, Vector3.Zero, (0.36f, 0), (0.27f, 0.55f)).Scaled(new(1, 1, 2.2f)), new(0, 3.7f, 3.9f))
            .Taper(paint, new(0, 3.8f, -0.4f), new(0.6f, 6.6f), new(0.25f, 5.6f), 0.28f);
        return Assemble(body, lamps, motion, new(0, 4.2f, 3.9f));
    }

    public CarModel Tender()
    {
        const float end = TenderLength / 2 - 0.25f;
        const float rim = 2.95f;
        // Layers make the lining: the paint rectangle lies over the accent one and is 8 cm smaller
        // on every side, so only a thin frame of accent shows. The disc goes on top of both.
        var tank = new Hull(new(0, (1.42f, RunningGear.Floor), (1.42f, rim)), -end, end).Build(paint)
            .Stick(livery.Accent, Region.Rectangle(0.4f - end, end - 0.4f, 1.35f, rim - 0.3f, 0.2f))
            .Stick(paint, Region.Rectangle(0.48f - end, end - 0.48f, 1.43f, rim - 0.38f, 0.17f), layer: 2)
            .Stick(livery.Accent, Region.Circle(0, 2, 0.36f, 10), layer: 3);
        tank.Fittings.Taper(paint, new(1.3f, rim, 1.3f), new(0.2f, 5.8f), new(0.12f, 5), 0.5f);
        var body = RunningGear.Underframe(TenderLength / 2, 2.3f).Add(tank.ToShape())
            .Cylinder(Paints.Gear, new(0, rim, -3), 0.5f, 0.25f)
            .Blob(Paints.Iron, new(0, rim + 0.1f, 2.4f), new(1.2f, 0.85f, 1.7f), seed: 3, roughness: 0.2f)
            .Blob(Paints.Chassis, new(0, rim + 0.1f, 0.2f), new(1.2f, 0.7f, 1.7f), seed: 4, roughness: 0.2f);
        // Needs no lamps, which CarInspection asks only of front, rear and tractor cars.
        return new(body);
    }

    /// <summary>
    /// The motion must be the one that Frames was given, or the rods would not meet the cylinders.
    /// Its parts stay out of the body so that they can move, and CarInspection refuses a steam
    /// engine without any.
    /// </summary>
    private static CarModel Assemble(Shape body, Lamps lamps, SteamMotion motion, Vector3 chimney) =>
        new(body) { Lamps = lamps, MovingParts = [.. motion.Parts(), .. SteamMotion.Smoke(chimney)] };

    private Shape Frames(SteamMotion motion)
    {
        var cylinder = motion.Cylinder;
        // Made for one side only, from the cylinder's own position, and doubled by AddBothSides.
        // The steel disc stands 3 cm ahead of the cylinder's end so that it is not hidden in it.
        var side = new Shape().Tube(paint, cylinder, cylinder + Vector3.UnitZ * 1.3f, 0.38f, sides: 8)
            .Disc(Paints.Steel, cylinder + Vector3.UnitZ * 1.33f, Vector3.UnitZ, 0.3f)
            .Block(
                paint, cylinder + new Vector3(-0.5f, 0.2f, 0.15f), new(cylinder.X + 0.12f, Footplate - 0.1f, cylinder.Z + 1.15f));
        // These three axles are the same for every engine, so a change to the numbers given to a
        // SteamMotion has to keep its wheels clear of them.
        return new Shape().AddBothSides(side)
            .Block(Paints.Iron, new(-0.65f, 0.55f, -Coupling), new(0.65f, Footplate, 5.2f))
            .Add(RunningGear.Axle(-5.4f, 0.5f)).Add(RunningGear.Axle(3.3f)).Add(RunningGear.Axle(4.9f));
    }

    private Shape Cab(Paint roof)
    {
        const float rear = 0.35f - Coupling;
        var section = new Section(3.5f, (1.45f, 1.35f), (1.45f, 3.5f), (1.1f, 3.85f), (0.45f, 4.02f));
        // The front windows start at x = 0.95, just outside the widest barrel, whose radius is
        // 0.92.
        var cab = new Hull(section, rear, CabFront).Build(paint).Coat(roof.Shade(0.85f), Region.Everywhere.Above(section.Eaves))
            .Coat(Paints.PaleGlass, Region.Front(Region.Rectangle(0.95f, 1.33f, 2.8f, 3.4f)))
            .Stick(Paints.Brass, Region.Rectangle(rear + 0.9f, CabFront - 0.9f, 1.85f, 2.2f));
        // Body and band are both replaced by the engine's paint, so that the coaches' colours do
        // not show around the windows.
        new Glazing(0, 0.95f, 1.25f) { Sill = 2.6f, Head = 3.3f, Framed = true }.Windows(
            cab, livery with { Body = paint, Band = paint }, rear, CabFront);
        return cab.ToShape().Panel(new Paint(0x4A2A20, 0xFF8A3C), new(0, 2.4f, rear - 0.03f), -Vector3.UnitZ, 1.6f, 1.8f);
    }

    /// <summary>The barrel with its bands, the smokebox and its door, and the footplates along them.</summary>
    private Shape Boiler(float axis, float radius, float front)
    {
        const int sides = 12;
        const float smokebox = 1.8f;
        // The barrel stops where the smokebox starts, 1.8 m behind the front. The smokebox is 3 cm
        // wider, so the joint shows as a step.
        var boiler = new Shape().Tube(paint, At(CabFront), At(front - smokebox), radius, sides)
            .Tube(Paints.Iron, At(front - smokebox), At(front), radius + 0.03f, sides)
            .Tube(Paints.Chassis, At(front), At(front + 0.25f), radius * 0.85f, sides, radius * 0.4f)
            .Box(Paints.Brass, At(front + 0.25f) - Vector3.UnitY * 0.1f, new(0.6f, 0.2f, 0.08f))
            .Block(Paints.Iron, new(-1.4f, Footplate - 0.1f, CabFront), new(1.4f, Footplate, front - 0.2f));
        // Each band is an open ring 12 cm long around the barrel, so it needs no caps. It has as
        // many sides as the barrel, which keeps its facets in line with the barrel's and clear of
        // them.
        for (float z = CabFront + 1; z < front - smokebox; z += 1.85f)
            boiler.Loft(Paints.Brass, [Band(z), Band(z + 0.12f)], capped: false);
        // The handrail follows the boiler's radius, while the white edge is tied to the footplate
        // and stands 1 cm above and below it so as to cover its rim.
        return boiler.AddBothSides(new Shape()
            .Tube(Paints.Steel, new(radius + 0.05f, axis + 0.3f, CabFront), new(radius + 0.05f, axis + 0.3f, front - 0.4f),
                0.045f, sides: 3)
            .Block(Paints.White, new(1.38f, Footplate - 0.11f, CabFront), new(1.43f, Footplate + 0.01f, front - 0.2f)));

        Vector3 At(float z) => new(0, axis, z);
        Vector3[] Band(float z) => Shape.Circle(At(z), Vector3.UnitZ, radius + 0.03f, sides);
    }

    /// <summary>
    /// Takes the z of the beam's front face. The plate behind it always starts at 4.6, within the
    /// frames that end at 5.2, so z has to be above 4.8. The hook reaches 0.35 further: 6.95 for
    /// Express, just inside the coupling at 7.
    /// </summary>
    private static Shape BufferBeam(float z) => new Shape()
        .Block(Paints.Red, new(-1.35f, 0.85f, z - 0.2f), new(1.35f, 1.32f, z))
        .Block(Paints.Iron, new(-1.3f, 1.15f, 4.6f), new(1.3f, 1.3f, z - 0.2f))
        .Block(Paints.Iron, new(-0.17f, 0.9f, z), new(0.17f, 1.2f, z + 0.35f));

    /// <summary>
    /// The profile is drawn for a radius of 1 and scaled as a whole, so the height follows the
    /// radius: 0.46 gives a dome about 0.85 high.
    /// </summary>
    private static Shape Dome(Paint paint, Vector3 at, float radius) =>
        new Shape()
            .Add(Stack(paint, Vector3.Zero, (1.15f, 0), (1, 0.4f), (1, 1.3f), (0.7f, 1.7f), (0.2f, 1.85f)), at, scale: radius);

    /// <summary>Something turned on a lathe and stood upright.</summary>
    private static Shape Stack(Paint paint, Vector3 at, params (float Radius, float Height)[] profile) =>
        new Shape().Loft(paint,
            Array.ConvertAll(profile, ring => Shape.Circle(at + Vector3.UnitY * ring.Height, Vector3.UnitY, ring.Radius, 10)));
}
