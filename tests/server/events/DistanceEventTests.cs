/*
 * Plays the distance event through the API and compares the server's answers with hand-worked
 * totals. Start opens a run and keeps its ids in _run; Stop and Pause build bodies from that
 * field, so Start has to come first. Cruise moves the test clock on by the time a distance takes,
 * because reported metres that outrun the clock are refused. The tests then read Standing, or
 * start again, to see what was credited, refused or carried over.
 */
namespace Marbello.Server.Tests;

public sealed class DistanceEventTests() : EventTest(EventKind.Distance)
{
    /// <summary>
    /// Set and play id of the latest start. Start replaces both, so after a pause they still name
    /// the closed run until the next start.
    /// </summary>
    private (int Set, string Id) _run;

    [Fact]
    public void Stops_answer_with_multiplied_totals_and_every_mission_and_a_resend_scores_once()
    {
        // Before the first run the standing holds nothing but the kind of the event.
        Assert.Equivalent(new UserEventData { event_type = 1 }, Standing);
        Start(BonusSet);
        Cruise(BonusSet, 1200);
        var first = Stop(points: 1001, metres: 1200);
        // The same body goes out twice, yet the totals below contain its points and metres once.
        Player.Send(Api.EventStop, first);
        Player.Send(Api.EventStop, first);

        Cruise(BonusSet, 800);
        var result = Player.Send(Api.EventStop, Stop(points: 501, metres: 800)).event_result;

        // The bonus train multiplies by 1.65 and each stop is cut to whole points on its own: 1001
        // gives 1651 and 501 gives 826, together 2477. Multiplying the sum 1502 would give 2478.
        Assert.Equal((1651 + 826, 2000), (result.event_point, result.event_value));
        Assert.Equal([1, 0, 0, 0], result.event_mission.Where(goal => goal.condition_id == 2002).Select(goal => goal.achieved));
        Assert.Equal((2477, 2000, 1), (Standing.event_point, Standing.event_value, Standing.event_rank));
    }

    [Fact]
    public void A_pause_counts_its_distance_and_keeps_its_points_and_station_for_the_next_run()
    {
        Start(PlainSet);
        var pass = new PostEventPass { event_id = EventId, map_id = MapId, set_id = PlainSet, travel_play_id = _run.Id, station_id = 3 };
        // No time has passed since the start, so the third station can't have been reached; the
        // same body is accepted after 2000 m of cruising.
        AssertRefused(Refusal.InvalidCode, () => Player.Try(Api.EventPass, pass));
        Cruise(PlainSet, 2000);
        Player.Send(Api.EventPass, pass);
        Player.Send(Api.EventPause, new()
        {
            event_id = EventId,
            set_id = PlainSet,
            travel_play_id = _run.Id,
            event_value = 2000,
            event_point = 300,
        });
        // The pause has closed the run, so its id no longer takes a stop.
        AssertRefused(Refusal.NotNowCode, () => Player.Try(Api.EventStop, Stop(1, 1)));

        var start = Start(PlainSet);
        Assert.Equal((3, 300), (start.last_pass_station_id, start.event_point_stock));
        Assert.Equal(3, Player.Send(Api.EventList).last_data.last_pass_station_id);
        Cruise(PlainSet, 900);
        Player.Send(Api.EventStop, Stop(points: 1000, metres: 900, stationId: 4));
        // Posted points include the stock: 1000 contains the 300 from the pause and is not added
        // to it, and the stock falls to 0. Metres do add up, 2000 + 900.
        Assert.Equal((1000, 0, 2900), (Standing.event_point, Standing.event_point_stock, Standing.event_value));
    }

