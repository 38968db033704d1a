/*
 * Takes trains from the selection screens onto the track and plays runs through the lever, the
 * dialogs and the scenes. A test prepares an account, departs, then sets the lever and waits for a
 * condition on the train before it compares the train, the cab's panel and the score. Points
 * gather on the panel during a run and pass to ParkPoints at a stop, while a distance budget of
 * 3000 shrinks. A pause keeps position and points for the next departure.
 */
using System.Numerics;
using Marbello.Engine.Audio;
using Marbello.Game.Field;
using Marbello.Game.Running;

namespace Marbello.Journeys;

/// <summary>Runs from the departure on: the lever, stops, branches, map joints, pauses and the ends of the track.</summary>
public sealed class DrivingTests
{
    private const int Express = 120301;
    private const int BulletTrain = 130201;
    private const int SteamTrain = 140201;
    private const int RepairTicket = 430001;

    private static int ParkPoints => UserDataManager.Instance.UserData._userData.park_point;

    [Fact]
    public void A_stop_on_the_mark_earns_points_that_are_still_there_after_a_restart()
    {
        using var game = Journey.AtHome(call => call.GiveFormation(SteamTrain, middleCars: 2));
        game.ChoosePointRun().ChooseFormation().Wait(1.5f).Picture().Expect(SceneId.SelectDir, seconds: 5).Picture();
        var (train, panel) = (game.Click("出発").Expect(SceneId.TrainRunning).Picture("start").Train, game.Cab.Panel);
        // Read takes these values at one moment, so that two speeds can be compared as a whole.
        // Without an engine sound the pitch counts as 0, and the spent distance is 3000 less what
        // remains.
        var speedText = (Label)panel.Find("Window/SpeedText")!;
        (int Speed, float Red, float Pitch, int Points, int Spent) Read() => (
            panel.Speed, speedText.Color.R, SimpleAudioManager.Instance.SEAudio?.pitch ?? 0,
            panel.Points, 3000 - panel.Remaining);

        var slow = game.PullLever(1).Wait(10).Then(Read);
        var fast = game.PullLever(3).Wait(20).Picture().Then(Read);

        // Both pairs fit a pitch of speed over 80: 20 / 80 is 0.25 and 60 / 80 is 0.75.
        Assert.Equal((20, 0.25f, 60, 0.75f), (slow.Speed, slow.Pitch, fast.Speed, fast.Pitch));
        Assert.True(fast.Red > slow.Red && fast.Points > slow.Points && fast.Spent > slow.Spent && slow.Points > 0);

        // The area is held from here on, because the train's next station changes after the stop
        // and the area must then be found inactive.
        var area = train.NextStationRailData?._stopAreaRoot ?? throw game.Failure("No station lies ahead");
        game.Expect("まもなく駅です", DrivingSteps.RunPatience).Expect(DialogId.DialogOK_NonTitle).Picture("hint");

        // Back asks even over a message, and its no puts both away.
        game.Back().Expect(DialogId.DialogYesNo).Click("いいえ").Expect(DialogId.None);
        game.DriveUntil(() => area.Active);
        // The area wakes at 300 before the mark. The train moves in steps, so up to one unit may
        // have passed when the change is seen.
        Assert.InRange(train.NextStationDistance, 299, 300);

        game.StopAtNextStation(notch: 3).Wait(1).Picture("great");
        Assert.InRange(train.NextStationDistance, -1, 1);
        Assert.Equal(3000 - panel.Remaining, train.RunningDictance, 1f);

        // Back must not tear down the stop.
        game.Back().Expect(DialogId.DialogStopBonus).Back().Expect("+600").FinishStop().Picture("stopped");
        var total = ParkPoints;
        Assert.InRange(total, 1300, 2500);
        // The stop closes the account of this stretch: its points have gone into the total, and
        // the distance counts from 0 again.
        Assert.Equal((0, 0, false), (panel.Points, train.RunningDictance, area.Active));

        // The restart drops what the client holds, so the total compared below has to come from
        // the saved account.
        game.Restart().LogIn().ChoosePointRun().ChooseFormation().Depart().Expect("こまどり駅").Expect("ただいまの駅");
        Assert.Equal(total, ParkPoints);

        // A platform without a name is still the station the train stands at.
        game.Train.CurrentRailData.StationName = null;
        // The sign needs a moment to take up the change. The null name then reads as an empty
        // text, and its label stays, so two are still found.
        game.Wait(0.5f);
        Assert.Equal(["", "ただいまの駅"], game.Find<StationSign>().GetAll<Label>().Select(label => label.Text));
    }

