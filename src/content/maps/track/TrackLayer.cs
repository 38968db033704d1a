/*
 * Turns track statements into placed pieces, keeping the open end of the track in _end. TryMove
 * picks the handler by verb; "start" and "from" only set that end, while the others choose a kind
 * and pass it to Lay, which turns and shifts it to fit, appends it to the caller's list and
 * advances the end. Branches store their second end by name for a later "from". Handlers read
 * their words from the statement in order, and Label reads the role and id after them.
 */
namespace Marbello.Content.Maps;

/// <summary>Follows the track moves of a map file, laying each piece where the last one ended.</summary>
public sealed class TrackLayer(IReadOnlyList<RailPiece> kinds, List<PlacedPiece> pieces)
{
    private const string StationSuffix = "駅";

    /// <summary>
    /// A name used again replaces the earlier end.
    /// </summary>
    private readonly Dictionary<string, TrackEnd> _turnouts = [];
    /// <summary>
    /// Null until the first "start" or "from"; End turns that into an error for any move that needs
    /// it.
    /// </summary>
    private TrackEnd? _end;

    public bool TryMove(Statement move)
    {
        Action<Statement>? action = move.Verb switch
        {
            "start" => Start,
            "from" => From,
            "straight" => Straight,
            "left" or "right" => Curve,
            "up" or "down" => Ramp,
            "branch" or "merge" => Branch,
            "station" => Station,
            "bridge" => Bridge,
            "tunnel" => Tunnel,
            "joint" => Joint,
            "buffer" => Buffer,
            _ => null,
        };
        if (action is null)
            return false;

        // One move can lay several pieces or none, so its own are found by where the list ended
        // before.
        int first = pieces.Count;
        action(move);
        Label(move, pieces[first..]);
        return true;
    }

    /// <summary>
    /// The role goes to all pieces of the move, but an id only to the last, as ids must be unique.
    /// An id of 0 leaves the choice to LayoutNumbers.
    /// </summary>
    private static void Label(Statement move, List<PlacedPiece> laid)
    {
        var role = move.Takes("planned") ? PieceRole.Planned : move.Takes("temporary") ? PieceRole.Temporary : PieceRole.Lasting;
        laid.ForEach(piece => piece.Role = role);
        if (laid.Count > 0)
            laid[^1].LayoutId = move.Option("id", 0);
    }

    private void Start(Statement move) => _end = new(move.Point().AtHeight(Gauge.RailTop), move.Choice<Heading>());

    private void From(Statement move)
    {
        string name = move.Text();
        _end = _turnouts.TryGetValue(name, out var end) ? end : throw move.Error($"no branch above is called \"{name}\"");
    }

    private void Straight(Statement move)
    {
        var end = End(move);
        // Gives the coordinate along the axis of travel and the sign of that travel. Heading south
        // from z = 100, "to 40" yields (40 - 100) * -1 = 60 m.
        float along = Vector3.Dot(end.Point, Vector3.Abs(end.Forward)), sign = end.Forward.X + end.Forward.Z;
        int length = move.Takes("to") ? (int)MathF.Round((move.Int() - along) * sign) : move.Int();

        var category = IsElevated(move) ? RailCategory.ElevatedStraight : RailCategory.Straight;
        int left = length;
        // Fills the length with the longest pieces first: with sizes 50 and 20, 90 m becomes 50,
        // 20, 20.
        foreach (var kind in kinds.Where(kind => kind.Category == category).OrderByDescending(kind => kind.Size))
        {
            for (; left >= kind.Size; left -= kind.Size)
                Lay(move, kind);
        }

        // A "to" that lies behind the end gives a negative length, which lays nothing and is
        // caught here.
        if (left != 0)
            throw move.Error($"no straights add up to {length} m from {end}");
    }

    private void Curve(Statement move)
    {
        var category = IsElevated(move) ? RailCategory.ElevatedCurve : RailCategory.Curve;
        // A left curve is the same piece as a right one, entered from its last point.
        Lay(move, Kind(move, category, size: move.Int()), backward: move.Verb == "left");
    }

    private void Ramp(Statement move) => Lay(move, Kind(move, RailCategory.Ramp), backward: move.Verb == "down");

