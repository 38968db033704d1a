/*
 * Drives a player's runs through start, pass, pause, stop and end, and checks which reports the
 * server credits or refuses. The constructor prepares a graduated player and notes the first
 * formation's id and top speed. Start must come first, because it stores the play id that Pass,
 * Stop and Pause put into their requests. Cruise moves the test clock, since the server measures a
 * reported distance against the time since the start or the last report. A usual stop is therefore
 * Cruise, then Pass of the station ahead, then Stop, which is what Arrive does.
 */
namespace Marbello.Server.Tests;

public sealed class TravelTests : ServerTest
{
    private readonly TestClient _player;
    private readonly int _setId;
    private readonly float _topSpeed;
    /// <summary>
    /// Replaced by every Start, so a request built earlier still carries the id of the run before.
    /// </summary>
    private string _playId = "";

    public TravelTests()
    {
        _player = Graduate();
        _setId = _player.Formations[0].set_id;
        _topSpeed = TopSpeed(_player, _setId);
    }

    /// <summary>
    /// The player begins 500 points below the lowest release target, so a stop worth 900 ends 400
    /// above it. The same request is then sent twice, and neither the points nor the coins may rise
    /// a second time.
    /// </summary>
    [Fact]
    public void A_stop_credits_its_points_once_and_lists_the_release_that_they_reach()
    {
        var threshold = Masters.Missions.Where(row => row.RewardType == RewardType.MapRelease).Min(row => row.Target);
        _player.Arrange(call => call.Player.Wallet.AddParkPoints(threshold - 500));
        var coins = _player.Info.bonus_point;
        Start();
        Cruise(Leg).Pass(Far);

        var stop = Stop(Leg, 900);
        var result = _player.Send(Api.TravelStop, stop).travel_result;
        _player.Send(Api.TravelStop, stop);

        Assert.Equal((threshold + 400, threshold + 400), (result.park_point, _player.Info.park_point));
        Assert.Equal(coins + result.view_point + result.population_point, _player.Info.bonus_point);
        // Just one release is listed: the next target lies at least 3000 points higher, as
        // TableTests checks, and 400 points do not reach it.
        Assert.Equal([(threshold, 1)],
            result.mission_list.Where(row => row.achieved > 0).Select(row => (row.primary_value, row.achieved)));
    }

    [Fact]
    public void Paused_points_are_replaced_by_each_pause_and_cleared_by_a_stop()
    {
        Start();
        // The argument is evaluated before Send runs, so Cruise has moved the clock by the time
        // the pause arrives.
        _player.Send(Api.TravelPause, Cruise(400).Pause(400, 100));
        Assert.Equal(100, Start().park_point_stock);
        _player.Send(Api.TravelPause, Cruise(200).Pause(200, 150));
        _player.Send(Api.TravelEnd);
        Restart();
        // The second pause gives 150 and not 250, and the stock outlives both the end of the run
        // and a restart of the server.
        Assert.Equal(150, Start().park_point_stock);

        Arrive(700);

        // The stop credits its reported 700 and not 850: the stock of 150 is cleared without being
        // added on top.
        Assert.Equal((0, 700), (Start().park_point_stock, _player.Info.park_point));
    }

    [Fact]
    public void The_next_run_on_a_map_starts_at_the_open_station_that_was_entered_last()
    {
        // Until the station opens, a building site stands in its place.
        var station = Masters.Layouts[1].First(piece => piece.IsStation && piece.ReleaseId != 0);
        // Site and station share one position but have different layout ids, so the ids tell which
        // of them was entered.
        var site = Masters.Layouts[1].First(piece => piece != station && (piece.X, piece.Y, piece.Z) == (station.X, station.Y, station.Z));
        Start();
        Cruise(Leg).Pass(site.LayoutId);
        Assert.Equal(0, Start().last_pass_station_id);

        _player.Arrange(call => call.OpenMaps(2));
        Cruise(Leg).Pass(station.LayoutId);

        // The tuple is evaluated from left to right, so the run on map 2 starts last, and that
        // makes 2 the last map in the next line.
        Assert.Equal((station.LayoutId, 0), (Start().last_pass_station_id, Start(mapId: 2).last_pass_station_id));
        Assert.Equal(2, _player.Send(Api.UserMap).last_map_id);
    }

