/*
 * Checks a finished map and throws a ContentException at the origin of the first problem found.
 * Closure is tested first over the whole track, then each piece is checked for its place, its
 * fitness as a station and its clearance from earlier pieces. Check must run after
 * LayoutNumbers.Assign, because its last test relies on layout ids. Distances are measured on the
 * plan, without height.
 */
namespace Marbello.Content.Maps;

/// <summary>Proves that a map's track closes, stays on the board and on dry land, and nowhere runs into itself.</summary>
public static class TrackProof
{
    /// <summary>The longest formation, with 30 m to spare at each end.</summary>
    private const int ShortestStation = 220;

    /// <summary>
    /// Includes the suffix that TrackLayer appends, so the map file's own name may have five
    /// characters.
    /// </summary>
    private const int LongestStationName = 6;

    public static void Check(MapPlan map)
    {
        // Temporary pieces are left out of all the checks below, while planned ones count as if
        // already laid.
        List<PlacedPiece> track = [.. map.Pieces.Where(piece => piece.Role != PieceRole.Temporary)];
        CheckClosed(track);
        foreach (var (index, piece) in track.Index())
        {
            if ((Misplaced(map, piece) ?? Unfit(piece, track)) is { } reason)
                throw new ContentException(piece.Origin, reason);
            // Looking only at earlier pieces compares each pair once and blames the later one.
            if (track.Take(index).FirstOrDefault(earlier => Overlap(earlier, piece)) is { } other)
                throw new ContentException(piece.Origin, $"the track runs into that of line {other.Origin.Line}");
        }

        if (!map.IsHome && map.Stations.FirstOrDefault()?.LayoutId != 1)
            throw new ContentException(map.Origin, "the first fixed piece must be an open station, where runs start");
    }

    private static void CheckClosed(List<PlacedPiece> track)
    {
        var ends = track.SelectMany(piece => piece.Ends, (piece, end) => (piece.Origin, End: end)).ToList();
        // An end never meets itself, because meeting needs opposite headings, so it need not be
        // excluded.
        var open = ends.Where(one => !ends.Any(other => one.End.Meets(other.End))).ToList();
        if (open.Count == 0)
            return;

        var (origin, end) = open[^1];
        var others = open[..^1].Select(one => one.End).OrderBy(other => Vector3.Distance(other.Point, end.Point));
        string hint = open.Count == 1 ? "" : $"; the nearest open end is {others.First()}";
        throw new ContentException(origin, $"the track does not close at {end}{hint}");
    }

    private static string? Misplaced(MapPlan map, PlacedPiece piece)
    {
        if (Points(piece).Any(point => map.Board.Distance(point) > 0))
            return "the track leaves the board";
        // Points outside the board were refused above, so a joint passes only with its first point
        // exactly on the edge.
        if (piece.Kind.StartsAtEdge && map.Board.Distance(piece.Lines[0][0].OnPlan) < 0)
            return $"a joint must end at the edge of the board, not at {TrackEnd.First(piece.Lines[0])}";

        // Bridges and elevated pieces may cross water; others must also keep a bank's width from
        // the shore.
        bool spansWater = piece.Kind.Category == RailCategory.Bridge || piece.Kind.IsElevated;
        return !spansWater && Points(piece).Any(point => Land.ShoreDistance(map, point) < Land.BankWidth)
            ? "the track runs through water and needs a bridge"
            : null;
    }

    /// <summary>
    /// The order of the arms matters: other pieces leave at the first, so the later ones see only
    /// stations.
    /// </summary>
    private static string? Unfit(PlacedPiece piece, List<PlacedPiece> track) => piece switch
    {
        { Kind.Category: not RailCategory.Station } => null,
        { Kind.Length: < ShortestStation } => $"the station is shorter than {ShortestStation} m",
        { StationName.Length: > LongestStationName } => $"a station's name has at most {LongestStationName - 1} characters",
        _ when track.Any(other => other.Kind.Category == RailCategory.Branch && other.Joins(piece)) =>
            "a plain piece must lie between a station and a branch",
        _ => null,
    };

    private static bool Overlap(PlacedPiece one, PlacedPiece other)
    {
        const float outOfReach = 300;
        // Joined pieces share an end and would always seem to collide. Crosses and Covers each
        // treat their two pieces differently, so both orders are tried.
        if (Vector3.Distance(one.Position, other.Position) > outOfReach || one.Joins(other) || Crosses(one, other)
            || Crosses(other, one))
            return false;
        return Covers(one, other) || Covers(other, one)
            || Points(one).Any(point => Points(other).Any(near => Vector2.Distance(point, near) < Gauge.BedWidth));
    }

    /// <summary>The one crossing that the editor allows.</summary>
    private static bool Crosses(PlacedPiece upper, PlacedPiece lower) =>
        upper.Kind.Category == RailCategory.ElevatedStraight && lower.Kind.Category == RailCategory.Straight
        && (upper.Quarters + lower.Quarters) % 2 == 1;

    /// <summary>
    /// Half a bed's width is added because the points mark the track's centre line.
    /// </summary>
    private static bool Covers(PlacedPiece one, PlacedPiece other) =>
        one.Grounds.Any(ground => Points(other).Any(point => ground.Distance(point) < Gauge.BedWidth / 2));

    /// <summary>
    /// Height is dropped, so a deck above ground track counts as a collision unless Crosses allows
    /// it.
    /// </summary>
    private static IEnumerable<Vector2> Points(PlacedPiece piece) =>
        piece.Lines.SelectMany(line => line).Select(point => point.OnPlan);
}
