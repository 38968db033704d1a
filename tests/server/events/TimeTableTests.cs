/*
 * Drives the timetable event section by section and checks how times, points and records are
 * judged. Start stores the run in _run, from which Pass and Stop build their bodies. Wait moves
 * the server's clock, because a time or pass that comes too early is refused. A trip runs to the
 * terminus, where the direction turns and the next start leads back.
 */
namespace Marbello.Server.Tests;

// The target times are 85, 85, 90 and 80 seconds.
public sealed class TimeTableTests() : EventTest(EventKind.TimeTable)
{
    private (int Set, string Id) _run;
    /// <summary>
    /// Null until LongRangeSet is first read; the set id is then kept, so that later reads return
    /// the same formation and do not give another.
    /// </summary>
    private int? _longRange;

    /// <summary>A plain formation whose budget lasts a whole trip.</summary>
    private int LongRangeSet => _longRange ??= Server.Act(Player.UserId, call => call.GiveFormation(groupId: 150101).SetId);

    /// <summary>
    /// The target is 85 seconds and the train multiplies by 1.65, so 950 posted points earn 1567.
    /// An error of 5 seconds still adds 200, one of 5.01 does not. The error is capped at 99.99,
    /// and negative points earn 0. The sign is 1 for an early train.
    /// </summary>
    [Theory]
    [InlineData("80.00", 950, 1567 + 200, 5, 1)]
    [InlineData("90.01", 950, 1567, 5.01, 0)]
    [InlineData("999999.00", 1, 1, 99.99, 0)]
    [InlineData("0.00", -500, 0, 85, 1)]
    public void A_stop_is_judged_by_its_time(string elapsed, int posted, int earned, double error, int sign)
    {
        Start(BonusSet);
        Clock.Advance(TimeSpan.FromSeconds(100));

        var result = Player.Send(Api.TimeTableStop, Stop(2, 1, elapsed, posted)).event_result;

        var section = Player.Send(Api.EventList).event_data[0];
        Assert.Equal((earned, error, sign), (result.event_point, section.error_range, section.sign));
    }

    [Fact]
    public void A_terminus_ends_the_trip_turns_the_train_and_keeps_the_records()
    {
        Start(LongRangeSet);
        Player.Send(Api.TimeTableStop, Wait(86).Stop(2, 1, "86.00", 990));
        // No time has passed since the stop at station 2, so a pass at station 3 is refused until
        // the clock moves on.
        AssertRefused(Refusal.InvalidCode, () => Player.Try(Api.TimeTablePass, Pass(3)));
        Wait(60).Player.Send(Api.TimeTablePass, Pass(3));
        var passed = Player.Send(Api.EventList).event_data;
        Assert.Equal([0, 1, 0, 0, 0], passed.Select(section => section.penalty));
        Assert.True(passed[1].new_record_error_range);
        Player.Send(Api.TimeTableStop, Wait(120).Stop(4, 1, "80.00", 900, metres: AfterAPass));
        var outward = Player.Send(Api.TimeTableStop, Wait(80).Stop(5, 1, "80.00", 1000)).event_result;
        // The errors are 1, 99.99 for the section passed without a stop, 10 and 0. The evaluation
        // is 990 + 900 + 1000 plus 200 for each of the two punctual stops.
        Assert.Equal((true, 1, 110.99, 2, 3290), Totals(outward));

        Player.Send(Api.TimeTablePause, new() { event_id = EventId, set_id = _run.Set, travel_play_id = _run.Id });
        Restart();
        var start = Start(LongRangeSet);
        Assert.Equal((5, 2, 0),
            (start.last_pass_station_id, start.last_direction_id, start.time_table.Sum(row => row.error_range)));

        // On the way back the id names the section by its higher station, so 5 comes first.
        // Targets run 80, 90, 85, 85, which makes each error 6. ToList is needed: the query is
        // lazy, and each later reading would send the stops again.
        var back = new[] { (5, "86.00"), (4, "96.00"), (3, "91.00"), (2, "91.00") }
            .Select(stop => Player.Send(Api.TimeTableStop, Wait(100).Stop(stop.Item1, 2, stop.Item2, 940)).event_result)
            .ToList();
        // Compared with the same section outward: 6 against 0, 10, 99.99 and 1.
        Assert.Equal([false, true, true, false], back.Select(result => result.new_record_error_range_station));
        // Compared by running total after as many sections: 6, 12, 18, 24 against 1, 100.99,
        // 110.99, 110.99.
        Assert.Equal([false, true, true, true], back.Select(result => result.new_record_error_range_continue));
        Assert.Equal((true, 2, 24, 0, 3760), Totals(back[^1]));
        Assert.True(back[^1] is { new_record_error_range: true, new_record_just_stop: false, new_record_total_evaluation: true });
        var list = Player.Send(Api.EventList);
        Assert.Equal((1, 1, 0),
            (list.last_data.last_pass_station_id, list.last_data.last_direction_id, list.event_data[1].penalty));
        // Three stops outward and four back; the pass does not count as a station.
        Assert.Equal((7, 1), (Standing.station_count, Player.Missions.Single(mission => mission.mission_id == 3303).achieved));
    }

