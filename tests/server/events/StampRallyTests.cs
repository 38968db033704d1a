namespace Marbello.Server.Tests;

public sealed class StampRallyTests() : EventTest(EventKind.StampRally)
{
    private string _playId = "";

    [Fact]
    public void A_station_stamps_once_and_the_last_stamp_shows_a_full_card_before_a_fresh_one()
    {
        Start(PlainSet);
        Stop(1);
        var again = Stop(1);
        Assert.Equal((false, 100, 1), (again.stamp_get_flag, again.event_point, again.total_stamp));
        var last = Enumerable.Range(2, 10).Select(stationId => Stop(stationId)).ToList()[^1];

        Assert.Equal((true, 1100, 11), (last.stamp_reset_flag, last.event_point, last.stamp.Sum(place => place.stamp)));
        Assert.Equal([1, 1, 0], last.event_mission.Where(goal => goal.condition_id == 2003).Select(goal => goal.achieved));
        var fresh = Player.Send(Api.EventList).event_data_stamp;
        Assert.Equal((0, 11, 11), (fresh.stamp.Sum(place => place.stamp), fresh.total_stamp, Standing.event_value));

        Cruise(PlainSet, 50);
        Player.Send(Api.StampPause, new() { event_id = EventId, set_id = PlainSet, travel_play_id = _playId, distance = 50 });
        Assert.Equal(11, Player.Send(Api.StampStart, StartWith(BonusSet)).event_start.last_pass_station_id);
    }

    [Fact]
    public void A_stamp_stands_only_for_a_station_of_the_map_that_the_run_has_driven_the_track_to()
    {
        Start(PlainSet);
        var elsewhere = Body(stationId: 9, metres: 0);
        elsewhere.map_id = MapId;
        AssertRefused(Refusal.InvalidCode, () => Player.Try(Api.StampStop, elsewhere));

        // The track from the first station to the ninth is more than 600 metres long.
        var named = Stop(9, metres: 300);
        Assert.Equal((false, 0, 0), (named.stamp_get_flag, named.event_point, named.total_stamp));
        var reached = Stop(9, metres: 700);
        Assert.Equal((true, 100, 1), (reached.stamp_get_flag, reached.event_point, reached.total_stamp));
    }

    private void Start(int setId) => _playId = Player.Send(Api.StampStart, StartWith(setId)).event_start.travel_play_id;

    /// <summary>Drives so far and stops: 230 m is more than the track between neighbours, and 11 legs fit the budget.</summary>
    private EventStampRallyData Stop(int stationId, int metres = 230)
    {
        Cruise(PlainSet, metres);
        return Player.Send(Api.StampStop, Body(stationId, metres)).event_result;
    }

    private PostEventTimeTableStop Body(int stationId, int metres) => new()
    {
        event_id = EventId,
        map_id = Masters.EventStations[EventId].Single(station => station.station_id == stationId).map_id,
        set_id = PlainSet,
        travel_play_id = _playId,
        station_id = stationId,
        distance = metres,
    };
}
