/*
 * Drives the stamp rally and checks when a stop stamps, when a card is full and what a pause
 * leaves behind. Start keeps the play id and set that Stop and the pauses send, so it must run
 * first. Stop moves the clock before it reports, and the server weighs the metres against the
 * track between stations.
 */
namespace Marbello.Server.Tests;

public sealed class StampRallyTests() : EventTest(EventKind.StampRally)
{
    private string _playId = "";
    private int _set;

    [Fact]
    public void A_station_stamps_once_and_the_last_stamp_shows_a_full_card_before_a_fresh_one()
    {
        Start(PlainSet);
        Stop(1);
        var again = Stop(1);
        // The second stop at the station is answered but adds neither stamp nor points.
        Assert.Equal((false, 100, 1), (again.stamp_get_flag, again.event_point, again.total_stamp));
        // The course is longer than one formation's budget: each stretch is run by a fresh one.
        EventStampRallyData? last = null;
        // Each pair is a first station and a count: 2 to 6, 7 to 9, 10 and 11. With station 1
        // above, that makes 11 stamps.
        foreach (var (first, count) in new[] { (2, 5), (7, 3), (10, 2) })
        {
            if (first > 2)
            {
                Player.Send(Api.StampPause, new() { event_id = EventId, set_id = _set, travel_play_id = _playId, distance = 0 });
                Start(Server.Act(Player.UserId, call => call.GiveFormation(groupId: 110101).SetId));
            }
            foreach (var stationId in Enumerable.Range(first, count))
                last = Stop(stationId, TrackTo(stationId - 1, stationId));
        }

        Assert.NotNull(last);
        // The answer to the last stamp still shows the full card of 11, at 100 points each, while
        // the list fetched next shows an emptied one. The total of 11 stays.
        Assert.Equal((true, 1100, 11), (last.stamp_reset_flag, last.event_point, last.stamp.Sum(place => place.stamp)));
        Assert.Equal([1, 1, 0], last.event_mission.Where(goal => goal.condition_id == 2003).Select(goal => goal.achieved));
        var fresh = Player.Send(Api.EventList).event_data_stamp;
        Assert.Equal((0, 11, 11), (fresh.stamp.Sum(place => place.stamp), fresh.total_stamp, Standing.event_value));

        Cruise(_set, 50);
        Player.Send(Api.StampPause, new() { event_id = EventId, set_id = _set, travel_play_id = _playId, distance = 50 });
        // The last station belongs to the player, not to the train: another set starts from it
        // too.
        Assert.Equal(11, Player.Send(Api.StampStart, StartWith(BonusSet)).event_start.last_pass_station_id);
    }

    [Fact]
    public void A_stamp_stands_only_for_a_station_of_the_map_that_the_run_has_driven_the_track_to()
    {
        Start(PlainSet);
        var elsewhere = Body(stationId: 9, metres: 0);
        // Body fills in the map that station 9 lies on; the event's starting map is put in its
        // place to make the pair wrong.
        elsewhere.map_id = MapId;
        AssertRefused(Refusal.InvalidCode, () => Player.Try(Api.StampStop, elsewhere));

        // The track from the first station to the ninth runs through the next map.
        var named = Stop(9, metres: 1000);
        Assert.Equal((false, 0, 0), (named.stamp_get_flag, named.event_point, named.total_stamp));
        // Metres of successive stops add up: 1000 were too few, and this remainder completes the
        // track from the start to station 9.
        var reached = Stop(9, metres: TrackTo(0, 9) - 1000);
        Assert.Equal((true, 100, 1), (reached.stamp_get_flag, reached.event_point, reached.total_stamp));
    }

    [Fact]
    public void Stops_that_the_track_cannot_have_led_to_stamp_nothing_and_count_for_no_mission()
    {
        Start(PlainSet);

        // Neighbours, and the first station of the next map, which the joint lies between.
        var stops = new[] { Stop(2, metres: 100), Stop(2, metres: 0), Stop(7, metres: 100), Stop(3, metres: 0) };
        Assert.All(stops, stop => Assert.Equal((false, 0), (stop.stamp_get_flag, stop.total_stamp)));
        // No tally exists at all, so the answer is null and not 0.
        Assert.Null(Server.Act(Player.UserId, call => call.Player.Missions.Lifetime.Tally(Condition.StationStop, MapId)));

        var pause = new PostEventPause { event_id = EventId, set_id = _set, travel_play_id = _playId };
        Player.Send(Api.StampPause, pause);
        // A second pause for the same run is accepted, and the next start still finds no station
        // reached.
        Player.Send(Api.StampPause, new PostEventPause { event_id = EventId, set_id = _set, travel_play_id = _playId });
        Assert.Equal(0, Player.Send(Api.StampStart, StartWith(PlainSet)).event_start.last_pass_station_id);
    }

    private void Start(int setId) =>
        (_playId, _set) = (Player.Send(Api.StampStart, StartWith(setId)).event_start.travel_play_id, setId);

    /// <summary>Drives so far and stops: 230 m is more than the track from a stop at a station to a stop there again.</summary>
    private EventStampRallyData Stop(int stationId, int metres = 230)
    {
        // The clock has to move first, or the metres would not fit the time.
        Cruise(_set, metres);
        return Player.Send(Api.StampStop, Body(stationId, metres)).event_result;
    }

    private PostEventTimeTableStop Body(int stationId, int metres) => new()
    {
        event_id = EventId,
        map_id = Masters.EventStations[EventId].Single(station => station.station_id == stationId).map_id,
        set_id = _set,
        travel_play_id = _playId,
        station_id = stationId,
        distance = metres,
    };
}