    [Fact]
    public void A_run_cannot_report_more_than_its_budget_and_leaves_its_formation_under_repair()
    {
        var budget = 0;
        _player.Arrange(call => budget = call.DistanceBudget(call.Player.Garage.GetFormation(_setId)));
        Start();
        // Uses up all but 100 of the budget. The next Cruise gives time for 200 metres, so the
        // refusal of 200 comes from the budget and not from the clock, while 101 is still
        // accepted.
        _player.Send(Api.TravelStop, Cruise(budget - 100).Pass(Far).Stop(budget - 100, 500));

        Cruise(200);
        AssertRefused(Refusal.InvalidCode, () => _player.Try(Api.TravelPause, Pause(200, 0)));
        _player.Send(Api.TravelPause, Pause(101, 20));

        Assert.True(_player.Formations[0].repair_flag);
        AssertRefused(Refusal.NotNowCode,
            () => _player.Try(Api.TravelStart, new PostTravelStart { map_id = 1, set_id = _setId }));
    }

    /// <summary>
    /// Covers a negative distance, negative points, far too many points for 100 metres, and a
    /// distance that stays refused even after enough time has passed for it.
    /// </summary>
    [Theory]
    [InlineData(-1, 100)]
    [InlineData(100, -1)]
    [InlineData(100, 5000)]
    [InlineData(1_000_000, 100)]
    public void Figures_that_no_run_could_earn_are_refused(int metres, int points)
    {
        Start();
        // A negative distance would give a negative time, so the clock is moved by zero at least.
        Cruise(Math.Max(0, metres));
        AssertRefused(Refusal.InvalidCode, () => _player.Try(Api.TravelStop, Stop(metres, points)));
        AssertRefused(Refusal.InvalidCode, () => _player.Try(Api.TravelPause, Pause(metres, points)));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(89)]
    public void A_stop_cannot_be_repeated_without_driving_on(int metres)
    {
        Start();
        Arrive(900);
        // Gives the next stop enough time and a newly entered station, which leaves the short
        // distance as the reason for the refusal.
        Cruise(Leg).Pass(Far);

        AssertRefused(Refusal.InvalidCode, () => _player.Try(Api.TravelStop, Stop(metres, 600)));
    }

    [Fact]
    public void A_stop_needs_an_open_travel_of_that_player_on_an_opened_map()
    {
        AssertRefused(Refusal.NotFoundCode,
            () => _player.Try(Api.TravelStart, new PostTravelStart { map_id = 2, set_id = _setId }));
        Start();
        // The stranger sends the play id and set id of a run that is open, but for another player.
        var stranger = Graduate("つばめ");
        AssertRefused(Refusal.NotNowCode, () => stranger.Try(Api.TravelStop, Stop(10, 10)));

        _player.Send(Api.TravelEnd);

        AssertRefused(Refusal.NotNowCode, () => _player.Try(Api.TravelStop, Stop(10, 10)));
    }

    /// <summary>
    /// The share is the part of the needed time that passes: at 0.95 the clock allows only 1425 of
    /// the 1500 metres.
    /// </summary>
    [Theory]
    [InlineData(0.0, false)]
    [InlineData(0.95, false)]
    [InlineData(1.0, true)]
    public void A_distance_must_fit_the_time_since_the_start_or_the_last_report_at_top_speed(double share, bool fits)
    {
        Start();
        AssertRefused(Refusal.InvalidCode, () => _player.Try(Api.TravelStop, Stop(1500, 1000)));
        // This stop begins a new measurement, so its own driving time cannot be used again for the
        // 1500 metres that follow.
        Arrive(900);
        Clock.Advance(TimeSpan.FromSeconds(TimeFor(1500) * share));

        var stop = Stop(1500, 1000);
        var pause = Pause(1500, 0);
        if (fits)
        {
            Pass(Far);
            _player.Send(Api.TravelStop, stop);
            // The sum of both stops, 900 and 1000.
            Assert.Equal(1900, _player.Info.park_point);
        }
        else
        {
            AssertRefused(Refusal.InvalidCode, () => _player.Try(Api.TravelStop, stop));
            AssertRefused(Refusal.InvalidCode, () => _player.Try(Api.TravelPause, pause));
        }
    }

    [Fact]
    public void A_run_keeps_the_top_speed_that_its_formation_had_at_the_start()
    {
        Start();
        // Puts faster cars into the formation during the run. The new formation is released first,
        // so that its cars are free to be coupled to the running one.
        Server.Act(_player.UserId, call =>
        {
            var fast = call.GiveFormation(groupId: 130401);
            call.Player.Garage.Release(fast);
            call.Player.Garage.Recouple(call.Player.Garage.GetFormation(_setId), fast.CarIds);
        });

        // The clock moves by the time for 1000 metres at the noted top speed, so 2000 metres would
        // need twice the speed that the formation had at the start.
        AssertRefused(Refusal.InvalidCode, () => _player.Try(Api.TravelStop, Cruise(1000).Stop(2000, 900)));
    }

