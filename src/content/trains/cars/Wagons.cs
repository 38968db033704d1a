/*
 * Builds goods wagons about their middle, each on a new flatcar from Flatcar to which the load or
 * body is added. Vans are skins, whose fittings are mirrored by ToShape. The other wagons collect
 * the parts of one side in a shape of its own and mirror it with AddBothSides. Only the caboose
 * has lamps, and it is reversed to bring them to the rear.
 */
namespace Marbello.Content.Trains;

/// <summary>Builds the goods wagons of a series.</summary>
internal sealed class Wagons(Livery livery)
{
    public const float Length = 14;

    private const float Coupling = Length / 2;
    private const float End = Coupling - 0.35f;
    /// <summary>
    /// The height on which loads stand. The flatcar's floor ends 0.02 below it.
    /// </summary>
    private const float Deck = 1.25f;

    public CarModel Boxcar()
    {
        var skin = Van(-End, End, livery.Body);
        Ribs(skin.Fittings, livery.Body.Shade(0.75f), 1.42f, Deck, 2.05f, -End + 0.1f, End - 0.1f, count: 8);
        // The door covers the middle ribs and stands out to 1.52. The two braces differ in
        // thickness by 0.01, so their faces do not share a plane where they cross.
        skin.Fittings.Block(livery.Band, new(1.4f, Deck + 0.05f, -1.5f), new(1.52f, 3.15f, 1.5f))
            .Beam(livery.Accent, new(1.53f, 1.4f, -1.4f), new(1.53f, 3.05f, 1.4f), 0.05f, 0.12f)
            .Beam(livery.Accent, new(1.53f, 1.4f, 1.4f), new(1.53f, 3.05f, -1.4f), 0.06f, 0.12f);
        return new(Flatcar().Add(skin.ToShape()));
    }

    public CarModel Container()
    {
        const float size = 4.1f;
        var car = Flatcar();
        foreach (var (index, paint) in new Paint[] { 0xE0663C, 0x39A0A8, 0xF0BE3C }.Index())
        {
            // Centres fall at -4.35, 0 and 4.35, with gaps of 0.25. The outer ends reach 6.4,
            // within End at 6.65.
            float z = (index - 1) * (size + 0.25f);
            // At 1.37 the white panel clears the ribs, whose outer faces are at 1.34.
            var side = new Shape().Panel(Paints.White, new(1.37f, 2.85f, z), Vector3.UnitX, size - 1.2f, 0.34f);
            Ribs(side, paint.Shade(0.82f), 1.28f, Deck, 2.3f, z - size / 2 + 0.07f, z + size / 2 - 0.07f, count: 6);
            car.Box(paint, new(0, Deck, z), new(2.56f, 2.3f, size)).AddBothSides(side);
        }
        return new(car);
    }

    public CarModel Tank()
    {
        const float axis = 2.5f;
        const float radius = 1.3f;
        (float Z, float Radius)[] half = [(1, radius), (5.6f, radius), (6.05f, 1), (6.3f, 0.5f)];
        (float Z, float Radius)[] stations = [.. half.Select(at => (-at.Z, at.Radius)).Reverse(), .. half];
        // The mirrored list has eight stations from -6.3 to 6.3. Ring 3 is where its halves meet,
        // so the band is painted between -1 and 1; adding a station to the half would shift that
        // number.
        var barrel = Array.ConvertAll(stations, at => Shape.Circle(new(0, axis, at.Z), Vector3.UnitZ, at.Radius, 12));
        var car = Flatcar().Loft((ring, _) => ring == 3 ? livery.Band : Paints.Equipment, barrel)
            .Cylinder(Paints.Gear, new(0, axis + radius - 0.15f, 0), 0.5f, 0.5f)
            .Box(Paints.Gear, new(0, axis + radius - 0.08f, 0), new(0.6f, 0.1f, 8))
            .Box(Paints.Chassis, new(0, Deck, -4), new(2, 0.6f, 0.8f))
            .Box(Paints.Chassis, new(0, Deck, 4), new(2, 0.6f, 0.8f));
        return new(car.AddBothSides(Railings.Along(Paints.Warning, new(1.3f, Deck, -End), new(1.3f, Deck, End))));
    }

    public CarModel Hopper()
    {
        const float rim = 3.2f;
        var car = Flatcar().Taper(livery.Band.Shade(0.8f), new(0, Deck, 0), new(1.6f, 9), new(2.7f, 12.4f), 0.9f)
            .Box(livery.Band, new(0, Deck + 0.9f, 0), new(2.7f, rim - Deck - 0.9f, 12.4f));
        var side = new Shape();
        // The ribs are upright and run from the deck to the rim, so they stand free of the hopper
        // where it narrows below 2.15.
        Ribs(side, livery.Band.Shade(0.7f), 1.35f, Deck, rim - Deck, -6.1f, 6.1f, count: 7);
        // The heap number is also the seed, which gives the three heaps different shapes.
        for (int heap = -1; heap <= 1; heap++)
            car.Blob(0xB9B2A4, new(0, rim, heap * 3.8f), new(1.2f, 0.7f, 2.3f), seed: heap);
        return new(car.AddBothSides(side));
    }

