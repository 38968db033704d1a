namespace Marbello.Content.Trains;

/// <summary>Dresses a nose with its glass, lamps and trim. Across is measured from the centre line, and is mirrored.</summary>
internal sealed class CabEnd(Hull hull, Skin skin, Livery livery, Lamps lamps)
{
    /// <summary>What stands on the centre line and is not mirrored.</summary>
    public Shape Centre { get; } = new();

    public Livery Livery => livery;

    /// <summary>Paints a panel on the faces that look ahead.</summary>
    public CabEnd Panel(Paint paint, float inner, float outer, float bottom, float top, float corner = 0)
    {
        skin.Coat(paint, OnNose(Region.Rectangle(inner == 0 ? -outer : inner, outer, bottom, top, corner)));
        return this;
    }

    public CabEnd Screen(float inner, float outer, float bottom, float top, float corner = 0.08f) =>
        Panel(Paints.Windscreen, inner, outer, bottom, top, corner);

    /// <summary>Paints a visor that wraps around the nose to so far behind the tip, leaning back at the top.</summary>
    public CabEnd Visor(Paint paint, float bottom, float top, float reach, float lean = 0)
    {
        float back = hull.Tip - reach;
        skin.Coat(paint, Region.Side((back, bottom), (back - lean, top), (hull.Tip + 1, top), (hull.Tip + 1, bottom)));
        return this;
    }

    /// <summary>A fighter's canopy of glass in a dark surround, on top of a long nose.</summary>
    public CabEnd Canopy(float bottom, float top, float width)
    {
        const float rim = 0.09f;
        skin.Coat(
            Paints.Mask, Region.Front((0, bottom - rim), (width * 0.6f + rim, bottom), (width + rim, top + rim), (0, top + rim)));
        skin.Coat(Paints.Windscreen, Region.Front((0, bottom), (width * 0.6f, bottom + rim), (width, top), (0, top)));
        return this;
    }

    /// <summary>A driver's cab on the roof, whose front is so far behind the tip.</summary>
    public CabEnd Cockpit(float setback)
    {
        var (tip, floor) = (hull.Tip - setback, hull.Section.Top - 0.45f);
        var section = new Section(0, (1.05f, floor), (0.9f, floor + 1.02f), (0.55f, floor + 1.2f));
        var front = new Contour(3, (floor, 0, 0.8f), (floor + 1.02f, 0.6f, 0.7f), (floor + 1.2f, 1, 0.6f));
        var glass = Region.Band(floor + 0.5f, floor + 0.95f).Ahead(tip - 2.1f);
        var cockpit = new Hull(section, tip - 2.5f, tip, front).Build(livery.Body).Coat(Paints.Windscreen, glass);
        var fairing = new Hull(section, 0, 2.6f, new(2.4f, (floor, 0, 1), (floor + 1.2f, 2, 0.6f))).Build(livery.Body);
        Centre.Add(cockpit.ToShape()).Add(fairing.ToShape(), new(0, 0, tip - 2.5f), yaw: 180);
        return this;
    }

    public CabEnd Decal(Paint paint, (float X, float Y)[] outline, int layer = 1)
    {
        skin.Fittings.Add(skin.Trace(paint, OnNose(outline), layer));
        return this;
    }

    public CabEnd Lamp(params (float X, float Y)[] outline)
    {
        lamps.Lights.AddBothSides(skin.Trace(lamps.Light, OnNose(outline), layer: 3));
        return Decal(lamps.Lens, outline, layer: 2);
    }

    public CabEnd RoundLamp(float x, float y, float radius) =>
        Decal(Paints.Mask, Region.Circle(x, y, radius * 1.35f)).Lamp(Region.Circle(x, y, radius));

    public CabEnd BarLamp(float inner, float outer, float y) =>
        Decal(Paints.Mask, Region.Rectangle(inner - 0.06f, outer + 0.06f, y - 0.14f, y + 0.14f))
            .Lamp(Region.Rectangle(inner, outer, y - 0.09f, y + 0.09f));

    /// <summary>One big lamp that stands out of the centre line.</summary>
    public CabEnd Lantern(Paint casing, float y, float radius)
    {
        lamps.Mount(Centre, casing, new(0, y, Math.Min(hull.Tip, FrontAt(y - radius) + 0.15f)), radius, depth: 0.8f);
        return this;
    }

    /// <summary>A destination blind that is lit at night.</summary>
    public CabEnd Sign(float y, float width = 0.45f) => Decal(Paints.Sign, Region.Rectangle(0, width, y - 0.07f, y + 0.07f));

    public CabEnd Badge(float y, float radius) =>
        Decal(livery.Accent, Region.Circle(0, y, radius, 10))
            .Decal(Paint.Lamp(Paints.White.Rgb), Region.Circle(0, y, radius * 0.7f, 10), 2);

    public CabEnd Gangway() =>
        Decal(livery.Door.Shade(0.6f), Region.Rectangle(0, 0.42f, 1.1f, 3.15f))
            .Decal(livery.Door, Region.Rectangle(0, 0.36f, 1.15f, 3.1f), layer: 2)
            .Decal(Paints.Windscreen, Region.Rectangle(0, 0.25f, 2.25f, 2.98f), layer: 3);

    /// <summary>A guard under the nose that sweeps the rails, with the coupler above it.</summary>
    public CabEnd Skirt(Paint paint)
    {
        var (sill, front) = (hull.Section.Sill, FrontAt(hull.Section.Sill));
        Contour rake = new(2.6f, (0.25f, 0.25f, 0.9f), (sill, 0.1f, 0.9f));
        Centre.Add(new Hull(new(0, (1.15f, 0.25f), (1.3f, sill)), front - 1.4f, front, rake).Build(paint).ToShape())
            .Block(
                Paints.Iron, new(-0.2f, sill - 0.35f, front - 0.4f), new(0.2f, sill - 0.05f, Math.Min(hull.Tip, front + 0.15f)));
        return this;
    }

    /// <summary>A pair of swept fins on the shoulders of the nose.</summary>
    public CabEnd Fins(Paint paint)
    {
        var (z, y) = (hull.Root + 1.2f, hull.Section.Top - 0.45f);
        Vector3[] blade =
            [new(1.1f, y, z), new(1.5f, y + 0.95f, z - 2.6f), new(1.5f, y + 0.95f, z - 3.2f), new(1.2f, y, z - 2.7f)];
        skin.Fittings.Loft(paint, [blade, Array.ConvertAll(blade, point => point - Vector3.UnitX * 0.1f)]);
        return this;
    }

    private float FrontAt(float y) => hull.Tip - (hull.Nose?.SetbackAt(y) ?? 0);

    private Region OnNose((float X, float Y)[] outline) => Region.Front(outline).Ahead(hull.Root - 0.01f);
}
