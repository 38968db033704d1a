namespace Marbello.Content.Maps;

/// <summary>A rail piece on a map: its base, and its turn in quarters clockwise.</summary>
public sealed class PlacedPiece(RailPiece kind, Vector3 position, int quarters, Origin origin)
{
    public RailPiece Kind => kind;

    public Vector3 Position => position;

    public int Quarters => quarters;

    public Origin Origin => origin;

    public int LayoutId { get; set; }

    public PieceRole Role { get; set; }

    /// <summary>The track was laid through this piece from its last point to its first.</summary>
    public bool Backward { get; init; }

    /// <summary>The release that opens the piece; 0 when it is open from the start.</summary>
    public int ReleaseId { get; set; }

    /// <summary>What lies here until then.</summary>
    public PlacedPiece? StandIn { get; set; }

    public string StationName { get; set; } = "";

    public string StationKana { get; set; } = "";

    /// <summary>The map that a joint leads to.</summary>
    public int NextMapId { get; set; }

    public Vector3[][] Lines => field ??= Array.ConvertAll(kind.Lines, line => Array.ConvertAll(line, ToWorld));

    public IEnumerable<Area> Grounds =>
        kind.Grounds.Select(ground =>
            Area.Between(ToWorld(ground.Min.AtHeight(0)).OnPlan, ToWorld(ground.Max.AtHeight(0)).OnPlan));

    /// <summary>The ends that other track must join.</summary>
    public IEnumerable<TrackEnd> Ends =>
    [
        .. kind.StartsAtEdge ? [] : new[] { TrackEnd.First(Lines[0]) },
        .. kind.Category == RailCategory.BufferStop ? [] : Lines.Select(TrackEnd.Last),
    ];

    public Vector3 ToWorld(Vector3 point) => position + point.Quartered(quarters);

    public bool Joins(PlacedPiece other) => Ends.Any(end => other.Ends.Any(end.Meets));
}
