/*
 * Builds passenger cars about their middle, with the front toward +z, from the styling of one
 * series. On the common path the livery paints a hull into a skin, windows and decals go on, and
 * Finish turns the skin into a shape and adds roof gear, chassis and bellows. Cab and Balcony
 * assemble their own bodies, because their front ends have no bellows. Decals and fittings must be
 * in place before ToShape, which mirrors the right half. Cars with tail lamps are modelled with
 * the lamps at the front and then reversed.
 */
namespace Marbello.Content.Trains;

/// <summary>Builds the cab cars and coaches of a series.</summary>
internal sealed class PassengerCars(Styling styling)
{
    public const float Length = 20;

    private const float Coupling = Length / 2;
    /// <summary>
    /// The body stops at 9.75, which leaves 0.25 for the bellows to fill up to the coupling.
    /// </summary>
    private const float End = Coupling - 0.25f;
    private const float Bogie = Coupling - Car.Overhang;

    private readonly Livery _livery = styling.Livery;
    private readonly Section _section = Section.Of(styling.Section);
    private readonly Glazing _glazing = Glazing.Of(styling.Glazing);

    private Hull Plain => new(_section, -End, End);

    private bool IsOld => styling.Section is SectionStyle.Arched or SectionStyle.Clerestory;

    public CarModel Cab(bool tail) => Cab(Nose.Of(styling.Nose), tail);

    /// <summary>The rear of a sleeper train: a saloon behind a great curved window.</summary>
    public CarModel Lounge()
    {
        // The accent visor goes on first and the glass over it. The glass starts 0.08 higher and
        // stops 0.08 lower, so a thin accent rim stays visible.
        var bay = new Contour(2.4f, (1, 0.3f, 1.5f), (1.9f, 0, 1.5f), (3.3f, 0.6f, 1.5f), (3.95f, 1.8f, 1.2f));
        return Cab(new(4.6f, bay, end => end
            .Visor(_livery.Accent, 2.05f, 3.3f, 4.4f).Visor(_livery.Glass, 2.13f, 3.22f, 4.3f)
            .Panel(_livery.Accent, 0.6f, 0.68f, 2.1f, 3.25f)
            .RoundLamp(0.95f, 1.55f, 0.13f).Badge(1.55f, 0.3f)), tail: true);
    }

    public CarModel Coach() => Finish(Glazed(_glazing), Ventilation(-End, End));

    public CarModel Motor()
    {
        const float mast = -6.4f;
        // A clerestory stands up above the section's top, so the diamond is lifted by 0.45 to sit
        // on it and not inside it.
        var gear = IsOld ? RoofGear.Diamond(Paints.Gear).Moved(new(0, styling.Section == SectionStyle.Clerestory ? 0.45f : 0, 0))
            : RoofGear.SingleArm(Paints.Red);
        if (styling.Section == SectionStyle.Tube)
            gear.Add(RoofGear.Shields(_livery.Band));
        // Roof gear starts 2 ahead of the mast, at -4.4, to keep clear of the pantograph. A
        // clerestory is one long piece that carries the pantograph, so it keeps the full length.
        float clear = styling.Section == SectionStyle.Clerestory ? -End : mast + 2;
        return Finish(Glazed(_glazing), Ventilation(clear, End).Add(gear, new(0, _section.Top, mast)));
    }

    public CarModel Sleeper()
    {
        // This is the upper row of windows. The lower row is stuck on separately below, with the
        // same width and pitch but only from -7.35 to 8.65.
        var berths = _glazing with { Doors = 1, Width = 1.1f, Pitch = 2.1f, Sill = 2.62f, Head = 3.12f, Ribbon = false };
        var skin = Glazed(berths);
        (berths with { Sill = 1.42f, Head = 1.85f }).Windows(skin, _livery, -End + 2.4f, End - 1.1f);
        return Finish(skin, Ventilation(-End, End));
    }

