/*
 * Builds the scenes for pieces that are still under construction, with working track through a
 * station site and a line that stops short at a closed joint. Both use the same crane and stores,
 * set at different places, and borrow their measures from StationModel, RailLines and Tunnels, so
 * that the scene fits the finished piece. Each returns a single shape in the piece's own
 * coordinates, with the track along z.
 */
namespace Marbello.Content.Rails;

/// <summary>What stands in for a station or a joint until the player has earned it.</summary>
public static class ConstructionSites
{
    private static readonly Paint Earth = 0xC4A274;
    private static readonly Paint Sheeting = 0x4C8FD0;
    private static readonly Paint Primer = 0xC9603C;

    /// <summary>
    /// The slab is half as long as the finished platform, 110 m, and is fenced along its track side
    /// over that whole length.
    /// </summary>
    public static Shape Station(RailPiece piece)
    {
        var line = new Polyline(piece.Lines[0]);
        var site = TrackBed.Track(line).Add(TrackBed.Masts(line))
            .Add(StationModel.Slab(StationModel.PlatformLength / 2))
            .Block(Earth, new(StationModel.PlatformBack, Gauge.Ground, -34), new(40, 0.1f, 34))
            .Add(Works.Fence(Works.Warning, new(39.5f, 0, -34), 68, 4))
            .Add(Works.Fence(Works.Warning, new(3, StationModel.PlatformTop, -55), 110, 5))
            .Add(Crane(), new(30, 0, 20), 205)
            .Add(Stores(), new(30, 0, -18));

        const float bay = 7;
        // Five frames stand from z = -14 to 14. The points of each run up one leg, over the ridge
        // and down the other, so tubes between neighbours draw the whole outline.
        for (float z = -2 * bay; z <= 2 * bay; z += bay)
        {
            Vector3[] frame = [new(11, 0, z), new(11, 6, z), new(16, 9, z), new(21, 6, z), new(21, 0, z)];
            for (int i = 1; i < frame.Length; i++)
                site.Tube(Primer, frame[i - 1], frame[i], 0.3f, 4);
        }
        // The sheeting fills the two bays from z = -14 to 0 and is slightly narrower than the
        // frames, which therefore stay visible outside it.
        return site.Box(Sheeting, new(16, 0, -bay), new(9.6f, 5.6f, 2 * bay))
            .Tube(Primer, new(16, 9, -2 * bay), new(16, 9, 2 * bay), 0.3f, 4);
    }

    public static Shape ClosedJoint(RailPiece piece)
    {
        // The nose of a train that runs to the end of the line overhangs it.
        const float overrun = 8;
        // ClosedJointLength counts from the edge at -half, so taking half off turns it into a z.
        // With a half of 100 and a length of 40, the buffer would stand at -52.
        float half = piece.Size / 2f, end = RailLines.ClosedJointLength - half + overrun;
        // The ballast runs the full length of the piece but the rails stop 3 m behind the buffer,
        // which is turned to face trains coming from -z. The barrier stands just in front of the
        // tunnel portal.
        return TrackBed.Formation(new(RailLines.Straight(half, -half)))
            .Add(TrackBed.Rails(new(RailLines.Straight(end + 3, -half))))
            .Add(TrackBed.Buffer(), new(0, Gauge.RailTop, end), 180)
            .Add(Works.Barrier(8), new(0, 1.2f, half - Tunnels.JointCover - 1.3f))
            .Add(Stores(), new(0, 0.2f, end + 22))
            .Add(Crane(), new(0, 0.2f, end + 50), 160, 0.7f)
            .Add(Tunnels.AtEdge(piece));
    }

    private static Shape Crane()
    {
        // Boom, cable, lamp and load all hang on this point. The cable ends at 12 m, exactly the
        // top of the load.
        Vector3 tip = new(0, 22, 15);
        return new Shape()
            .Box(Works.DarkSteel, Vector3.Zero, new(4.6f, 1.2f, 6))
            .Box(Works.Warning, new(0, 1.2f, -0.6f), new(4, 2.6f, 5.6f))
            .Box(Paint.Window(0x3C5573), new(1.2f, 2.4f, 1.5f), new(1.7f, 1.7f, 1.7f))
            .Tube(Works.Warning, new(-0.6f, 3, 1), tip, 0.6f, 4, 0.3f)
            .Tube(Works.DarkSteel, tip, tip with { Y = 12 }, 0.1f, 3)
            .Box(Works.RedLamp, tip, new(0.6f))
            .Box(Primer, tip with { Y = 11.5f }, new(6, 0.5f, 0.5f));
    }

    /// <summary>
    /// The workers get fixed paints, so no Dice is needed here.
    /// </summary>
    private static Shape Stores() => new Shape()
        .Cone(Works.Stone, new(0, 0, -7), 3.4f, 2.6f, 6)
        .Box(Works.Timber, Vector3.Zero, new(2.8f, 1.2f, 5))
        .Box(Sheeting, new(0, 0, 6), new(3, 1.7f, 3.4f))
        .Add(PlatformFittings.Person(0xF07F2E, Works.Warning), new(2.2f, 0, 3))
        .Add(PlatformFittings.Person(0xF07F2E, Works.Warning), new(-2.2f, 0, -2));
}