    [Fact]
    public void Only_the_next_section_can_be_reported_and_only_with_the_points_of_its_time()
    {
        Start(PlainSet);
        Wait(85);
        // In turn: a station too far ahead, the wrong direction, more points than 60 seconds
        // allow, and a time that is no number.
        var stops = new[] { Stop(3, 1, "85.00", 1), Stop(2, 2, "85.00", 1), Stop(2, 1, "60.00", 1000), Stop(2, 1, "NaN", 1) };
        foreach (var stop in stops)
            AssertRefused(Refusal.InvalidCode, () => Player.Try(Api.TimeTableStop, stop));

        foreach (var stationId in new[] { 2, 3, 4 })
            Wait(60).Player.Send(Api.TimeTablePass, Pass(stationId));
        // The terminus can't be passed, although the three stations before it could.
        AssertRefused(Refusal.InvalidCode, () => Player.Try(Api.TimeTablePass, Pass(5)));
    }

    [Fact]
    public void A_time_counts_no_more_than_has_passed_on_the_servers_clock_since_the_start_or_the_last_pass()
    {
        Start(PlainSet);
        var onTime = Stop(2, 1, "85.00", 1000);
        AssertRefused(Refusal.InvalidCode, () => Player.Try(Api.TimeTableStop, onTime));
        // Leaves the clock a tenth of a second short of the reported 85.
        Wait(84.9);
        AssertRefused(Refusal.InvalidCode, () => Player.Try(Api.TimeTableStop, onTime));
        Wait(0.1);
        Assert.Equal(1200, Player.Send(Api.TimeTableStop, onTime).event_result.event_point);

        // The long wait lies before the pass, so it does not help the next time of 90 seconds,
        // which is counted from the pass.
        Wait(300).Player.Send(Api.TimeTablePass, Pass(3));
        var afterThePass = Stop(4, 1, "90.00", 1000, metres: AfterAPass);
        AssertRefused(Refusal.InvalidCode, () => Player.Try(Api.TimeTableStop, afterThePass));
        Wait(120);
        Assert.Equal(2400, Player.Send(Api.TimeTableStop, afterThePass).event_result.event_point);
    }

    /// <summary>The metres from the second station through the third to a stop at the fourth.</summary>
    private const int AfterAPass = 1800;

    [Fact]
    public void A_train_that_never_moves_is_judged_at_no_station_and_a_second_pause_changes_nothing()
    {
        Start(PlainSet);
        Wait(85);
        // The time fits, but neither 0 nor 400 metres reach the next station.
        AssertRefused(Refusal.InvalidCode, () => Player.Try(Api.TimeTableStop, Stop(2, 1, "85.00", 1200, metres: 0)));
        AssertRefused(Refusal.InvalidCode, () => Player.Try(Api.TimeTableStop, Stop(2, 1, "85.00", 1200, metres: 400)));

        Player.Send(Api.TimeTablePause, new() { event_id = EventId, set_id = _run.Set, travel_play_id = _run.Id });
        var before = StoredState(exceptTable: "replies");
        // The run is already closed, so its 900 metres must leave the stored state as it was.
        Player.Send(Api.TimeTablePause, new() { event_id = EventId, set_id = _run.Set, travel_play_id = _run.Id, distance = 900 });
        Assert.Equal(before, StoredState(exceptTable: "replies"));
        Assert.Equal((0, 0), (Standing.event_point, Player.Missions.Single(mission => mission.mission_id == 3301).achieved));
    }

    private static (bool, int, double, int, int) Totals(EventTimeTableData trip) =>
        (trip.end_flg, trip.clear_count, trip.total_error_range, trip.just_stop, trip.total_evaluation);

    private EventStartData Start(int setId)
    {
        var start = Player.Send(Api.TimeTableStart, StartWith(setId)).event_start;
        _run = (setId, start.travel_play_id);
        return start;
    }

    /// <summary>Lets seconds pass on the server's clock.</summary>
    private TimeTableTests Wait(double seconds)
    {
        Clock.Advance(TimeSpan.FromSeconds(seconds));
        // Returning the test lets a wait stand in front of the call it delays, within one
        // expression.
        return this;
    }

    private PostEventTimeTablePass Pass(int stationId) =>
        new() { event_id = EventId, map_id = MapId, set_id = _run.Set, travel_play_id = _run.Id, station_id = stationId };

    /// <param name="metres">Since the last stop; 900 m is more than the track between neighbouring stations.</param>
    private PostEventTimeTableStop Stop(int stationId, int direction, string elapsed, int points, int metres = 900) => new()
    {
        event_id = EventId,
        map_id = MapId,
        set_id = _run.Set,
        travel_play_id = _run.Id,
        station_id = stationId,
        direction = direction,
        elapsed_time = elapsed,
        event_point = points,
        distance = metres,
    };
}