    [Fact]
    public void A_stop_multiplies_by_the_cars_that_the_formation_had_at_the_start()
    {
        Start();
        Server.Act(_player.UserId, call =>
        {
            var longer = call.GiveFormation(groupId: 120101, middleCars: 4);
            call.Player.Garage.Release(longer);
            call.Player.Garage.Recouple(call.Player.Garage.GetFormation(_setId), longer.CarIds);
        });
        // The most that this leg can earn at a stop with no further vehicles counted. The four
        // middle cars coupled after the start must not raise it, so 1.15 times as much is refused
        // and the amount itself, cut to a whole number, is accepted.
        var most = new RunPoints(0, RunLimits.Earned(_topSpeed, 1, Leg)).OfStop(_topSpeed, vehicles: 0);

        Cruise(Leg).Pass(Far);
        AssertRefused(Refusal.InvalidCode, () => _player.Try(Api.TravelStop, Stop(Leg, (int)(most * 1.15))));
        _player.Send(Api.TravelStop, Stop(Leg, (int)most));

        // Reads the lifetime count of stops for the category of a car. The stop counts for the
        // category at the start, and the category coupled later has no count at all.
        int? StopsWith(int trainId) => Server.Act(_player.UserId, call =>
            call.Player.Missions.Lifetime.Tally(Condition.StopWithCategory, call.Masters.Cars[trainId].category));
        Assert.Equal((1, null), (StopsWith(110101), StopsWith(120101)));
    }

    [Fact]
    public void Pausing_on_the_spot_again_and_again_carries_forward_only_what_the_drive_earned()
    {
        Start();
        _player.Send(Api.TravelPause, Cruise(400).Pause(400, 100));
        // Each round claims 50 more points for no distance. The pauses are answered without a
        // refusal, but the stock stays at 100 where ten rounds taken at their word would make it
        // 600.
        for (var round = 0; round < 10; round++)
        {
            var stock = Start().park_point_stock;
            Clock.Advance(TimeSpan.FromMinutes(1));
            _player.Send(Api.TravelPause, Pause(0, stock + 50));
        }

        Assert.Equal(100, Start().park_point_stock);
    }

    [Fact]
    public void A_stop_that_no_station_ahead_can_explain_is_refused_however_far_the_train_ran()
    {
        Start();
        // The train now stands at the station just entered, so the short drives that follow have
        // no new station to stop at.
        var points = Arrive(900).travel_result.park_point;

        // Stops every 90 m at the station just stopped at, and a pass of the station beyond too soon for the track to it.
        for (var round = 0; round < 3; round++)
            AssertRefused(Refusal.InvalidCode, () => _player.Try(Api.TravelStop, Cruise(90).Stop(90, 600)));
        AssertRefused(Refusal.InvalidCode, () => _player.Try(Api.TravelPass, new PostTravelPass
        {
            map_id = 1,
            set_id = _setId,
            layout_id = Far,
            travel_play_id = _playId,
        }));

        Assert.Equal(points, _player.Info.park_point);
    }

    [Fact]
    public void A_run_resumed_after_a_pause_stops_beyond_the_joint_once_it_has_run_the_track_there()
    {
        _player.Arrange(call => call.OpenMaps(2));
        // Takes the least track from the first station of map 1 to the first open station of map
        // 2. The cast drops a fraction of a metre, and the 10 added keep the leg above that least
        // length.
        var (station, leg) = Server.Act(_player.UserId, call =>
        {
            var there = MapsFeature.OpenStations(call, 2)[0].LayoutId;
            return (there, (int)RunLedger.Least(TravelFeature.TrackOf(call), new(1, 1, true), new(2, there, true)) + 10);
        });
        PostTravelStop StopThere(int metres) =>
            new() { map_id = 2, set_id = _setId, distance = metres, park_point = 100, travel_play_id = _playId };

        // The way is longer than the formation's budget for one run.
        const int before = 2500;
        Start();
        _player.Send(Api.TravelPause, Cruise(before).Pause(before, 0));
        Start();
        Cruise(leg - before);
        _player.Send(Api.TravelPass, new PostTravelPass { map_id = 2, set_id = _setId, layout_id = station, travel_play_id = _playId });

        // The resumed run reports only its own metres, and those before the pause count as well.
        // Half of the rest falls short of the station, while the whole rest completes the leg.
        AssertRefused(Refusal.InvalidCode, () => _player.Try(Api.TravelStop, StopThere((leg - before) / 2)));
        _player.Send(Api.TravelStop, StopThere(leg - before));
        Assert.Equal(100, _player.Info.park_point);
    }