    /// <summary>Wide windows with a lamp on each table, and portholes along the kitchen.</summary>
    public CarModel Diner()
    {
        const float kitchen = -3.6f;
        var skin = _livery.Apply(Plain);
        (_glazing with { Width = 2.1f, Pitch = 2.5f, Sill = 2.12f, Head = 3.05f }).Windows(skin, _livery, kitchen, End);
        // Five lamps, spaced by the window pitch of 2.5 and centred on the saloon: -1.925, 0.575,
        // 3.075, 5.575 and 8.075. Change the step together with the pitch. Layer 3 holds them
        // 0.075 off the shell.
        for (int table = -2; table <= 2; table++)
        {
            float z = (kitchen + End) / 2 + table * 2.5f;
            skin.Stick(
                Paint.Lamp(0xFF8A4C), [(z - 0.22f, 2.3f), (z - 0.1f, 2.58f), (z + 0.1f, 2.58f), (z + 0.22f, 2.3f)], layer: 3);
        }
        // Portholes fall at -8.35, -6.65 and -4.95; the next would pass the kitchen's end. The
        // glass is smaller and one layer further out, so the steel shows as a ring.
        for (float z = -End + 1.4f; z < kitchen - 0.5f; z += 1.7f)
            skin.Stick(Paints.Steel, Region.Circle(z, 2.6f, 0.42f)).Stick(_livery.Glass, Region.Circle(z, 2.6f, 0.32f), layer: 2);
        return Finish(skin, Ventilation(-End, End));
    }

    /// <summary>Two decks between the bogies: one sunk low, one up under a raised roof.</summary>
    public CarModel DoubleDeck()
    {
        const float well = 5.2f;
        // The middle is 0.04 wider than the widest point of the plain hull, which runs on through
        // it. Without that margin the two sides would coincide.
        float width = _section.Points.Max(point => point.Width) + 0.04f;
        var decks = new Section(4.2f, (width - 0.15f, 0.35f), (width, 1), (width, 3.8f), (width - 0.35f, 4.2f), (0.6f, 4.4f));
        var middle = new Hull(decks, -well, well).Build(_livery.Body)
            .Coat(_livery.Band, Region.Band(2.1f, 2.6f)).Coat(_livery.Accent, Region.Band(2.6f, 2.72f))
            .Coat(_livery.Roof, Region.Everywhere.Above(decks.Eaves));
        (_glazing with { Sill = 1.2f, Head = 1.85f }).Windows(middle, _livery, -well, well);
        (_glazing with { Sill = 2.98f, Head = 3.7f }).Windows(middle, _livery, -well, well);

        var skin = _livery.Apply(Plain);
        foreach (int side in (int[])[-1, 1])
        {
            // Doors stand at 6.2 and -6.2, just outside the middle. Min and Max below keep the
            // window span in rising order on both sides: 7 to 9.75, and -9.75 to -7.
            _glazing.Door(skin, _livery, side * (well + 1));
            _glazing.Windows(
                skin, _livery, Math.Min(side * (well + 1.8f), side * End), Math.Max(side * (well + 1.8f), side * End));
        }
        return Finish(skin, middle.ToShape());
    }

    /// <summary>A coach with a glass observation dome on its roof.</summary>
    public CarModel Dome()
    {
        const float reach = 5.6f;
        // The foot is sunk 0.45 below the roof's top. At that height each section is wider than
        // the dome's 1.25, so the dome's lower edge is hidden inside the roof.
        float foot = _section.Top - 0.45f;
        var arch = new Section(0, (1.25f, foot), (1.12f, foot + 0.85f), (0.55f, foot + 1.25f));
        var half = new Hull(arch, 0, reach, new(3, (foot, 0, 0.8f), (foot + 0.85f, 0.9f, 0.7f), (foot + 1.25f, 1.7f, 0.6f)))
            .Build(_livery.Band).Coat(Paints.TintedGlass, Region.Band(foot + 0.42f, foot + 1.24f));
        // Repaints strips of the glass as ribs at 0.6, 1.9 and 3.2, so it must follow the coat of
        // glass. They start where the glass does and are 0.14 wide.
        for (float z = 0.6f; z < reach - 1.5f; z += 1.3f)
            half.Coat(_livery.Band, Region.Everywhere.Above(foot + 0.42f).Ahead(z).Behind(z + 0.14f));
        // ToShape mirrors only left to right. The turned copy supplies the rear half of the dome.
        return Finish(Glazed(_glazing), half.ToShape().Add(half.ToShape().Turned(180)));
    }

