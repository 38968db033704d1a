using Marbello.Content.Rails;

namespace Marbello.Content.Trains;

/// <summary>What is under a car's floor: bogies, wheels, equipment and couplers.</summary>
internal static class RunningGear
{
    /// <summary>From the centre line to the middle of a rail.</summary>
    public const float HalfGauge = TrackBed.HalfGauge;

    public const float Floor = 1;

    private const float WheelRadius = 0.43f;

    /// <summary>A frame with couplers, on two bogies that stand <paramref name="bogie"/> from the middle.</summary>
    public static Shape Underframe(float halfLength, float bogie) => Underframe(halfLength, -bogie, bogie);

    public static Shape Underframe(float halfLength, float rearBogie, float frontBogie) => new Shape()
        .Block(Paints.Iron, new(-1, 0.78f, rearBogie - 1.5f), new(1, Floor + 0.05f, frontBogie + 1.5f))
        .Block(Paints.Iron, new(-0.16f, 0.7f, -halfLength), new(0.16f, 0.95f, Math.Min(halfLength, frontBogie + 3)))
        .Add(Bogie(), new(0, 0, rearBogie))
        .Add(Bogie(), new(0, 0, frontBogie));

    /// <summary>Cases and tanks slung between two places along the car.</summary>
    public static Shape Equipment(float from, float to, int seed)
    {
        const float gap = 0.3f;
        var (dice, cases) = (new Dice(seed), new Shape());
        for (float z = from, length; z + (length = dice.Between(1.1f, 2.4f)) < to; z += length + gap)
            cases.Block(dice.Chance(0.5f) ? Paints.Gear : Paints.Chassis, new(-1.2f, dice.Between(0.28f, 0.45f), z),
                new(1.2f, Floor, z + length));
        return cases;
    }

    public static Shape Axle(float z, float radius = WheelRadius)
    {
        var (inner, outer) = (new Vector3(HalfGauge - 0.08f, radius, z), new Vector3(HalfGauge + 0.1f, radius, z));
        var wheel = new Shape().Tube(Paints.Iron, inner, outer, radius * 1.04f, sides: 10);
        return new Shape().AddBothSides(wheel.Repainted(face => face.Normal.X > 0.9f ? Paints.Gear : face.Paint));
    }

    /// <summary>The bellows through which passengers walk on, from a car's end at <paramref name="z"/> to its coupling.</summary>
    public static Shape Bellows(float z, float coupling) =>
        new Shape().Block(Paints.Chassis, new(-0.75f, Floor, z), new(0.75f, 3.3f, coupling));

    private static Shape Bogie()
    {
        const float axle = 1.05f;
        const float frame = HalfGauge + 0.25f;
        var side = new Shape()
            .Block(Paints.Chassis, new(frame - 0.1f, 0.38f, -axle - 0.22f), new(frame + 0.05f, 0.62f, axle + 0.22f))
            .Taper(Paints.Gear, new(frame, 0.3f, 0), new(0.24f, 0.5f), new(0.24f, 0.9f), 0.6f)
            .Disc(Paints.Steel, new(frame + 0.08f, WheelRadius + 0.05f, -axle), Vector3.UnitX, 0.11f, 5)
            .Disc(Paints.Steel, new(frame + 0.08f, WheelRadius + 0.05f, axle), Vector3.UnitX, 0.11f, 5);
        return new Shape().AddBothSides(side).Add(Axle(-axle)).Add(Axle(axle));
    }
}