    public CarModel Timber()
    {
        const float log = 0.42f;
        // The fixed seed gives the same load each time. Each log draws its offset first and its
        // shade second, so another order would change the whole stack.
        var (car, stakes, dice) = (Flatcar(), new Shape(), new Dice(1));
        foreach (var (x, layer) in new[] { (-2, 0), (0, 0), (2, 0), (-1, 1), (1, 1), (0, 2) })
        {
            // Positions count in log radii: three logs, then two in the hollows, then one. Layers
            // rise by 1.7 radii, less than a full diameter, because the logs nest. The top one is
            // centred at 3.098.
            var centre = new Vector3(x * log, Deck + log + layer * log * 1.7f, dice.Between(-0.3f, 0.3f));
            var (near, far) = (centre + Vector3.UnitZ * 5.9f, centre - Vector3.UnitZ * 5.9f);
            car.Add(new Shape().Tube(Paints.Wood.Shade(dice.Between(0.6f, 0.8f)), far, near, log * 1.05f, sides: 7)
                .Repainted(face => Math.Abs(face.Normal.Z) > 0.9f ? 0xEBCB94 : face.Paint));
        }
        Ribs(stakes, Paints.Chassis, 1.33f, Deck, 1.7f, -5, 5, count: 5);
        return new(car.AddBothSides(stakes));
    }

    /// <summary>The guard's van at the rear, with a platform at each end and a lookout on the roof.</summary>
    public CarModel Caboose()
    {
        const float wall = End - 1.9f;
        var (skin, lamps) = (Van(-wall, wall, livery.Band), new Lamps(tail: true));
        new Glazing(0, 0.95f, 2.2f) { Framed = true }.Windows(skin, livery, -wall, wall);
        skin.Fittings.Panel(Paints.Glass, new(0.93f, 4.15f, 0), Vector3.UnitX, 1.8f, 0.4f);
        // One end with its platform, door and lookout window, added twice below, the second time
        // turned round. It must therefore hold nothing that belongs to the rear alone, such as the
        // lamps.
        var end = Railings.Deck(Paints.Chassis, Paints.White, wall, End)
            .Panel(livery.Body, new(0, 2.2f, wall + 0.03f), Vector3.UnitZ, 0.85f, 1.9f)
            .Panel(Paints.Glass, new(0, 2.65f, wall + 0.06f), Vector3.UnitZ, 0.55f, 0.6f)
            .Panel(Paints.Glass, new(0, 4.15f, 1.33f), Vector3.UnitZ, 1.3f, 0.4f)
            .Taper(livery.Roof, new(0, 3.3f, wall + 0.8f), new(2.8f, 1.9f), new(1.7f, 1.9f), 0.4f);
        var body = Flatcar().Add(skin.ToShape()).Add(end).Add(end.Turned(180))
            .Box(livery.Band, new(0, 3.6f, 0), new(1.8f, 0.9f, 2.6f))
            .Taper(livery.Roof, new(0, 4.5f, 0), new(2.1f, 3), new(1.1f, 2.8f), 0.16f)
            .Cylinder(Paints.Iron, new(0.5f, 3.7f, -3.2f), 0.13f, 0.8f, sides: 6);
        foreach (int side in (int[])[-1, 1])
            lamps.Mount(body, Paints.Iron, new(side * 1, 1.75f, End + 0.12f), 0.18f, depth: 0.2f);
        return new CarModel(body) { Lamps = lamps }.Reversed();
    }

    private static Shape Flatcar() => RunningGear.Underframe(Coupling, Coupling - 2.4f)
        .Block(Paints.Chassis, new(-1.38f, RunningGear.Floor - 0.05f, -End), new(1.38f, Deck - 0.02f, End));

    /// <summary>
    /// The section is Arched whatever the series, since wagons are given only a livery.
    /// </summary>
    private Skin Van(float from, float to, Paint paint)
    {
        var section = Section.Of(SectionStyle.Arched);
        return new Hull(section, from, to).Build(paint).Coat(livery.Roof, Region.Everywhere.Above(section.Eaves));
    }

    /// <summary>
    /// Adds to the given side in place, and the caller sees to the mirroring. Ribs stand on both
    /// limits and evenly between: five from -5 to 5 give -5, -2.5, 0, 2.5 and 5. Count must be at
    /// least 2, because 1 would divide zero by zero.
    /// </summary>
    private static void Ribs(Shape side, Paint paint, float x, float bottom, float height, float from, float to, int count)
    {
        for (int i = 0; i < count; i++)
            side.Box(paint, new(x, bottom, float.Lerp(from, to, i / (count - 1f))), new(0.12f, height + 0.03f, 0.18f));
    }
}
