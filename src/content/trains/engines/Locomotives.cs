/*
 * Puts locomotives together about z = 0, with the leading end towards +z. The electrics share one
 * builder and the diesels another, while the plough is built by itself. A hull is painted into a
 * skin, then a CabEnd draws the front's details on that skin and enters its lights in a Lamps, and
 * only after this may ToShape turn the skin into part of the body. The Lamps that goes into the
 * model is the leading end's.
 */
namespace Marbello.Content.Trains;

/// <summary>Builds the electric and diesel locomotives of a series.</summary>
internal sealed class Locomotives(Styling styling)
{
    public const float Length = 16;
    public const float PloughLength = 12;

    /// <summary>
    /// The z of the coupling, 8. Bodies stop short of it, the plain electrics by 0.1.
    /// </summary>
    private const float Coupling = Length / 2;
    private const float Bogie = 4.4f;
    /// <summary>
    /// The height from which a diesel's cab, hoods and walkway rise. The open decks of DeckElectric
    /// do not use it.
    /// </summary>
    private const float Deck = 1.35f;

    /// <summary>
    /// Series passes its common body colour as the engine colour when the row names none, so this
    /// is then the plain livery.
    /// </summary>
    private readonly Livery _livery = styling.Livery with { Body = styling.Engine };

    public CarModel Electric() => Electric(_livery, Coupling - 0.1f);

    /// <summary>A second locomotive for the head of a heavy train, in the first one's colours the other way about.</summary>
    public CarModel Helper() => Electric(_livery with { Body = _livery.Band, Band = _livery.Body }, Coupling - 0.1f);

    /// <summary>An old box cab with an open deck at each end.</summary>
    public CarModel DeckElectric()
    {
        // The body ends at 6.3 instead of 7.9 to make room for the deck, which starts 0.7 m
        // further back so that no gap shows between them.
        const float wall = Coupling - 1.7f;
        var engine = Electric(_livery, wall);
        var deck = Railings.Deck(Paints.Chassis, Paints.Warning, wall - 0.7f, Coupling - 0.25f)
            .Taper(Paints.Iron, new(0, 0.25f, Coupling - 0.7f), new(2.2f, 0.9f), new(2.6f, 0.6f), 0.65f);
        // Add changes the engine's own body, so the decks are in the model that is returned.
        engine.Body.Add(deck).Add(deck.Turned(180));
        return engine;
    }

    public CarModel CentreCab() => Diesel(cabAt: -1.2f, hoodTop: 2.85f);

    public CarModel HoodDiesel() => Diesel(cabAt: 3.4f, hoodTop: 3.55f, noseTop: 2.55f);

    /// <summary>A snowplough: a tall cab behind a great wedge, with wings folded along its sides.</summary>
    public CarModel Plough()
    {
        const float tip = PloughLength / 2;
        const float wall = tip - 2.6f;
        var nose = Nose.Of(NoseStyle.Brow);
        var hull = new Hull(Section.Of(SectionStyle.Box), 0.3f - tip, wall, nose.Contour);
        var (skin, lamps) = (_livery.Apply(hull), new Lamps(tail: false));
        Portholes(skin, 0.8f - tip, wall - 1.5f);
        // The result is dropped, as the details go into the skin and the lamps that were passed
        // in, and both are read below.
        new CabEnd(hull, skin, _livery, lamps).Panel(Paints.Mask, 0, 1.3f, 2.5f, 3.28f).Screen(0.06f, 1.2f, 2.6f, 3.2f)
            .Decal(Paints.Steel, Region.Circle(0.63f, 2.9f, 0.24f))
            .Decal(Paints.Windscreen, Region.Circle(0.63f, 2.9f, 0.18f), layer: 2)
            .BarLamp(0.2f, 0.8f, 3.52f);
        // The wings end at wall - 1, where the blade begins.
        skin.Fittings.Block(Paints.Warning, new(1.45f, 0.6f, wall - 4.2f), new(1.6f, 2, wall - 1));

        var wedge = new Contour(1.1f, (0.15f, 0, 2.7f), (0.9f, 0.9f, 2), (1.7f, 1.15f, 1.9f), (2.45f, 0.8f, 2.1f));
        var blade = new Hull(new(0, (1.6f, 0.15f), (1.6f, 2.45f)), wall - 1, tip, wedge).Build(Paints.Warning);
        // Each stripe falls by 1 m from the middle to the side, so the loop runs on above the
        // blade's top at 2.45: the last stripe starts at 3.1 but is down to 2.1 at the edge.
        for (float y = 0.4f; y < 3.4f; y += 0.9f)
            blade.Coat(Paints.Iron, Region.Front((0, y), (1.7f, y - 1), (1.7f, y - 0.6f), (0, y + 0.4f)));
        var body = RunningGear.Underframe(tip, -3.4f, 1).Add(skin.ToShape()).Add(blade.ToShape())
            .Add(RoofGear.Exhaust(), new(0, hull.Section.Top, -3))
            .Cylinder(Paints.Sign, new(0, hull.Section.Top, wall - 1.8f), 0.2f, 0.35f, sides: 6);
        return new(body) { Lamps = lamps };
    }