    [Fact]
    public void Every_car_takes_the_chosen_branch_and_the_run_goes_on_beyond_the_joint()
    {
        using var game = Journey.AtHome(call =>
        {
            call.OpenMaps(2);
            call.GiveFormation(Express, middleCars: 4);
        });
        var train = game.ChoosePointRun().ChooseFormation(pages: 1).Depart(left: false).PullLever(3).Train;

        // A camera beside the rails stays with its map: the move hands the view to the first car.
        var camera = game.Field.cameraManager;
        camera.TrainRoot = train.CameraBaseObj3;
        camera.SetPosType(CameraManager.PosType.Rail_02);

        // The way to this branch leads through a tunnel, out of which the train comes some 150 m before it.
        game.Expect("分岐まで", DrivingSteps.RunPatience).Click("ひだり").Until(() => train.NextBranchDistance < 120).Picture("branch");
        // The line must be taken while the train is on the branch, as CurrentRailData moves on
        // with it.
        var turnout = game.DriveUntil(() => train.CurrentRailData.IsBranch).Then(() => train.CurrentRailData._line[1]);
        var aside = turnout.GetPoint(turnout.PointCount / 3);
        // Each car's rear has to come within 0.5 of a point a third of the way along the branching
        // line, which a car that kept to the other line would miss. The cars are awaited one after
        // another, so this relies on the order of train.Cars being the order in which they pass.
        foreach (var car in train.Cars)
            game.Until(() => Vector3.Distance(car.Rear.WorldPosition, aside) < 0.5f, seconds: 10);

        Assert.True(game.Picture("joint").Find<MapMoveBanner>().IsShown);
        // Back is ignored while the move to the next map is under way.
        Assert.Equal(DialogId.None, game.Back().Dialog);
        var score = game.Cab.Score;
        // Read during the pause before the loading scene, when speed and budget stand still, so
        // that they can be compared exactly on the new map.
        var (speed, budget) = game.Until(() => train.IsPause).Then(() => (train.GetSpeed, train.RemainingDictance));
        game.Expect(SceneId.MapLoading);
        // Both values differ from those set above, so the move itself must have changed them.
        Assert.Equal((train.CameraBaseObj2, CameraManager.PosType.MapMove), (camera.TrainRoot, camera.GetPosType));
        game.Picture().Expect(SceneId.TrainRunning).Wait(1).Picture("arrival");

        Assert.Equal((2, speed, budget), (game.Field.mapManager.MapId, train.GetSpeed, train.RemainingDictance));
        Assert.Equal((3, score.WholePoints), (game.Cab.Lever.GetNotchNum, game.Cab.Panel.Points));
        game.Until(() => !game.Field.IsMapMove).StopAtNextStation(notch: 3).FinishStop();
        // The stop alone brings 600, so a total above that plus the earlier points shows that
        // these crossed the joint.
        Assert.True(ParkPoints > score.WholePoints + 600);
    }

    [Fact]
    public void The_camera_turns_evenly_through_a_curve()
    {
        using var game = Journey.AtHome();
        var train = game.ChooseFreeRun().ChooseFormation().Depart().PullLever(2).Train;
        // The extra seconds bring the train well into the curve, so that its entry does not count
        // in the measurement.
        game.DriveUntil(() => train.CurrentRailData.MasterData.category == GameDefs.RAIL_CATEGORY_CURVE).Wait(8);
        var eye = game.Field.cameraManager.GetMainCamera.Node;

        // Each element advances the game by a tick, so the headings are stored in an array:
        // running through the query twice would drive the train on.
        float[] headings = [.. Enumerable.Range(0, 120).Select(_ => game.Tick().Then(() => eye.WorldAngles.Y))];
        // Neighbouring headings give 119 turns. The remainder keeps a pass over north small: from
        // 359.5 to 0.5 the difference is -359, which becomes 1.
        float[] turns = [.. headings.Zip(headings[1..], (before, after) => MathF.Abs(MathF.IEEERemainder(after - before, 360)))];

        // The largest turn may exceed the smallest by 15 percent. One tick without a turn among
        // others makes the ratio infinite and fails.
        Assert.InRange(turns.Max() / turns.Min(), 1, 1.15f);
    }

