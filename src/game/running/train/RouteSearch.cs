namespace Marbello.Game.Running;

/// <summary>Looks ahead, depth first and down both ways of every branch, for the nearest piece of a kind.</summary>
public sealed class RouteSearch(MapManager map, RailCursor start)
{
    /// <summary>The way to a map joint may lead round a loop, so that search may meet this many pieces twice.</summary>
    private const int JointRepeats = 3;

    private readonly List<RailLineData> _path = [];

    /// <summary>The way into the piece found last. With several routes, that need not be where the shortest one ends.</summary>
    public RailCursor? Found { get; private set; }

    /// <summary>The length of a route less its last pieces: measured along each line 0, or by the pieces' records.</summary>
    public static float GetListRailLength(List<RailLineData> list, int noCountLast, bool details)
    {
        var length = 0f;
        for (var i = 0; i < list.Count - noCountLast; i++)
            length += details ? LengthOf(list[i]._line[0]) : list[i].MasterData.rail_length;
        return length;
    }

    // Each search gives the pieces after the start up to the one found, or null.
    public List<RailLineData>? SearchStationRail() =>
        Search(start, new(way => way.Rail.IsOpenStation, rail => rail.IsOpenStation));

    /// <summary>Runs through every station but the one asked for.</summary>
    public List<RailLineData>? SearchTargetStationRail(int layoutId) =>
        Search(start, new(way => way.Rail.IsOpenStation && way.Rail.LayoutId == layoutId, rail => rail.IsOpenStation));

    /// <summary>Runs through a neighbouring station unless it is the one asked for; beyond that, takes the nearest.</summary>
    public List<RailLineData>? SearchPreferredStationRail(int layoutId) => Search(
        start,
        new(way => way.Rail.IsOpenStation && (_path.Count > 1 || way.Rail.LayoutId == layoutId), rail => rail.IsOpenStation));

    /// <summary>Only a branch that is entered at its common end offers a choice.</summary>
    public List<RailLineData>? SearchBranchRail() =>
        Search(start, new(way => way.Rail.IsBranch && way.Dir > 0, rail => rail.IsBranch));

    public List<RailLineData>? SearchStationRailType(int railType) => Search(
        start,
        new(way => way.Rail.MasterData.rail_type == railType, rail => rail.MasterData.rail_type == railType),
        JointRepeats);

    private static float LengthOf(GL_Line line)
    {
        var length = 0f;
        for (var i = 1; i < line.PointCount; i++)
            length += Vector3.Distance(line.GetPoint(i - 1), line.GetPoint(i));
        return length;
    }

    /// <summary>A join that leads nowhere, or back to the train, ends the search at its fork with nothing found.</summary>
    private List<RailLineData>? Search(RailCursor from, Goal goal, int repeatsLeft = 0)
    {
        List<RailLineData>? best = null;
        var joins = from.Exit.Joins;
        for (var i = 0; i < joins.Count; i++)
        {
            if (map.GetRailLineData(joins.Rails[i]) is not { } rail || (_path.Contains(rail) && --repeatsLeft < 0))
                return null;
            var way = RailCursor.Entering(rail, joins.Lines[i], from.Rail);
            if (way.Reversed.Exit.Joins.FirstRail != from.Rail._index || (rail == start.Rail && !goal.IsOfItsKind(rail)))
                return null;

            _path.Add(rail);
            var isGoal = goal.IsReachedBy(way);
            var route = isGoal ? [.. _path] : Search(way, goal, repeatsLeft);
            _path.RemoveAt(_path.Count - 1);
            if (isGoal)
            {
                Found = way;
                return route;
            }
            if (best is null || (route is not null && GetListRailLength(route, 0, false) < GetListRailLength(best, 0, false)))
                best = route;
        }
        return best;
    }

    private sealed record Goal(Func<RailCursor, bool> IsReachedBy, Func<RailLineData, bool> IsOfItsKind);
}