    [Fact]
    public void Middle_cars_recycled_on_the_way_no_longer_multiply_a_stop()
    {
        var (setId, cars) = Server.Act(_player.UserId, call =>
        {
            var longer = call.GiveFormation(groupId: 120101, middleCars: 4);
            return (longer.SetId, longer.CarIds.ToArray());
        });
        var topSpeed = TopSpeed(_player, setId);
        _playId = _player.Send(Api.TravelStart, new PostTravelStart { map_id = 1, set_id = setId }).travel_info.travel_play_id;
        // Leaves only the first and last car coupled, so that the middle cars belong to no
        // formation when they are recycled.
        _player.Send(Api.TrainSet, new() { set_id = setId, train_set_list = [cars[0], cars[^1]] });
        _player.Send(Api.Recycle, new() { recycle_list = cars[1..^1] });

        Clock.Advance(TimeSpan.FromSeconds(SecondsFor(Leg, topSpeed)));
        _player.Send(Api.TravelPass, new PostTravelPass { map_id = 1, set_id = setId, layout_id = Far, travel_play_id = _playId });
        // The limit without further vehicles applies, although the run began with four middle
        // cars: unlike cars that were only coupled elsewhere, recycled cars no longer count.
        var alone = new RunPoints(0, RunLimits.Earned(topSpeed, 1, Leg)).OfStop(topSpeed, vehicles: 0);
        PostTravelStop Stop(double points) =>
            new() { map_id = 1, set_id = setId, distance = Leg, park_point = (int)points, travel_play_id = _playId };

        AssertRefused(Refusal.InvalidCode, () => _player.Try(Api.TravelStop, Stop(alone * 1.2)));
        _player.Send(Api.TravelStop, Stop(alone));
    }

    [Fact]
    public void A_second_pause_for_the_run_that_a_pause_has_just_closed_is_answered_as_the_first_and_credits_nothing()
    {
        Start();
        _player.Send(Api.TravelPause, Cruise(400).Pause(400, 100));
        // The table of replies is left out of both snapshots, as answering a request may change
        // it; everything else must stay equal.
        var before = StoredState(exceptTable: "replies");

        _player.Send(Api.TravelPause, Cruise(400).Pause(400, 300));

        Assert.Equal(before, StoredState(exceptTable: "replies"));
        Assert.Equal(100, Start().park_point_stock);
        // The Start in the line above has opened a run, so it is the unknown play id that gets
        // this pause refused.
        var another = Pause(0, 0);
        another.travel_play_id = "another";
        AssertRefused(Refusal.NotNowCode, () => _player.Try(Api.TravelPause, another));
    }

    /// <summary>More than the track between ひばり野 and こまどり, and a stop at either.</summary>
    private const int Leg = 1500;

    /// <summary>The station that the next leg drives to: by turns こまどり and ひばり野, where a run begins.</summary>
    private int Far => Server.Act(_player.UserId, call => call.Player.Travel.LastPass.GetValueOrDefault(1).LayoutId == 5 ? 1 : 5);

    /// <summary>Enters a station of the first map, as the client reports it.</summary>
    private TravelTests Pass(int layoutId)
    {
        // The pass becomes the player's last one, which turns Far round: it names 5 before the
        // first pass, 1 after it, then 5 again.
        _player.Send(Api.TravelPass, new PostTravelPass { map_id = 1, set_id = _setId, layout_id = layoutId, travel_play_id = _playId });
        return this;
    }

    /// <summary>Drives a leg to the next station and stops there.</summary>
    private ResponseTravelStop Arrive(int points) => _player.Send(Api.TravelStop, Cruise(Leg).Pass(Far).Stop(Leg, points));

    /// <summary>
    /// Starts with the constructor's formation; a test that runs another one must send its own
    /// request and set the play id itself.
    /// </summary>
    private ResponseTravelStart.TravelInfo Start(int mapId = 1)
    {
        var travel = _player.Send(Api.TravelStart, new PostTravelStart { map_id = mapId, set_id = _setId }).travel_info;
        _playId = travel.travel_play_id;
        return travel;
    }

    /// <summary>The seconds that the formation needs to run so far at its top speed.</summary>
    private double TimeFor(int metres) => SecondsFor(metres, _topSpeed);

    /// <summary>Lets the time pass that the formation needs to run so far.</summary>
    private TravelTests Cruise(int metres)
    {
        Clock.Advance(TimeSpan.FromSeconds(TimeFor(metres)));
        return this;
    }

    /// <summary>
    /// Only builds the request, so a test can change it, send it twice or expect its refusal.
    /// </summary>
    private PostTravelStop Stop(int metres, int points) =>
        new() { map_id = 1, set_id = _setId, distance = metres, park_point = points, travel_play_id = _playId };

    private PostTravelPause Pause(int metres, int points) =>
        new() { map_id = 1, set_id = _setId, distance = metres, park_point = points, travel_play_id = _playId };
}