    [Fact]
    public void A_paused_run_resumes_on_the_spot_and_a_spent_formation_waits_for_its_repair()
    {
        using var game = Journey.AtHome(call => call.Give(RepairTicket));
        var train = game.ChoosePointRun().ChooseFormation().Depart().PullLever().Wait(30).Train;
        // Leaves once by the Back key, answered with no, and once by the button on screen.
        game.Back().Expect(DialogId.DialogYesNo).Picture("back").Click("いいえ").Until(() => !train.IsPause).Click("戻る");
        // Back is pressed straight after the yes and must not disturb the saving.
        var (spot, points) = game.Click("はい").Back().Expect("走行を中断しました")
            .Then(() => (train.GetPosition, game.Cab.Score.WholePoints));

        train = game.Click("OK").ChooseFormation().Depart().Train;

        // Position and points carry over, but the budget is full again at 3000 in spite of the 30
        // seconds driven before the pause.
        Assert.Equal((spot, points, 3000), (train.GetPosition, game.Cab.Panel.Points, game.Cab.Panel.Remaining));
        // With the budget at 0 the run ends between stations, and position and points are kept as
        // for a pause.
        game.PullLever().DriveUntil(() => train.RemainingDictance == 0).Expect("持ちこされます").Expect(DialogId.DialogOK_NonTitle);
        (spot, points) = (train.GetPosition, game.Cab.Score.WholePoints);
        game.Picture("spent").Click("OK").Expect("走行を中断しました").Click("OK").Expect(SceneId.RunTrainSelect).Expect("整備中");
        Assert.False(game.CanClick("出発"));

        // The repair makes the spent formation fit to depart, and the run goes on from where it
        // ended.
        game.Click("すぐに整備").Click($"Ticket_{RepairTicket}").Click("はい").Expect(DialogId.None).ChooseFormation().Depart();
        Assert.Equal((spot, points), (game.Train.GetPosition, game.Cab.Panel.Points));
    }

    [Fact]
    public void A_snowy_night_is_free_to_roam_until_a_buffer_stop_ends_it()
    {
        using var game = Journey.AtHome(call => call.GiveFormation(SteamTrain, middleCars: 3));
        game.ChooseFreeRun(night: true, weather: Weather.Snow).ChooseFormation(pages: 1).Wait(1.5f).Picture("night").Depart();
        var (train, camera, audio) = (game.Train, game.Field.cameraManager, game.Host.Get<AudioSystem>());
        var start = train.GetPosition;
        // The horn cannot be used yet. It is clicked once the train has left the station, and is
        // blocked again while it sounds.
        Assert.False(game.CanClick("警笛"));

        game.PullLever(GameDefs.NOTCH_BACK).Wait(15).Picture("reverse");
        Assert.True(game.Cab.Panel.Speed < -10 && train.GetPosition.Z < start.Z - 20);
        // The train is still rolling backwards when the lever changes, so the speed has to climb
        // through 0 before the rest can be tried.
        game.PullLever(2).DriveUntil(() => train.GetSpeed > 0 && !train.CurrentRailData.IsStationTrack).Click("駅名表示").Click("警笛");
        Assert.True(audio.IsPlaying("train_Horn_Whistle") && !game.CanClick("警笛"));

        foreach (var view in new[] { "編成全体", "運転席", "列車", "駅・沿線" })
            game.Click("視点").Click(view).Wait(1).Picture(camera.GetPosType.ToString());
        // Nothing is clicked during the wait, so the camera has to leave Rail_01 by itself.
        game.Click("視点").Click("オートカメラ").Until(() => camera.GetPosType != CameraManager.PosType.Rail_01).Click("視点").Click("列車");
        // Hiding the buttons takes the shutter away too, and a click on the screen brings it back.
        Assert.False(game.Click("ボタンをかくす").CanClick("撮影"));
        game.ClickAt(Screen.Center).Click("撮影").Expect("アルバムに保存しました").Click("OK");

        game.Expect("分岐まで", DrivingSteps.RunPatience).Click("ひだり").Expect("行き止まり", DrivingSteps.RunPatience);
        game.Expect(DialogId.DialogOK).Picture("buffer");
        Assert.True(train.CurrentRailData.IsBufferStop);
        game.Click("OK").Expect(SceneId.RunTrainSelect);
        // The engine sound must end with the run and not play on in the selection screens.
        Assert.False(audio.IsPlaying($"{SimpleAudioManager.SEType.train_D51_slow}"));

        game.Back().Expect(SceneId.MapSelect).Back().Expect(SceneId.RunTypeSelect).Back().Expect(SceneId.HomeMain);
        game.Click("メニュー").Click("アルバム").Expect(SceneId.MenuAlbum).Expect($"{game.Calendar.GetLocalNow():yyyy/MM/dd}");
    }

