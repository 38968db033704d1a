/*
 * Searches for routes on tiny rail layouts. Piece creates a rail and enters it in the shared map,
 * Join links two of them in both directions, and From starts a new search in the middle of a rail.
 * All pieces must be joined before a search runs. A route lists the rails after the start, up to
 * and including the one searched for.
 */
using Marbello.Game.Field;
using Marbello.Game.Running;

namespace Marbello.Game.Tests;

/// <summary>Route searches on small layouts whose pieces are joined by hand.</summary>
public sealed class TrackTests
{
    private readonly MapManager _map = new();

    /// <summary>
    /// Two ways lead from a branch to a station each. The one aside is taken only if it is shorter;
    /// at equal length the first stays.
    /// </summary>
    [Theory]
    [InlineData(200, 180, true)]
    [InlineData(180, 200, false)]
    [InlineData(200, 200, false)]
    public void The_shortest_route_is_kept_and_the_station_found_last_is_the_next(int straightOn, int aside, bool turns)
    {
        var (start, branch) = (Piece(), Piece(GameDefs.RAIL_CATEGORY_BRANCE));
        RailLineData[] ways = [Piece(length: straightOn), Piece(length: aside)];
        RailLineData[] stations = [Piece(GameDefs.RAIL_CATEGORY_STATION), Piece(GameDefs.RAIL_CATEGORY_STATION)];
        foreach (var line in new[] { 0, 1 })
        {
            Join(start, branch, toLine: line);
            Join(branch, ways[line], fromLine: line);
            Join(ways[line], stations[line]);
        }

        var search = From(start);

        Assert.Equal([branch, ways[turns ? 1 : 0], stations[turns ? 1 : 0]], search.SearchStationRail());
        // Found names the station reached last in the search, even when the route returned leads
        // to the other one.
        Assert.Equal(stations[1], search.Found?.Rail);
        Assert.Equal([branch], From(start).SearchBranchRail());

        // From the far end, the branch is trailing and offers no choice.
        Assert.Null(From(stations[1], dir: -1).SearchBranchRail());
    }

    /// <summary>
    /// The start does not count as a station found until the search has come round to it again.
    /// Searches without a match must end with null instead of circling.
    /// </summary>
    [Fact]
    public void A_loop_leads_back_to_its_only_station_and_ends_every_other_search()
    {
        RailLineData[] loop = [Piece(GameDefs.RAIL_CATEGORY_STATION), Piece(), Piece(), Piece()];
        foreach (var (index, piece) in loop.Index())
            Join(piece, loop[(index + 1) % loop.Length]);

        Assert.Equal([.. loop[1..], loop[0]], From(loop[0]).SearchStationRail());
        Assert.Null(From(loop[0]).SearchBranchRail());
        Assert.Null(From(loop[0]).SearchStationRailType(GameDefs.RAIL_TYPE_MAP_JOINT));
        Assert.Null(From(loop[0]).SearchTargetStationRail(layoutId: 7));
    }

    /// <summary>
    /// Half turns are taken off until the angle lies from -90 up to but not including 90, as the
    /// arrows mark a line and not a way along it: 135 - 180 = -45.
    /// </summary>
    [Theory]
    [InlineData(270, -90)]
    [InlineData(135, -45)]
    [InlineData(45, 45)]
    [InlineData(90, -90)]
    [InlineData(-135, 45)]
    public void The_direction_arrows_lie_along_the_start_rail(float heading, float turn) =>
        Assert.Equal(turn, DirectionMarker.TurnFor(heading));

    private static void Join(RailLineData from, RailLineData to, int fromLine = 0, int toLine = 0)
    {
        // Both ends are recorded, because a search with direction -1 follows the start joins.
        from._line[fromLine].EndJoins.Add(to._index, toLine);
        to._line[toLine].StartJoins.Add(from._index, fromLine);
    }

    private RouteSearch From(RailLineData rail, int dir = 1) => new(_map, RailCursor.Middle(rail, 0, dir));

    private RailLineData Piece(int category = GameDefs.RAIL_CATEGORY_STRAIGHT, int length = 30)
    {
        var lines = Enumerable.Range(0, category == GameDefs.RAIL_CATEGORY_BRANCE ? 2 : 1)
            .Select(_ => new GL_Line([new(), new(), new()]));
        // The index is the rail's place in the map's list, so it is taken from the count just
        // before the rail is added.
        var rail = new RailLineData(new(), [.. lines], _map.GetRailDataList.Count)
        {
            MasterData = new() { category = category, rail_length = length },
        };
        _map.GetRailDataList.Add(rail);
        return rail;
    }
}
