/*
 * Models railway track by sweeping flat profiles along a polyline whose points lie at rail top.
 * Track joins the ballast from Formation to the result of Rails, and the two can be used apart
 * where a deck replaces the ballast or the rails stop early. Masts repeats one mast along a line,
 * and Buffer is built around the origin for the caller to place. In the sweeps, edge n of a
 * profile lies between its points n and n + 1, and the paint is chosen by that number.
 */
namespace Marbello.Content.Rails;

/// <summary>Ballast, sleepers, rails and masts along a line. Heights in the profiles count down from the rail top.</summary>
public static class TrackBed
{
    /// <summary>
    /// Public because the bridge deck ends at this height, where the feet of the rails rest.
    /// </summary>
    public const float BallastTop = -0.26f;

    private const float SleeperSpacing = 1.25f;
    private const float SleeperTop = -0.2f;
    public const float HalfGauge = 0.8f;
    private const float MastOffset = 3.1f;
    /// <summary>
    /// Ground level counted from the rail top, less 2 cm so that the foot of the bed reaches just
    /// into the ground.
    /// </summary>
    private const float Toe = Gauge.Ground - Gauge.RailTop - 0.02f;

    private static readonly Paint Ballast = new Paint(0xB3A491).InConcrete(0xC4C4BF);
    private static readonly Paint Shoulder = new Paint(0xA89A86).InConcrete(0xB0B1AD);
    private static readonly Paint Sleeper = new Paint(0x77604C).InConcrete(0xE2E1DA);
    private static readonly Paint RailHead = 0xF1F3F5;
    private static readonly Paint RailWeb = 0x6B5A52;

    /// <summary>
    /// Edge 1 is the flat top, 4.2 m wide; edges 0 and 2 are the sloping shoulders.
    /// </summary>
    private static readonly Vector2[] BedProfile =
        [new(-Gauge.BedWidth / 2, Toe), new(-2.1f, BallastTop), new(2.1f, BallastTop), new(Gauge.BedWidth / 2, Toe)];

    public static Shape Track(Polyline line) => Formation(line).Add(Rails(line));

    /// <summary>The ballast alone.</summary>
    public static Shape Formation(Polyline line) =>
        new Shape().Sweep(edge => edge == 1 ? Ballast : Shoulder, line.Corners, BedProfile);

    /// <summary>Rails on their sleepers.</summary>
    public static Shape Rails(Polyline line)
    {
        var shape = new Shape();
        foreach (float x in (float[])[-HalfGauge, HalfGauge])
        {
            // The rail is 22 cm wide at the ballast and 16 cm at the top. It has no underside, as
            // that would be hidden.
            Vector2[] profile = [new(x - 0.11f, BallastTop), new(x - 0.08f, 0), new(x + 0.08f, 0), new(x + 0.11f, BallastTop)];
            shape.Sweep(edge => edge == 1 ? RailHead : RailWeb, line.Corners, profile);
        }

        foreach (float distance in line.Every(SleeperSpacing))
        {
            // A sleeper is a single upward face, 2.8 m by 0.48 m, lying 6 cm above the ballast.
            // Without that gap the two surfaces would flicker.
            var (lift, half) = (Vector3.UnitY * SleeperTop, line.Forward(distance) * 0.24f);
            var (left, right) = (line.Beside(distance, -1.4f) + lift, line.Beside(distance, 1.4f) + lift);
            shape.Face(Sleeper, Vector3.UnitY, left - half, left + half, right + half, right - half);
        }
        return shape;
    }

    /// <summary>Overhead line masts on the right of the line, or on its left for a <paramref name="side"/> of -1.</summary>
    public static Shape Masts(Polyline line, float spacing = 45, int side = 1)
    {
        var shape = new Shape();
        // The mast is modelled at +x, so a side of -1 mirrors it across the line before it is
        // turned to the bearing.
        var mast = Mast().Scaled(new(side, 1, 1));
        foreach (float distance in line.Every(spacing))
            shape.Add(mast, line.At(distance), line.Forward(distance).OnPlan.Bearing);
        return shape;
    }

    /// <summary>A buffer beam across the track, facing +z.</summary>
    public static Shape Buffer()
    {
        var strut = new Shape()
            .Beam(Works.DarkSteel, new(HalfGauge, 0, -2.4f), new(HalfGauge, 1.3f, 0), 0.25f, 0.25f)
            .Box(Works.DarkSteel, new(HalfGauge, 0, 0), new(0.25f, 1.3f, 0.25f));
        return new Shape().AddBothSides(strut)
            .Add(Works.Barrier(3).Moved(new(0, 0.9f, 0.2f)))
            .Box(Works.DarkSteel, new(0, 1.5f, 0), new(0.7f, 0.7f, 0.3f))
            .Disc(Works.RedLamp, new(0, 1.85f, 0.19f), Vector3.UnitZ, 0.24f);
    }

    /// <summary>
    /// Heights count from the rail top, which is why the pole starts at Toe to reach the ground.
    /// </summary>
    private static Shape Mast() => new Shape()
        .Tube(Works.Steel, new(MastOffset, Toe, 0), new(MastOffset, 7, 0), 0.2f, 4, 0.14f)
        .Tube(Works.Steel, new(MastOffset, 5.5f, 0), new(-0.3f, 5.7f, 0), 0.1f, 3)
        .Tube(Works.Steel, new(MastOffset, 6.8f, 0), new(0, 5.7f, 0), 0.07f, 3, 0);
}