    /// <summary>An excursion car: benches under a canopy, open to the wind.</summary>
    public CarModel OpenCoach()
    {
        const int bays = 8;
        var tub = _livery.Apply(new Hull(new(_section.Eaves, (1.42f, 1), (1.42f, 2.05f)), -End, End));
        // Only upward faces take this coat, so the tub gets a wooden floor while its sides keep
        // the livery.
        tub.Coat(Paints.Wood.Shade(0.6f), Region.Everywhere.Facing(Vector3.UnitY));
        var fittings = Canopy(-End, End);
        // Nine posts and benches bound eight bays, so the last round adds no lamp. Posts and lamps
        // go into the tub's fittings to be mirrored; benches span the whole width and go in once.
        for (int i = 0; i <= bays; i++)
        {
            float z = float.Lerp(0.1f - End, End - 0.1f, (float)i / bays);
            tub.Fittings.Box(_livery.Body, new(1.33f, 2.05f, z), new(0.14f, 1.3f, 0.18f));
            fittings.Box(Paints.Wood, new(0, 2.05f, z), new(2.4f, 0.4f, 0.16f));
            if (i < bays)
                tub.Fittings.Taper(Paint.Lamp(0xFFB65C), new(1.15f, 2.95f, z + End / bays), new(0.24f), new(0.14f), 0.35f);
        }
        return Finish(tub, fittings);
    }

    /// <summary>The rear of an old train: a coach that ends in an open platform under the roof.</summary>
    public CarModel Balcony()
    {
        const float wall = End - 2;
        // The closed body ends at 7.75, and the last 2 up to End are left to the deck and canopy.
        var hull = Plain with { Tip = wall };
        var (skin, lamps) = (_livery.Apply(hull), new Lamps(tail: true));
        (_glazing with { Doors = 1 }).Apply(skin, _livery, -End, wall);
        new CabEnd(hull, skin, _livery, lamps).Screen(0.55f, 1.2f, 2.2f, 3.03f).Gangway();
        skin.Fittings.Tube(Paints.Brass, new(1.3f, 2.1f, End - 0.08f), new(1.3f, 3.35f, End - 0.08f), 0.05f, sides: 4);

        var body = skin.ToShape().Add(Chassis(Bogie)).Add(Ventilation(-End, wall + 1)).Add(Canopy(wall, End))
            .Add(Railings.Deck(Paints.Wood, Paints.Brass, wall, End))
            .Tube(_livery.Accent, new(0, 1.7f, End - 0.1f), new(0, 1.7f, End), 0.42f, sides: 10)
            .Disc(Paint.Lamp(Paints.White.Rgb), new(0, 1.7f, End + 0.03f), Vector3.UnitZ, 0.3f, sides: 10);
        foreach (int side in (int[])[-1, 1])
            lamps.Mount(body, Paints.Iron, new(side * 1.05f, 1.4f, End + 0.08f), 0.13f, depth: 0.2f);
        // The platform and lamps were built at +z. Reversing puts them at the rear and makes the
        // lamps' light turn with the body.
        return new CarModel(body) { Lamps = lamps }.Reversed();
    }