    [Fact]
    public void Impossible_reports_are_refused_and_only_a_run_under_way_outlasts_the_event()
    {
        Start(PlainSet);
        // Either figure alone is enough for a refusal: too many points for 100 m, or too many
        // metres for the time. The run stays open, as the later stop shows.
        AssertRefused(Refusal.InvalidCode, () => Player.Try(Api.EventStop, Stop(points: 50_000, metres: 100)));
        AssertRefused(Refusal.InvalidCode, () => Player.Try(Api.EventStop, Stop(points: 1, metres: 1_000_000)));
        // On a distance day the stamp rally can't be started, and the stop of an ordinary journey
        // does not accept the id of an event run.
        AssertRefused(Refusal.NotNowCode, () => Player.Try(Api.StampStart, StartWith(PlainSet)));
        AssertRefused(Refusal.NotNowCode, () =>
            Player.Try(Api.TravelStop, new() { map_id = 1, set_id = PlainSet, travel_play_id = _run.Id }));

        // A day later the event is over. The open run may still report its stop, but a new start
        // is refused.
        Clock.Now = Clock.Now.AddDays(1);
        Assert.Equal(700, Player.Send(Api.EventStop, Stop(points: 700, metres: 1000)).event_result.event_point);
        AssertRefused(Refusal.NotNowCode, () => Player.Try(Api.EventStart, StartWith(PlainSet)));
    }

    [Fact]
    public void A_stop_earns_only_after_a_drive_which_may_have_been_before_a_pause()
    {
        Start(PlainSet);
        Cruise(PlainSet, 900);
        Player.Send(Api.EventPause, new() { event_id = EventId, set_id = PlainSet, travel_play_id = _run.Id, event_value = 900 });
        Start(PlainSet);

        // Gives the player's total after the stop, not the gain of that stop.
        int PointsAfterAStopOnTheSpot() => Player.Send(Api.EventStop, Stop(points: 600, metres: 0)).event_result.event_point;

        // The tuple runs left to right. The first stop earns 600 from the 900 m driven before the
        // pause; the second has no metres left to use and leaves the total at 600.
        Assert.Equal((600, 600), (PointsAfterAStopOnTheSpot(), PointsAfterAStopOnTheSpot()));
    }

    [Fact]
    public void A_pass_counts_the_distance_of_its_leg_that_was_driven_before_a_pause()
    {
        // The track to the third station, as a pass needs it: to its end, without the approach of a stop.
        var leg = TrackTo(1, 3) - 10 - 95;
        // Ends 20 m before the point where the pass becomes possible, so the 20 m driven after the
        // pause decide the outcome.
        var shortOfIt = (int)leg - 20;
        var pass = new PostEventPass { event_id = EventId, map_id = MapId, set_id = PlainSet, station_id = 3 };
        Start(PlainSet);
        Cruise(PlainSet, shortOfIt);
        Player.Send(Api.EventPause, Pause(points: 0, metres: shortOfIt));

        // The pause ended the first run, so the pass must carry the id of the second.
        pass.travel_play_id = Start(PlainSet).travel_play_id;
        // 0.2 seconds are too few for the missing 20 m, so the pass is still refused.
        Clock.Advance(TimeSpan.FromSeconds(0.2));
        AssertRefused(Refusal.InvalidCode, () => Player.Try(Api.EventPass, pass));
        Cruise(PlainSet, 20);
        Player.Send(Api.EventPass, pass);

        Assert.Equal(3, Start(PlainSet).last_pass_station_id);
    }

    [Fact]
    public void A_distance_must_fit_the_time_and_a_pause_on_the_spot_carries_forward_only_what_was_earned()
    {
        Start(PlainSet);
        // The clock has not moved since the start, so 1500 m are refused for a stop and a pause
        // alike.
        AssertRefused(Refusal.InvalidCode, () => Player.Try(Api.EventStop, Stop(points: 600, metres: 1500)));
        AssertRefused(Refusal.InvalidCode, () => Player.Try(Api.EventPause, Pause(points: 0, metres: 1500)));
        Cruise(PlainSet, 1500);
        Player.Send(Api.EventPause, Pause(points: 300, metres: 1500));

        for (var round = 0; round < 10; round++)
        {
            var stock = Start(PlainSet).event_point_stock;
            Clock.Advance(TimeSpan.FromMinutes(1));
            // Asks for 50 points more than the stock with no metres driven, 350 in the first
            // round. If they were credited, ten rounds would raise the stock from 300 to 800.
            Player.Send(Api.EventPause, Pause(points: stock + 50, metres: 0));
        }

        Assert.Equal(300, Start(PlainSet).event_point_stock);
        // The 1500 m from before the first pause still back this stop; its 900 points include the
        // stock of 300.
        Player.Send(Api.EventStop, Stop(points: 900, metres: 0));
        Assert.Equal((900, 1500), (Standing.event_point, Standing.event_value));
    }

