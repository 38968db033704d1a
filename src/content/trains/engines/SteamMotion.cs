/*
 * Builds the moving parts of a steam engine, each a shape paired with a function that gives its
 * pose at a moment of its loop. The running gear from Parts shares one period and one turn angle,
 * which keeps it meshed: Pin places the crank pin from the turn, and Crosshead follows from that
 * pin and the fixed length of the main rod. Smoke loops on a period of its own. Z runs forwards
 * and Y up; axles needs at least one entry, in ascending order for the coupling rods to span them.
 */
namespace Marbello.Content.Trains;

/// <summary>The driving wheels of a steam engine, the rods that turn them, and its smoke.</summary>
internal sealed class SteamMotion(float radius, float[] axles, Paint spokes)
{
    /// <summary>The tracks are timed for 50 km/h, which the game plays at speed 1. In metres a second.</summary>
    private const float TimedSpeed = 50 / 3.6f;

    private const float Crank = 0.36f;
    private const float MainRod = 2.7f;
    private const float WheelFace = RunningGear.HalfGauge + 0.12f;

    /// <summary>Turns of the wheel from the top at rest, so that an engine stands with its rods low.</summary>
    private const float RestingTurn = 0.4f;

    /// <summary>
    /// Seconds for one circumference at the timed speed: a radius of 0.7 gives 4.4 m / 13.9 m/s,
    /// about 0.32 s.
    /// </summary>
    private float Revolution => float.Tau * radius / TimedSpeed;

    /// <summary>The axle that the main rods drive.</summary>
    private float Driver => axles[(axles.Length - 1) / 2];

    /// <summary>The rear face of the cylinders.</summary>
    public Vector3 Cylinder => new(WheelFace + 0.26f, radius, Driver + MainRod + Crank + 0.5f);

    public IEnumerable<MovingPart> Parts()
    {
        var (wheels, still) = (Wheels(), Quaternion.Identity);
        foreach (var (index, z) in axles.Index())
        {
            yield return MovingPart.Looping(
                $"wheels_{index}", wheels, Revolution, turn =>
                    (new(0, radius, z), Turn.About(Vector3.UnitX, (turn + RestingTurn) * 360), 1));
        }

        // Measured from the driver's pin and carried round with it unturned, so the rods stay
        // level.
        var coupling = Rods(WheelFace + 0.12f, axles[0] - Driver, axles[^1] - Driver);
        yield return MovingPart.Looping("coupling_rods", coupling, Revolution, turn => (Pin(turn), still, 1));
        yield return MovingPart.Looping(
            "main_rods", Rods(Cylinder.X, 0, MainRod), Revolution, turn =>
                (Pin(turn), Turn.Toward(Crosshead(turn) - Pin(turn)), 1));

        // At the back of the stroke the crosshead is 2.34 ahead of the driver, so this 1.32 rod
        // ends at 3.66, still past the cylinder's rear face at 3.56.
        var piston = new Shape().Box(Paints.Brass, new(Cylinder.X, -0.17f, 0), new(0.18f, 0.34f, 0.4f))
            .Tube(Paints.Steel, new(Cylinder.X, 0, 0), new(Cylinder.X, 0, 2 * Crank + 0.6f), 0.06f, sides: 4);
        yield return MovingPart.Looping("pistons", new Shape().AddBothSides(piston), Revolution, turn =>
            (Crosshead(turn), still, 1));
    }

    /// <summary>Puffs that swell out of the chimney, drift back and vanish.</summary>
    public static IEnumerable<MovingPart> Smoke(Vector3 chimney)
    {
        const int puffs = 4;
        const float seconds = 1.3f;
        for (int i = 0; i < puffs; i++)
        {
            float start = (float)i / puffs;
            var puff = new Shape().Blob(0xFFFFFF, Vector3.Zero, new(0.62f, 0.5f, 0.75f), seed: i, sides: 6);
            yield return MovingPart.Looping($"smoke_{i}", puff, seconds, time =>
            {
                // Puffs run a quarter of the loop apart. The size is a half sine, full at age 0.5
                // and least at both ends, which hides the jump back to the chimney.
                float age = (time + start) % 1;
                var drift = new Vector3(0, MathF.Sqrt(age) * 1.3f, -age * age * 6);
                return (chimney + drift, Quaternion.Identity, Math.Max(0.01f, float.SinPi(age)));
            });
        }
    }

    private Vector3 Pin(float turn)
    {
        // SinCosPi counts in half turns, hence the 2. At turn 0 the angle is 144°, which puts the
        // pin 0.29 below the axle and 0.21 ahead.
        var (sin, cos) = float.SinCosPi(2 * (turn + RestingTurn));
        return new(0, radius + Crank * cos, Driver + Crank * sin);
    }

    private Vector3 Crosshead(float turn)
    {
        var pin = Pin(turn);
        float rise = pin.Y - radius;
        // Pythagoras on the rod: a rise of -0.29 leaves a reach of 2.68. The root stays real
        // because Crank is shorter than MainRod.
        return new(0, radius, pin.Z + MathF.Sqrt(MainRod * MainRod - rise * rise));
    }

    private static Shape Rods(float x, float from, float to) => new Shape().AddBothSides(new Shape()
        .Beam(Paints.Steel, new(x, 0, from - 0.15f), new(x, 0, to + 0.15f), 0.08f, 0.17f)
        .Disc(Paints.Brass, new(x + 0.07f, 0, from), Vector3.UnitX, 0.15f, sides: 6));

    private Shape Wheels()
    {
        const int sides = 14;
        const int bars = 6;
        var (outward, face) = (Vector3.UnitX, Vector3.UnitX * WheelFace);
        var wheel = new Shape().Tube(Paints.Steel, face - outward * 0.2f, face - outward * 0.025f, radius, sides)
            .Disc(Paints.Iron, face, outward, radius * 0.88f, sides)
            .Disc(spokes, face + outward * 0.05f, outward, radius * 0.26f);
        var bar = new Shape().Panel(spokes, face + outward * 0.025f, outward, 0.1f, radius * 1.74f);
        // Each bar crosses the whole wheel, so six of them 30° apart show as twelve spokes.
        for (int i = 0; i < bars; i++)
            wheel.Add(bar, Matrix4x4.CreateRotationX(MathF.PI * i / bars));
        var rim = Shape.Circle(face + outward * 0.05f, outward, radius * 0.86f, sides);
        return new Shape().AddBothSides(wheel.Face(spokes, outward, rim.AsSpan(sides / 2 - 2, 4)));
    }
}
