namespace Marbello.Content.Rails;

/// <summary>A kind of rail piece: one row of content/rails/pieces.csv.</summary>
public sealed record RailPiece(
    int RailId, RailCategory Category, int Size, string Style, int SellGetPoint, string Name, string Info)
{
    public const string Source = "rails/pieces.csv";

    /// <summary>The style of the construction piece that stands in for a station; the others stand in for joints.</summary>
    public const string StationSite = "station";

    /// <summary>The lines in the piece's own frame, each from its first point to its last.</summary>
    public Vector3[][] Lines => field ??= RailLines.Of(this);

    public string ModelName => $"rail_{RailId}";

    public bool IsElevated => Category is RailCategory.Ramp or RailCategory.ElevatedStraight or RailCategory.ElevatedCurve;

    public bool IsCurve => Category is RailCategory.Curve or RailCategory.ElevatedCurve;

    public bool IsClosedJoint => Category == RailCategory.Construction && Style != StationSite;

    /// <summary>The first point is the end of the world: nothing joins it.</summary>
    public bool StartsAtEdge => Category == RailCategory.Joint || IsClosedJoint;

    public RailType Type => Category switch
    {
        RailCategory.Station => RailType.Station,
        RailCategory.Construction => IsClosedJoint ? RailType.Bridge : RailType.Station,
        RailCategory.Bridge or RailCategory.Tunnel => RailType.Bridge,
        RailCategory.Joint => RailType.MapJoint,
        _ => RailType.Normal,
    };

    public int Length =>
        (int)MathF.Round(IsCurve ? Size * MathF.PI / 2 : Vector2.Distance(Lines[0][0].OnPlan, Lines[0][^1].OnPlan));

    /// <summary>Pieces that are mostly seen together share a package, and so one atlas and one draw call.</summary>
    public string Family => Type switch
    {
        RailType.Normal => "rail_track",
        RailType.Station => ModelName,
        _ => "rail_works",
    };

    /// <summary>The ground that the piece covers beside its bed, as low and high corners in its own plan.</summary>
    public IReadOnlyList<(Vector2 Min, Vector2 Max)> Grounds => this switch
    {
        { Type: RailType.Station } => StationModel.Grounds,
        { Category: RailCategory.Tunnel } => [(new(-Tunnels.HalfWidth, -Size / 2f), new(Tunnels.HalfWidth, Size / 2f))],
        { StartsAtEdge: true } => [(new(-Tunnels.HalfWidth, Size / 2f - Tunnels.JointCover), new(Tunnels.HalfWidth, Size / 2f))],
        _ => [],
    };

    public static IReadOnlyList<RailPiece> ReadAll(SourceFiles files) =>
        [.. files.ReadCsv<RailPiece>(Source).Select(row => row.Value)];
}