    [Fact]
    public void A_stop_multiplies_as_the_formation_was_coupled_at_the_start()
    {
        // The car ids are read first, since the next requests empty this set and couple its cars
        // into the plain one in the middle of the run.
        var bonus = Player.Formations.Single(formation => formation.set_id == BonusSet);
        Start(PlainSet);
        Cruise(PlainSet, 1200);
        Player.Send(Api.TrainSet, new() { set_id = BonusSet, train_set_list = [] });
        Player.Send(Api.TrainSet, new() { set_id = PlainSet, train_set_list = [.. bonus.front_id, .. bonus.passenger_id, bonus.rear_id] });

        // The start was made with the plain train, so 1000 points stay 1000 and do not become
        // 1650.
        Assert.Equal(1000, Player.Send(Api.EventStop, Stop(points: 1000, metres: 1200)).event_result.event_point);
    }

    [Fact]
    public void Stops_on_the_spot_earn_nothing_and_count_for_no_mission()
    {
        // Reads the lifetime count of station stops on the event's map straight from the server's
        // state.
        int? Stops() => Server.Act(Player.UserId, call => call.Player.Missions.Lifetime.Tally(Condition.StationStop, MapId));
        Start(PlainSet);
        Cruise(PlainSet, 1000);
        Player.Send(Api.EventStop, Stop(points: 600, metres: 1000));
        // These twelve stops have no metres behind them, so points, station count and mission
        // tally all stay as the first stop left them.
        for (var round = 0; round < 12; round++)
            Player.Send(Api.EventStop, Stop(points: 600, metres: 0));

        Assert.Equal((600, 1, 1), (Standing.event_point, Standing.station_count, Stops()));
    }

    [Fact]
    public void A_record_kept_from_before_the_ledger_goes_on_with_the_metres_of_its_leg()
    {
        Player.Arrange(call =>
        {
            // Puts the record into the state it has without a ledger: only the metres since the
            // last stop are known. The stop below reports 0 m and earns its 600 points from these
            // 1000.
            var record = call.Player.RecordOf(call.OpenEvent());
            (record.Ledger, record.LegStationId, record.MetresSinceStop) = (null, 0, 1000);
        });
        Start(PlainSet);

        Assert.Equal(600, Player.Send(Api.EventStop, Stop(points: 600, metres: 0)).event_result.event_point);
    }

    [Fact]
    public void A_second_pause_for_the_run_that_a_pause_has_just_closed_is_answered_as_the_first_and_credits_nothing()
    {
        Start(PlainSet);
        Cruise(PlainSet, 500);
        Player.Send(Api.EventPause, Pause(points: 200, metres: 500));
        // Taken without the replies table, so the second pause may change that table and nothing
        // else.
        var before = StoredState(exceptTable: "replies");

        // Still carries the closed run's id, with higher points. Crediting it would make the stock
        // 400 and the distance 1000.
        Player.Send(Api.EventPause, Pause(points: 400, metres: 500));

        Assert.Equal(before, StoredState(exceptTable: "replies"));
        Assert.Equal((200, 500), (Start(PlainSet).event_point_stock, Standing.event_value));
        var another = Pause(points: 0, metres: 0);
        // Only the id of the run just closed is answered again; an unknown id is refused.
        another.travel_play_id = "another";
        AssertRefused(Refusal.NotNowCode, () => Player.Try(Api.EventPause, another));
    }

    private ResponseTravelStart.TravelInfo Start(int setId)
    {
        var start = Player.Send(Api.EventStart, StartWith(setId)).event_start;
        _run = (setId, start.travel_play_id);
        return start;
    }

    /// <summary>
    /// Only builds the body for the run in _run; the caller sends it, which lets a test alter it or
    /// expect a refusal.
    /// </summary>
    private PostEventPause Pause(int points, int metres) => new()
    {
        event_id = EventId,
        map_id = MapId,
        set_id = _run.Set,
        travel_play_id = _run.Id,
        event_point = points,
        event_value = metres,
    };

    private PostEventStop Stop(int points, int metres, int stationId = 2) => new()
    {
        event_id = EventId,
        map_id = MapId,
        set_id = _run.Set,
        travel_play_id = _run.Id,
        station_id = stationId,
        event_point = points,
        event_value = metres,
    };
}