    [Fact]
    public void A_free_run_ignores_a_held_pause_and_may_back_away_from_a_joint()
    {
        using var game = Journey.AtHome(call =>
        {
            call.OpenMaps(2);
            call.GiveFormation(BulletTrain, middleCars: 2);
        });
        game.ChoosePointRun().ChooseFormation().Depart().PullLever().Wait(30).Back().Click("はい").Expect("走行を中断しました").Click("OK");

        // The selection screens leave no way from here to a free run that keeps the pause, but the record allows it.
        game.Expect(SceneId.RunTrainSelect).BoardDirectly(mapId: 1, setId: 2, free: true).Depart(left: false);
        var train = game.Train;
        // Standing at an open station shows that the train did not start from the spot of the
        // paused run.
        Assert.True(train.CurrentRailData.IsOpenStation);

        game.PullLever().Wait(30).PullLever(GameDefs.NOTCH_BRAKE).Wait(1).Picture("bullet").PullLever(1);
        // Braking as soon as the move begins stops the train short of the joint, from where it can
        // reverse until the move is called off.
        game.Expect("分岐まで", DrivingSteps.RunPatience).Click("ひだり").DriveUntil(() => game.Field.IsMapMove)
            .PullLever(GameDefs.NOTCH_BRAKE);
        game.Until(() => train.GetSpeed == 0).PullLever(GameDefs.NOTCH_BACK).Until(() => !game.Field.IsMapMove);

        Assert.False(game.Find<MapMoveBanner>().IsShown);
        // Back works again once the move is off, and a free run asks with a dialog of its own.
        game.Back().Expect(DialogId.DialogFreeBack).Click("走行を続ける").Until(() => !train.IsPause);
    }

    [Fact]
    public void The_first_lesson_lets_the_player_practise_and_still_ends_with_a_stop()
    {
        using var game = Journey.InTutorial(UserTutorial.TUTORIAL_STATE_START);
        game.SkipTutorialPages().BoardDirectly(mapId: 1, setId: 1, free: false)
            .Expect(SceneId.SelectDir, seconds: 60).SkipTutorialPages();
        // Back straight after the departure must not keep the run from starting.
        game.Click("みぎ").Picture("lesson").Click("出発").Back().Expect(SceneId.TrainRunning)
            .SkipTutorialPages().Wait(0.7f).Picture("lesson_lever");
        var (train, panel) = (game.Train, game.Cab.Panel);

        Assert.Equal(DialogId.None, game.PullLever(1).Wait(20).Back().Dialog);
        // The first pages are there at once, and the second call waits for those that come later
        // in the run.
        game.PullLever().Expect(DialogId.DialogTutorial).Picture("camera")
            .SkipTutorialPages().SkipTutorialPages(DrivingSteps.RunPatience);
        // A no lets the player practise on, and the question returns later. The values are the
        // same then, so the practice neither earns points nor uses up distance.
        var before = game.Click("いいえ").Expect(DialogId.None).Then(() => (panel.Points, panel.Remaining));
        game.Expect(DialogId.DialogYesNo_NonTitle, DrivingSteps.RunPatience);
        Assert.Equal(before, (panel.Points, panel.Remaining));

        // Left alone, the lesson puts on the brake itself.
        game.Click("はい").Expect(DialogId.None).DriveUntil(() => train.NextStationDistance < 180).Picture("lesson_brake");
        game.SkipTutorialPages(DrivingSteps.RunPatience).FinishStop().SkipTutorialPages().Expect(SceneId.HomeMain, seconds: 180);
        Assert.Equal(UserTutorial.TUTORIAL_STATE_RUN_END, UserDataManager.Instance.UserTutorial.tutorial_id);
    }
}
