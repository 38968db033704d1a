namespace Marbello.Content.Trains;

/// <summary>What stands on a roof. Each piece has its base at the origin.</summary>
internal static class RoofGear
{
    private const float Reach = 1.35f;
    private const float Wire = 0.07f;

    public static Shape Cooler(float length = 2.6f) => new Shape()
        .Taper(Paints.Equipment, new(0, -0.1f, 0), new(1.7f, length), new(1.4f, length - 0.3f), 0.42f)
        .Disc(Paints.Gear, new(0, 0.35f, -length / 5), Vector3.UnitY, 0.38f)
        .Disc(Paints.Gear, new(0, 0.35f, length / 5), Vector3.UnitY, 0.38f);

    public static Shape Ventilator(Paint paint) =>
        new Shape().Cone(paint, new(0, -0.05f, 0), 0.26f, 0.27f, sides: 6, topRadius: 0.36f);

    public static Shape Exhaust() => new Shape()
        .Box(Paints.Gear, new(0, -0.1f, 0), new(1, 0.3f, 1.2f))
        .Cylinder(Paints.Iron, Vector3.Zero, 0.19f, 0.6f, sides: 6);

    /// <summary>The raised middle of an old roof, with a row of small windows.</summary>
    public static Shape Clerestory(Paint wall, Paint roof, float length)
    {
        var lights = new Shape();
        for (float z = 0.8f - length / 2; z < length / 2 - 0.5f; z += 1.2f)
            lights.Panel(Paints.Glass, new(0.73f, 0.16f, z), Vector3.UnitX, 0.7f, 0.16f);
        return new Shape().AddBothSides(lights)
            .Box(wall, new(0, -0.1f, 0), new(1.4f, 0.42f, length))
            .Taper(roof, new(0, 0.32f, 0), new(1.7f, length + 0.4f), new(0.8f, length - 0.6f), 0.16f);
    }

    /// <summary>A modern pantograph with one elbow.</summary>
    public static Shape SingleArm(Paint paint)
    {
        var (foot, elbow, head) = (new Vector3(0, 0.25f, -0.5f), new Vector3(0, 0.8f, 0.9f), new Vector3(0, Reach, -0.5f));
        return Mounting(head).Beam(paint, foot, elbow, Wire * 1.8f, Wire * 1.4f).Beam(paint, elbow, head, Wire * 1.4f, Wire);
    }

    /// <summary>An old pantograph in the form of a diamond.</summary>
    public static Shape Diamond(Paint paint)
    {
        var (foot, elbow, head) = (new Vector3(0.5f, 0.25f, 0.3f), new Vector3(0.5f, 0.75f, 1), new Vector3(0.3f, Reach, 0));
        var arms = new Shape()
            .AddBothSides(new Shape().Tube(paint, foot, elbow, Wire * 0.8f, 3).Tube(paint, elbow, head, Wire * 0.8f, 3));
        return Mounting(head with { X = 0 }).Add(arms).Add(arms.Turned(180));
    }

    /// <summary>The walls that shield a fast train's pantograph from the wind.</summary>
    public static Shape Shields(Paint paint) =>
        new Shape().AddBothSides(new Shape().Taper(paint, new(1.05f, -0.25f, 0), new(0.14f, 5), new(0.08f, 2.6f), 0.85f));

    private static Shape Mounting(Vector3 head) => new Shape()
        .Box(Paints.White, new(0, -0.05f, 0), new(0.8f, 0.22f, 1.1f))
        .Box(Paints.Gear, new(0, 0.17f, 0), new(1.15f, 0.09f, 1.4f))
        .Box(Paints.Iron, head, new(1.7f, Wire, 0.26f));
}
