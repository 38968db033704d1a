namespace Marbello.Server;

/// <summary>The least track that a train runs between two pieces, along each map's rail graph and through its joints.</summary>
/// <remarks>
/// Joints are run without counting, so a way to another map counts up to the joint and on from the joint beyond it. A way
/// may lead through one map between. Pieces that no track links are infinitely far apart.
/// </remarks>
/// <param name="graphOf">The track of a map, as the player's run sees it.</param>
public sealed class TrackBounds(Masters masters, Func<int, RailGraph> graphOf)
{
    private const int MapsBetween = 1;

    private readonly Dictionary<int, RailGraph> _graphs = [];

    public double Least((int MapId, int LayoutId) start, (int MapId, int LayoutId) end) => Least(start, end, MapsBetween);

    /// <summary>The track of a map, built once for the length of a request.</summary>
    public RailGraph GraphOf(int mapId) => _graphs.TryGetValue(mapId, out var graph) ? graph : _graphs[mapId] = graphOf(mapId);

    private double Least((int MapId, int LayoutId) start, (int MapId, int LayoutId) end, int mapsBetween)
    {
        if (start.MapId == end.MapId)
            return GraphOf(start.MapId).Gap(start.LayoutId, end.LayoutId) ?? double.PositiveInfinity;
        if (mapsBetween < 0)
            return double.PositiveInfinity;
        var ways =
            from exit in masters.MapJoints[start.MapId]
            where exit.connect_map_id != start.MapId
            let toExit = Least(start, (start.MapId, exit.layout_id), 0)
            from entry in masters.MapJoints[exit.connect_map_id].Where(joint => joint.connect_map_id == start.MapId)
            select toExit + Least((exit.connect_map_id, entry.layout_id), end, mapsBetween - 1);
        return ways.DefaultIfEmpty(double.PositiveInfinity).Min();
    }

    public static RailGraph Graph(Masters masters, IReadOnlyList<LayoutInfoData> layout) =>
        new(layout, masters.Rails.Find, railId => [.. masters.RailLines[railId]]);
}
