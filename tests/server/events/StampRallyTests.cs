namespace Marbello.Server.Tests;

public sealed class StampRallyTests() : EventTest(EventKind.StampRally)
{
    [Fact]
    public void A_station_stamps_once_and_the_last_stamp_shows_a_full_card_before_a_fresh_one()
    {
        var playId = Player.Send(Api.StampStart, StartWith(PlainSet)).event_start.travel_play_id;
        EventStampRallyData Stop(int stationId) => Player.Send(Api.StampStop, new()
        {
            event_id = EventId,
            set_id = PlainSet,
            travel_play_id = playId,
            station_id = stationId,
            distance = 100,
        }).event_result;

        Stop(1);
        var again = Stop(1);
        Assert.Equal((false, 100, 1), (again.stamp_get_flag, again.event_point, again.total_stamp));
        var last = Enumerable.Range(2, 10).Select(Stop).ToList()[^1];

        Assert.Equal((true, 1100, 11), (last.stamp_reset_flag, last.event_point, last.stamp.Sum(place => place.stamp)));
        Assert.Equal([1, 1, 0], last.event_mission.Where(goal => goal.condition_id == 2003).Select(goal => goal.achieved));
        var fresh = Player.Send(Api.EventList).event_data_stamp;
        Assert.Equal((0, 11, 11), (fresh.stamp.Sum(place => place.stamp), fresh.total_stamp, Standing.event_value));

        Player.Send(Api.StampPause, new() { event_id = EventId, set_id = PlainSet, travel_play_id = playId, distance = 50 });
        Assert.Equal(11, Player.Send(Api.StampStart, StartWith(BonusSet)).event_start.last_pass_station_id);
    }
}