    /// <summary>Goes on along the straight line, from the common end for "branch" and toward it for "merge".</summary>
    private void Branch(Statement move)
    {
        // The style is read here and the turnout's name on the next line, so the two must keep
        // this order.
        var piece = Lay(move, Kind(move, RailCategory.Branch, move.Text()), backward: move.Verb == "merge");
        _turnouts[move.Text()] = TrackEnd.Last(piece.Lines[1]);
    }

    private void Station(Statement move)
    {
        var (name, kind) = (move.Text(), Kind(move, RailCategory.Station, move.Text()));
        // Travelling through the piece from its other end puts its platform on the other side.
        var piece = Lay(move, kind, backward: move.Choice<Side>() == Side.Right);
        (piece.StationName, piece.StationKana) = (name + StationSuffix, move.Option("kana", ""));
        Lock(move, piece, RailPiece.StationSite);
    }

    private void Bridge(Statement move) => Lay(move, Kind(move, RailCategory.Bridge, move.Text()));

    private void Tunnel(Statement move) => Lay(move, Kind(move, RailCategory.Tunnel, move.Text()));

    private void Joint(Statement move)
    {
        // A joint's first point belongs on the board's edge, so the track enters by its last
        // point.
        var piece = Lay(move, Kind(move, RailCategory.Joint, move.Text()), backward: true);
        piece.NextMapId = move.Int();
        Lock(move, piece, piece.Kind.Style);
    }

    /// <summary>Caps the end without moving on, so that planned track can start from the same place.</summary>
    private void Buffer(Statement move)
    {
        var end = End(move);
        Lay(move, Kind(move, RailCategory.BufferStop));
        // Lay has moved the end past the buffer, so the saved one is put back.
        _end = end;
    }

    /// <summary>
    /// A release of 0 means open from the start. Otherwise a construction piece shares the place
    /// and turn; it hangs on the piece and is not in the list, so Label does not reach it.
    /// </summary>
    private void Lock(Statement move, PlacedPiece piece, string siteStyle)
    {
        piece.ReleaseId = move.Option("release", 0);
        if (piece.ReleaseId != 0)
            piece.StandIn = new(Kind(move, RailCategory.Construction, siteStyle), piece.Position, piece.Quarters, move.Origin);
    }

    private PlacedPiece Lay(Statement move, RailPiece kind, bool backward = false)
    {
        var end = End(move);
        // The end by which the track enters, in the piece's own coordinates, reversed so that it
        // points into the piece and can be compared with the open end's heading.
        var entry = (backward ? TrackEnd.Last(kind.Lines[0]) : TrackEnd.First(kind.Lines[0])).Reversed;
        // Heights may differ by up to the rail's own height; more means a ground piece on the deck
        // or the reverse.
        if (Math.Abs(entry.Point.Y - end.Point.Y) > Gauge.RailTop)
            throw move.Error($"\"{move.Verb}\" cannot be laid {(IsElevated(move) ? "on the deck" : "on the ground")}");

        // The mask keeps the turn in 0 to 3: an end heading North with an entry heading East gives
        // -1, which becomes 3.
        int quarters = (end.Heading - entry.Heading) & 3;
        // The position is chosen so that the turned entry point lands exactly on the open end.
        var piece =
            new PlacedPiece(kind, end.Point - entry.Point.Quartered(quarters), quarters, move.Origin) { Backward = backward };
        pieces.Add(piece);
        _end = backward ? TrackEnd.First(piece.Lines[0]) : TrackEnd.Last(piece.Lines[0]);
        return piece;
    }

    private TrackEnd End(Statement move) => _end ?? throw move.Error("track must begin with \"start\"");

    private bool IsElevated(Statement move) => End(move).Point.Y > Gauge.DeckRise;

    /// <summary>
    /// A style or size left null is compared with the kind's own and so matches any; the first
    /// match in the list wins.
    /// </summary>
    private RailPiece Kind(Statement move, RailCategory category, string? style = null, int? size = null) =>
        kinds.FirstOrDefault(kind => kind.Category == category && kind.Style == (style ?? kind.Style)
            && kind.Size == (size ?? kind.Size))
        ?? throw move.Error($"{RailPiece.Source} has no {category} piece \"{style}{size}\"");
}
