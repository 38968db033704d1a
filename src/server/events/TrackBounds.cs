namespace Marbello.Server;

/// <summary>The least track that a train runs between two pieces of the maps' own layouts, from where the pieces lie.</summary>
/// <remarks>
/// Every point of a piece lies within its length of the piece's position, and a train stands at most the stop's reach
/// beyond its station's mark. Joints are run without counting, so a way to another map counts up to the joint and on
/// from the joint beyond it. Maps that no joint links count nothing.
/// </remarks>
public static class TrackBounds
{
    public static double Least(Masters masters, (int MapId, int LayoutId) start, (int MapId, int LayoutId) end)
    {
        if (start.MapId == end.MapId)
            return Apart(masters, start.MapId, start.LayoutId, end.LayoutId);
        var ways =
            from exit in masters.MapJoints[start.MapId].Where(joint => joint.connect_map_id == end.MapId)
            from entry in masters.MapJoints[end.MapId].Where(joint => joint.connect_map_id == start.MapId)
            select Apart(masters, start.MapId, start.LayoutId, exit.layout_id)
                + Apart(masters, end.MapId, entry.layout_id, end.LayoutId);
        return ways.DefaultIfEmpty(0).Min();
    }

    private static double Apart(Masters masters, int mapId, int a, int b)
    {
        var pieces = masters.Layouts[mapId];
        if (pieces.FirstOrDefault(piece => piece.LayoutId == a) is not { } first
            || pieces.FirstOrDefault(piece => piece.LayoutId == b) is not { } second
            || Reach(masters, first) is not { } firstReach
            || Reach(masters, second) is not { } secondReach)
            return 0;
        var apart = Math.Sqrt(Square(first.X - second.X) + Square(first.Y - second.Y) + Square(first.Z - second.Z));
        return Math.Max(0, apart - firstReach - secondReach);
    }

    private static double? Reach(Masters masters, LayoutRow piece) =>
        masters.Rails.Find(piece.ObjectId)?.rail_length + RunScoring.STOP_STATION_POSSIBLE;

    private static double Square(double value) => value * value;
}