    /// <summary>One half is built and then turned about, as both ends are alike; only the leading lamps light.</summary>
    private CarModel Electric(Livery livery, float tip)
    {
        var (nose, section) = (Nose.Of(styling.Nose), Section.Of(styling.Section));
        var hull = new Hull(section, 0, tip, nose.Contour);
        var (skin, lamps) = (livery.Apply(hull), new Lamps(tail: false));
        // How far louvres may reach from the middle before the cab, whose side window is stuck on
        // just beyond.
        float room = tip - nose.Cab - 0.6f;
        skin.Stick(Paints.Windscreen, Region.Rectangle(room + 0.55f, room + 1.35f, 2.35f, 3.05f, 0.08f));
        // A louvre is set only if all of it fits. They stand 0.4 m apart, and the first starts 0.2
        // m from the middle so that the turned half makes the same gap there.
        for (float z = 0.2f; z + 1.2f < room; z += 1.6f)
            Louvre(skin, livery.Body, z, z + 1.2f, 2.25f, 3.05f);
        var end = nose.Dress(new(hull, skin, livery, lamps));

        var pantograph = styling.Section == SectionStyle.Box ? RoofGear.SingleArm(Paints.Red) : RoofGear.Diamond(Paints.Gear);
        var half = skin.ToShape().Add(end.Centre).Add(pantograph, new(0, section.Top, tip - 3.1f));
        // The roof box straddles the middle, so it is added once to the whole and not to the half.
        var body = Underframe().Add(half).Add(half.Turned(180))
            .Taper(livery.Roof.Shade(0.85f), new(0, section.Top - 0.15f, 0), new(1.8f, 4.4f), new(1.4f, 4), 0.5f);
        return new(body) { Lamps = lamps };
    }

