/*
 * Turns a rail piece into shapes: the category picks the builder, and the piece's lines give the
 * course of the track. Curves and turnouts are split before they are modelled, so that each
 * stretch becomes a shape of its own, while a plain straight stays in one. Parts gives the shapes
 * separately and Whole merges the same shapes into one. TrackBed supplies track and masts, to
 * which the other builders add their structures.
 */
namespace Marbello.Content.Rails;

/// <summary>The shape of every piece, in parts whose convex hulls lie close around it, for the editor's contact tests.</summary>
public static class RailModels
{
    private const int StepsPerPart = 6;
    private const float BufferSetBack = 3;

    public static IReadOnlyList<Shape> Parts(RailPiece piece)
    {
        var line = new Polyline(piece.Lines[0]);
        // Categories without an arm of their own fall to the last one, which ends the track in a
        // buffer 3 m before the end of the line.
        return piece.Category switch
        {
            RailCategory.Straight => [Plain(line)],
            RailCategory.Curve => [.. line.Split(StepsPerPart).Select(Bend)],
            RailCategory.Branch => [.. Branch(piece)],
            RailCategory.Station => StationModel.Parts(piece),
            RailCategory.Construction =>
                [piece.IsClosedJoint ? ConstructionSites.ClosedJoint(piece) : ConstructionSites.Station(piece)],
            RailCategory.Bridge => [Bridges.Build(piece)],
            RailCategory.Ramp or RailCategory.ElevatedStraight => [Plain(line).Add(Viaducts.Under(line))],
            RailCategory.ElevatedCurve => [.. line.Split(StepsPerPart).Select(part => Bend(part).Add(Viaducts.Under(part)))],
            RailCategory.Tunnel => [TrackBed.Track(line), Tunnels.Through(piece)],
            RailCategory.Joint => [Joint(piece, line), Tunnels.AtEdge(piece)],
            _ => [TrackBed.Track(line).Add(TrackBed.Buffer(), line.At(line.Length - BufferSetBack))],
        };
    }

    /// <summary>
    /// The fold starts from a new Shape, because Add builds up the shape it is called on.
    /// </summary>
    public static Shape Whole(RailPiece piece) => Parts(piece).Aggregate(new Shape(), (whole, part) => whole.Add(part));

    private static Shape Plain(Polyline line) => TrackBed.Track(line).Add(TrackBed.Masts(line));

    /// <summary>
    /// The part's own length serves as mast spacing, since a split part can be far shorter than the
    /// default 45 m.
    /// </summary>
    private static Shape Bend(Polyline part) => TrackBed.Track(part).Add(TrackBed.Masts(part, part.Length));

    private static Shape Joint(RailPiece piece, Polyline line)
    {
        float half = piece.Size / 2f;
        // The masts' line stops at the mouth of the mound, where Tunnels.AtEdge puts its portal: z
        // = 30 for a size of 200. Masts further on would stand inside the mound.
        return TrackBed.Track(line).Add(TrackBed.Masts(new(RailLines.Straight(half - Tunnels.JointCover, -half))));
    }

    private static IEnumerable<Shape> Branch(RailPiece piece)
    {
        var (straight, turnout) = (new Polyline(piece.Lines[0]), new Polyline(piece.Lines[1]));
        // Puts masts and lever on the side away from the turnout: a left turnout gives 1, the
        // right of the line, and other styles give -1.
        int away = piece.Style == "left" ? 1 : -1;
        var lever = straight.Beside(4, 3.4f * away) with { Y = Gauge.Ground };
        yield return TrackBed.Track(straight).Add(TrackBed.Masts(straight, side: away))
            .Cone(Works.DarkSteel, lever, 0.3f, 2, 4, 0.1f)
            .Box(Paint.Lamp(0xB78BFF), lever + Vector3.UnitY * 2, new(0.5f));

        // The turnout lies a little lower, so that the two beds do not flicker where they cross.
        foreach (var part in turnout.Split(StepsPerPart / 2))
            yield return TrackBed.Track(part).Moved(Vector3.UnitY * -0.03f);
    }
}