    private CarModel Cab(Nose nose, bool tail)
    {
        var hull = new Hull(_section, -End, Coupling, nose.Contour);
        var (skin, lamps) = (_livery.Apply(hull), new Lamps(tail));
        // Saloon windows stop here, where the cab begins. The side window below reaches 0.75 past
        // this point, so it needs more than 0.8 before the nose starts to curve.
        float saloon = Coupling - nose.Cab;
        _glazing.Apply(skin, _livery, -End, saloon);
        if (nose.Cab < 3 && hull.Root - saloon > 0.8f)
            skin.Stick(Paints.Windscreen, Region.Rectangle(saloon + 0.1f, saloon + 0.75f, 2.3f, 3.03f, 0.08f));
        // Dress works on the same skin and lamps, so it has to run before ToShape reads the skin.
        var end = nose.Dress(new(hull, skin, _livery, lamps));

        // Under a long, low nose the leading bogie is set back to where the body is wide enough to hide it.
        var body = skin.ToShape().Add(end.Centre).Add(Chassis(nose.Contour.Length > 5 ? Bogie - 3 : Bogie))
            .Add(Ventilation(-End, Math.Min(hull.Root, saloon) - (styling.Section == SectionStyle.Clerestory ? -0.5f : 2)));
        if (!styling.IsElectric)
            body.Add(RoofGear.Exhaust(), new(0, _section.Top, 1 - End));
        var car = new CarModel(body) { Lamps = lamps };
        return tail ? car.Reversed() : car;
    }

    private Skin Glazed(Glazing glazing)
    {
        var skin = _livery.Apply(Plain);
        glazing.Apply(skin, _livery, -End, End);
        return skin;
    }

    private CarModel Finish(Skin skin, Shape fittings) =>
        new(skin.ToShape().Add(fittings).Add(Chassis(Bogie)).Add(RunningGear.Bellows(End, Coupling)));

    /// <summary>
    /// The body colour is the seed for the equipment, so cars of one livery with equal bogie
    /// spacing carry the same cases.
    /// </summary>
    private Shape Chassis(float frontBogie) => RunningGear.Underframe(End, -Bogie, frontBogie)
        .Add(RunningGear.Equipment(2.2f - Bogie, frontBogie - 1.8f, _livery.Body.Rgb))
        .Add(RunningGear.Bellows(-End, -Coupling));

    /// <summary>The roof alone, over an open part of the car.</summary>
    private Shape Canopy(float from, float to)
    {
        // Keeps the points from 3.2 up, then adds them again in reverse with X negated to close
        // the outline. Tube keeps three points and so gives six corners.
        var side = _section.Points.Where(point => point.Y >= 3.2f).Select(point => new Vector2(point.Width, point.Y)).ToList();
        return new Shape()
            .Extrude(_livery.Roof, [.. side, .. side.Select(point => point with { X = -point.X }).Reverse()], from, to);
    }

    /// <summary>The roof gear of the series' period, spread between two places along the car.</summary>
    private Shape Ventilation(float from, float to)
    {
        // A clerestory's pitch is the whole span, which always yields one piece. It is centred and
        // 2 shorter than the span, so it ends 1 inside each limit.
        var (piece, pitch) = styling.Section switch
        {
            SectionStyle.Clerestory => (RoofGear.Clerestory(_livery.Body, _livery.Roof, to - from - 2), to - from),
            SectionStyle.Arched => (RoofGear.Ventilator(_livery.Roof.Shade(1.2f)), 2.3f),
            SectionStyle.Tube =>
                (new Shape().Taper(Paints.Equipment, new(0, -0.02f, 0), new(0.8f, 2.2f), new(0.6f, 1.6f), 0.1f), 6),
            SectionStyle.Box => (RoofGear.Cooler(3.6f), 12),
            _ => (RoofGear.Cooler(), 6.6f),
        };
        // Rounds down, but to no less than one piece. A span of 19.5 at a pitch of 6.6 gives two,
        // placed at the middle of equal shares: -4.875 and 4.875.
        int count = Math.Max(1, (int)((to - from) / pitch));
        var roof = new Shape();
        for (int i = 0; i < count; i++)
            roof.Add(piece, new(0, _section.Top, float.Lerp(from, to, (i + 0.5f) / count)));
        return roof;
    }
}