    /// <summary>
    /// The rear hood is hoodTop high, and so is the front one unless noseTop gives it a height of
    /// its own.
    /// </summary>
    private CarModel Diesel(float cabAt, float hoodTop, float? noseTop = null)
    {
        const float end = Coupling - 0.3f;
        const float cabHalf = 1.45f;
        var lamps = new Lamps(tail: false);
        // Built about its own middle and moved to cabAt only when it joins the body.
        var cab = _livery.Apply(new(new(3.7f, (1.45f, Deck), (1.45f, 3.7f), (1.15f, 3.98f), (0.5f, 4.1f)), -cabHalf, cabHalf));
        new Glazing(0, 0.95f, 1.15f) { Sill = 2.7f, Head = 3.45f }.Windows(cab, _livery, -cabHalf, cabHalf);
        var screens = new Shape().Panel(Paints.Windscreen, new(0.68f, 3.25f, cabHalf + 0.03f), Vector3.UnitZ, 1.1f, 0.62f);
        cab.Fittings.Add(screens).Add(screens.Scaled(new(1, 1, -1)));

        var walkway = Railings.Along(
            Paints.White, [.. Enumerable.Range(0, 8).Select(i => new Vector3(1.4f, Deck, float.Lerp(-end, end, i / 7f)))]);
        // The top stays 1 cm under the deck, since two faces in one plane would flicker.
        var pilot = new Hull(new(0, (1.2f, 0.3f), (1.45f, Deck - 0.01f)), end - 0.5f, end + 0.05f).Build(Paints.Warning);
        // A stripe leans 1 m over in its height, so the first has to start left of the middle:
        // from -0.9 at the bottom it comes out between 0.1 and 0.4 at the top.
        for (float x = -0.9f; x < 1.5f; x += 0.6f)
            pilot.Coat(Paints.Iron, Region.Front((x, 0.3f), (x + 0.3f, 0.3f), (x + 1.3f, Deck), (x + 1, Deck)));
        // The rear hood is built facing forwards and then turned, so it starts from the cab's rear
        // wall with the sign changed: with cabAt 3.4 the wall is at 1.95 and the hood starts from
        // -1.95. Its Lamps is not kept.
        var body = Underframe().Add(cab.ToShape(), new(0, 0, cabAt)).AddBothSides(walkway).Add(pilot.ToShape())
            .Add(pilot.ToShape().Turned(180))
            .Block(Paints.Gear, new(-1.47f, RunningGear.Floor, -end), new(1.47f, Deck, end))
            .Add(Hood(cabAt + cabHalf, end - 0.7f, noseTop ?? hoodTop, lamps))
            .Add(Hood(cabHalf - cabAt, end - 0.7f, hoodTop, new(tail: true)).Turned(180))
            .Add(RoofGear.Exhaust(), new(0, hoodTop, cabAt - cabHalf - 0.9f));
        return new(body) { Lamps = lamps };
    }

    private Shape Hood(float from, float to, float top, Lamps lamps)
    {
        var section = new Section(top - 0.01f, (1, Deck), (1, top - 0.25f), (0.75f, top));
        var hull = new Hull(section, from, to, new(5, (top - 0.25f, 0, 0.3f), (top, 0.25f, 0.3f)));
        var skin = _livery.Apply(hull);
        for (float z = from + 0.4f; z + 1.1f < hull.Root; z += 1.5f)
            Louvre(skin, _livery.Body, z, z + 1.1f, top - 0.72f, top - 0.3f);
        new CabEnd(hull, skin, _livery, lamps).Decal(Paints.Chassis, Region.Rectangle(0, 0.3f, Deck + 0.15f, top - 0.35f))
            .RoundLamp(0.58f, top - 0.52f, 0.15f);
        var hood = skin.ToShape();
        // Fans are set from the far end back towards the cab. The 2 m kept free there leave room
        // for the exhaust, which Diesel puts 0.9 m from the cab on the rear hood.
        for (float z = to - 1.2f; z > from + 2; z -= 2.6f)
            hood.Cylinder(Paints.Gear, new(0, top, z), 0.55f, 0.1f);
        return hood;
    }

    private static Shape Underframe() => RunningGear.Underframe(Coupling, Bogie).Add(RunningGear.Equipment(-2.4f, 2.8f, seed: 2));

    private static void Louvre(Skin skin, Paint body, float from, float to, float bottom, float top)
    {
        const float pitch = 0.2f;
        skin.Stick(body.Shade(0.45f), Region.Rectangle(from, to, bottom, top));
        // A slat is half a pitch high and is set only if it ends below the plate's top. A plate
        // 0.42 high gets two, starting 0.1 and 0.3 above its foot.
        for (float y = bottom + pitch / 2; y < top - pitch / 2; y += pitch)
            skin.Stick(body.Mix(Paints.Steel, 0.3f), Region.Rectangle(from, to, y, y + pitch / 2), layer: 2);
    }

    private static void Portholes(Skin skin, float from, float to)
    {
        for (float z = from + 0.5f; z < to; z += 1.8f)
            skin.Stick(Paints.Steel, Region.Circle(z, 2.7f, 0.4f)).Stick(Paints.Glass, Region.Circle(z, 2.7f, 0.3f), layer: 2);
    }
}
