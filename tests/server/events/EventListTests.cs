/*
 * Asks for the event list on four successive days and checks that three kinds of event rotate,
 * each with the station data of its kind.
 */
namespace Marbello.Server.Tests;

public sealed class EventListTests : ServerTest
{
    [Fact]
    public void The_three_kinds_take_turns_and_each_comes_with_its_own_stations()
    {
        var player = NewPlayer();
        var lists = new List<ResponseEventList>();

        // At two o'clock the event day that began at 03:00 the day before is still open.
        for (Clock.Now = new(2027, 5, 2, 2, 0, 0); lists.Count < 4; Clock.Now = Clock.Now.AddDays(1))
            lists.Add(player.Send(Api.EventList));

        var first = Assert.Single(lists[0].event_info);
        Assert.Equal(("2027-05-01 03:00:00", "2027-05-02 02:59:59"), (first.open_date_time, first.close_date_time));
        Assert.Equal(first.event_id, lists[3].event_info[0].event_id);
        // Sorting by type makes the starting kind irrelevant.
        Assert.Equal(
            [(1, 0, 0), (2, Masters.EventStations[2].Count(), 0), (3, 0, Masters.EventStations[3].Count())],
            lists[..3]
                .Select(list => (list.event_info[0].event_type, list.event_data_stamp.stamp.Length, list.event_data.Length))
                .Order());
    }
}
