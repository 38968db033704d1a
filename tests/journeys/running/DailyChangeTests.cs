using Marbello.Game.Events;
using Marbello.Game.Running;

namespace Marbello.Journeys;

/// <summary>A run across the server's daily change keeps what it has earned.</summary>
public sealed class DailyChangeTests
{
    private const string NewDay = "日付が変わりました。";
    private const string Silence = "しばらく通信がなかったため";
    private const string Saved = "走行を中断しました";
    private const int Express = 120301;

    private static int ParkPoints => UserDataManager.Instance.UserData._userData.park_point;

    [Theory]
    [InlineData(NewDay, 0, "stop_new_day")]
    [InlineData(Silence, 4, "stop_silence")]
    public void A_stop_just_after_the_change_is_posted_and_the_run_saved_before_the_title(string notice, int hours, string picture)
    {
        using var game = LoggedInJustBeforeTheChange(Journey.AtHome());
        var before = ParkPoints;
        game.ChoosePointRun().ChooseFormation().Depart();
        PastTheChange(game, hours);
        var wire = new Wiretap();

        // The station's pass brings the change while the train brakes for its mark.
        game.StopAtNextStation().Expect(DialogId.DialogStopBonus).Until(() => wire.Calls.Any(call => call.Path == "travel/stop"));
        Assert.False(game.Sees(notice));
        game.ClickThrough(DialogId.DialogStopBonus, "確認").Expect(DialogId.DialogRunResult);
        var afterStop = ParkPoints;

        // With the stop's chain over, the run is saved as Back saves it, and only then does the title come.
        game.Until(() => game.Sees(Saved) || Answered(game, "OK"), what: "the save");
        game.Click("OK").Expect(notice).Wait(0.5f).Picture(picture).Click("OK").Expect(SceneId.TitleMain);
        Assert.Single(wire.Calls, call => call.Path == "travel/pause");
        Assert.True(afterStop > before);

        game.LogIn();
        Assert.Equal(afterStop, ParkPoints);
    }

    [Fact]
    public void A_point_run_under_way_at_the_change_is_saved_and_resumes_with_its_points()
    {
        using var game = LoggedInJustBeforeTheChange(Journey.AtHome());
        var train = game.ChoosePointRun().ChooseFormation().Depart().PullLever().Train;
        game.DriveUntil(() => train.NextStationRailData is not null && train.NextStationDistance < 300);
        PastTheChange(game, hours: 0);
        var wire = new Wiretap();

        // The reply to the station's pass brings the change, and the train runs on through the station.
        game.DriveUntil(() => game.Sees(Saved));
        var points = game.Cab.Score.WholePoints;
        Assert.Equal(["travel/pass", "travel/pause"], wire.Calls.Select(call => call.Path).Where(path => path.StartsWith("travel/")));
        Assert.True(points > 0 && !train.CurrentRailData.IsStationTrack);
        game.Click("OK").Expect(NewDay).Click("OK").Expect(SceneId.TitleMain);

        game.LogIn().ChoosePointRun().ChooseFormation().Depart();
        Assert.Equal(points, game.Cab.Panel.Points);
    }

    [Fact]
    public void Points_carried_over_a_map_joint_at_the_change_are_saved_on_the_new_map()
    {
        using var game = LoggedInJustBeforeTheChange(Journey.AtHome(call =>
        {
            call.OpenMaps(2);
            call.GiveFormation(Express, middleCars: 4);
        }));
        var train = game.ChoosePointRun().ChooseFormation(pages: 1).Depart(left: false).PullLever(3).Train;
        game.Expect("分岐まで", DrivingSteps.RunPatience).Click("ひだり").DriveUntil(() => train is { IsPause: true, IsRailMapJoint: true });
        var carried = game.Cab.Score.WholePoints;
        PastTheChange(game, hours: 0);
        var wire = new Wiretap();

        // The new map's layout is the first reply past the change.
        game.Expect(SceneId.MapLoading).Expect(SceneId.TrainRunning).DriveUntil(() => game.Sees(Saved));
        var points = game.Cab.Score.WholePoints;
        Assert.Equal(["map/layout/info", "travel/pause"], wire.Calls.Select(call => call.Path));
        Assert.True(points >= carried && carried > 0);
        game.Click("OK").Expect(NewDay).Click("OK").Expect(SceneId.TitleMain);

        game.LogIn().ChoosePointRun(mapId: 2).ChooseFormation(pages: 1).Depart();
        Assert.Equal((2, points), (game.Field.mapManager.MapId, game.Cab.Panel.Points));
    }

    [Fact]
    public void A_distance_event_run_under_way_at_the_change_counts_its_metres_before_the_title()
    {
        using var game = LoggedInJustBeforeTheChange(Journey.AtEvent(EventKind.Distance));
        var train = game.OpenEventTop().Synced().StartEventRun().PullLever().Train;
        var eventId = UserDataManager.Instance.UserRunningData.EventInfo!.event_id;
        int Metres() => game.Server.Act(game.UserId, call => call.Player.RecordOf(call.Masters.Events[eventId]).Metres);
        var before = Metres();
        game.DriveUntil(() => train.NextStationRailData is not null && train.NextStationDistance < 300);
        PastTheChange(game, hours: 0);

        game.DriveUntil(() => game.Sees(NewDay));
        var run = train.RunningDictance;
        game.Wait(0.5f).Picture("event_run").Click("OK").Expect(SceneId.TitleMain);
        Assert.True(run > 0);
        Assert.Equal(before + run, Metres());
    }

    /// <summary>Clicks a dialog's button if it is there, for the dialogs that a release brings after a stop.</summary>
    private static bool Answered(Journey game, string button)
    {
        if (game.CanClick(button))
            game.Click(button);
        return false;
    }

    /// <summary>Logs in again at 02:58, so that the daily change comes two minutes later.</summary>
    private static Journey LoggedInJustBeforeTheChange(Journey game)
    {
        game.Calendar.Now = game.Calendar.Now.Date.AddDays(1).AddHours(2).AddMinutes(58);
        return game.Restart().LogIn();
    }

    /// <summary>Sets the clock past the change, or some hours on without a reply.</summary>
    private static void PastTheChange(Journey game, int hours) =>
        game.Calendar.Now = hours == 0 ? game.Calendar.Now.Date.AddHours(3).AddSeconds(5) : game.Calendar.Now.AddHours(hours);
}
