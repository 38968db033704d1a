/*
 * Walks the screens where the player picks a run type, a map and a formation, and checks what they
 * allow, show and record. Journey does the clicking and dragging, while the choices that result
 * are read back through Run, the player's running record. The strip and stage tests also look into
 * the MapStrip and FormationStage components, because what these hold or where they come to rest
 * cannot be told from texts. The repair and paused-run tests follow a choice on to its cost or its
 * call to the server.
 */
using Marbello.Game.Running;

namespace Marbello.Journeys;

/// <summary>The screens between home and the departure.</summary>
public sealed class SelectionTests
{
    private const int BulletTrain = 130201;
    private const int SteamTrain = 140201;
    private const int DoubleTicket = 430002;

    /// <summary>
    /// Fetched anew at each use, so a check sees the record as it stands at that moment.
    /// </summary>
    private static UserRunningData Run => UserDataManager.Instance.UserRunningData;

    [Fact]
    public void A_point_run_keeps_to_released_maps_and_goes_on_from_the_last_one()
    {
        using var game = Journey.AtHome(call => call.OpenMaps(2));
        game.OpenRunTypes().Wait(1).Picture().Click("ポイント走行").Expect(SceneId.MapSelect).Wait(1.5f).Picture();

        game.Click("ステージ2").Expect("このステージはまだ").Click("OK").Expect(DialogId.None);
        game.ShowMap(3).Wait(0.5f).Picture("locked").Click("決定").Expect("このマップはまだ").Click("確認").Expect(DialogId.None);
        // Map 2 is open, unlike map 3, but the train stands elsewhere. Confirming with map 2 on
        // show therefore still yields a run on map 1, as the check of MapId below proves.
        game.ShowMap(2).Click("Map").Expect("列車は「ひばり野」にいます").Click("戻る").Expect(DialogId.None);
        Assert.Equal(SceneId.MapSelect, game.Screen);

        game.Click("決定").Expect(DialogId.DialogYesNo_NonTitle).Click("決定").Expect(SceneId.RunTrainSelect);
        Assert.Equal((1, false), (Run.MapId, Run.FreeRunning));
        game.Click("組み替え").Expect(SceneId.TrainFormation);
        game.Back().Click("保存しない").Expect(SceneId.RunTrainSelect).Wait(2).Picture("alone");
        game.Back().Expect(SceneId.MapSelect).Back().Expect(SceneId.RunTypeSelect).Back().Expect(SceneId.HomeMain);
    }

    [Fact]
    public void A_point_run_gets_the_weather_that_the_map_selection_shows()
    {
        using var game = Journey.AtHome().OpenRunTypes();
        var drawn = new HashSet<Weather>();

        for (var visit = 0; visit < 8; visit++)
        {
            var icons = game.Click("ポイント走行").Expect(SceneId.MapSelect).Shown<Icon>();
            // If several icons match, the highest weather value wins; if none does, the result is
            // the enum's default value.
            var shown = Enum.GetValues<Weather>()
                .LastOrDefault(weather => icons.Exists(icon => icon.Shape == MapSelectWeatherSelector.IconOf(weather)));
            Assert.Equal(shown, (Weather)Run.Weather);
            drawn.Add(shown);
            game.Back().Expect(SceneId.RunTypeSelect);
        }

        // A weather that never changed would pass all eight comparisons above, so at least two
        // different ones must have turned up.
        Assert.True(drawn.Count > 1);
    }

    [Fact]
    public void The_strip_snaps_to_a_map_of_the_shown_stage_however_it_is_dragged()
    {
        using var game = Journey.AtHome(call => call.OpenMaps());
        var strip = game.OpenRunTypes().Click("自由走行").Expect(SceneId.MapSelect).Wait(1).Find<MapStrip>();
        var grip = strip.CanvasBounds.Center;
        // Drags the strip sideways from its middle, lets it settle and returns the selected map's
        // id. The chosen cell's left edge must then meet the strip's, to within 0.5.
        int After(float drag)
        {
            game.Drag(grip, grip with { X = grip.X + drag }).Wait(1.5f);
            var cell = strip.Cells.Single(each => each.Map == strip.Selected);
            Assert.Equal(strip.CanvasBounds.X, cell.CanvasBounds.X, 0.5f);
            return cell.Map.map_id;
        }

        // Each drag starts where the last one came to rest. From map 1, -80 is too short and
        // springs back, -120 reaches map 2, 60 springs back to 2, 130 returns to 1, and 600 stops
        // at 1 because the strip ends there.
        Assert.Equal([1, 2, 2, 1, 1], new float[] { -80, -120, 60, 130, 600 }.Select(After));
        game.Click("ステージ2");
        // Stage 2 opens on map 4, which is entry 3 of the zero-based list. The number of stations
        // is the text that follows its label.
        Assert.Equal((4, $"{UserDataManager.Instance.PossessionData._userMapList[3].release_station_num}"),
            (strip.Selected?.map_id, game.Texts[game.Texts.ToList().IndexOf("駅の数") + 1]));
        // From map 4 one long drag passes 5 and lands on 6; the same drag again stays on 6, the
        // end of this stage.
        Assert.Equal([6, 6], new float[] { -420, -420 }.Select(After));
        Assert.Equal(5, game.Scroll(grip, -1).Find<MapStrip>().Selected?.map_id);

        game.Click("昼 / 夜").Click("雪").Wait(0.5f).Picture("free").Click("決定").Expect(SceneId.RunTrainSelect);
        Assert.Equal((5, true, true, Weather.Snow), (Run.MapId, Run.FreeRunning, Run.TimeZoneNight, (Weather)Run.Weather));
        game.Wait(2).Picture("night");
    }

    [Fact]
    public void A_strip_held_still_stays_under_the_finger_until_it_is_let_go()
    {
        using var game = Journey.AtHome(call => call.OpenMaps());
        var strip = game.OpenRunTypes().Click("自由走行").Expect(SceneId.MapSelect).Wait(1).Find<MapStrip>();
        var grip = strip.CanvasBounds.Center;

        game.Press(grip).MoveTo(grip with { X = grip.X - 150 }, frames: 20).Tick(60);
        // After 60 ticks of holding still the strip must lie where the finger left it, at -150,
        // and not have begun to snap.
        Assert.Equal(-150, strip.ContentPosition.X, 1f);

        game.Release().Wait(1.5f);
        // On release it slides on to the nearest place, exactly one Pitch along, which is map 2.
        Assert.Equal((2, -MapStrip.Pitch), (strip.Selected?.map_id, strip.ContentPosition.X));
    }

    [Fact]
    public void The_stage_holds_only_the_shown_formation_and_its_neighbours()
    {
        using var game = Journey.AtHome(call => Array.ForEach(
            [BulletTrain, SteamTrain, 120401, 150201, 160101], group => call.GiveFormation(group, middleCars: 2)));
        var stage = game.ChoosePointRun().Wait(2).Find<FormationStage>();
        Assert.Equal([0, 1, 2], stage.Tracks.Select(track => track.Place));

        game.Flick(new(700, 400), new(400, 400)).Wait(2).Expect("450系 かわせみ").Picture();
        game.Click("次の編成").Wait(2).Picture("steam").Click("次の編成").Wait(2);
        // Three steps from place 0 show place 3, and two places on either side are kept: 1 to 5.
        // The tracks are gathered from the stage's own children, so one left behind would be found
        // too.
        Assert.Equal([1, 2, 3, 4, 5], stage.GetAll<RunTrainSelect.DrawData>().Select(track => track.Place).Order());

        // Clicked without pauses, the steps go 4, 5, round to 0, back to 5 and again to 0. The
        // stage must end with places 0 to 2, with nothing left over from the places passed
        // through.
        game.Click("次の編成").Click("次の編成").Click("次の編成").Click("前の編成").Click("次の編成").Wait(3).Expect("210系 あかね");
        Assert.Equal([0, 1, 2], stage.GetAll<RunTrainSelect.DrawData>().Select(track => track.Place).Order());
    }

    [Fact]
    public void A_worn_formation_waits_for_its_countdown_or_a_ticket()
    {
        using var game = Journey.AtHome(call =>
        {
            call.WearOut(1);
            call.WearOut(call.GiveFormation(SteamTrain).SetId);
            call.Give(DoubleTicket, 2);
        });
        game.ChoosePointRun().Expect("整備中").Wait(2).Picture("repair");
        // Counted before any ticket is used, for the comparison after the restart.
        var tickets = UserDataManager.Instance.GetUserItem(DoubleTicket)?.num;
        Assert.False(game.CanClick("出発"));
        game.Click("組み替え").Expect("整備中の編成は").Click("確認");

        game.Click("すぐに整備").Expect(DialogId.DialogUseMainteItem).Wait(0.5f).Picture();
        // Refusing at the confirmation leads back to the ticket dialog, and leaving that keeps the
        // formation under repair.
        game.Click($"Ticket_{DoubleTicket}").Expect(DialogId.DialogUseItemConf).Wait(0.5f).Picture().Click("いいえ");
        game.Expect(DialogId.DialogUseMainteItem).Click("戻る").Expect(DialogId.None).Expect("整備中");
        game.Click("すぐに整備").Click($"Ticket_{DoubleTicket}").Click("はい").Expect(DialogId.None).Expect("ポイント 2倍");
        Assert.True(game.CanClick("出発"));

        // The ticket mended just the formation on show; the next one is still worn and becomes
        // ready when the calendar moves on an hour.
        Assert.False(game.Click("次の編成").CanClick("出発"));
        game.Calendar.Advance(TimeSpan.FromHours(1));
        Assert.True(game.Tick(2).CanClick("出発"));

        game.Restart().LogIn().ChoosePointRun().Expect("ポイント 2倍");
        Assert.Equal(tickets - 1, UserDataManager.Instance.GetUserItem(DoubleTicket)?.num);
    }

    [Fact]
    public void Back_with_a_paused_run_asks_each_time_and_yes_ends_the_travel()
    {
        using var game = Journey.AtHome().ChoosePointRun().ChooseFormation().Depart().PullLever().Wait(5);
        // The condition also acts: it clicks away any notice with an OK while it waits for the
        // train selection, so the number of notices does not matter.
        game.Click("戻る").Click("はい").Until(() =>
        {
            if (game.CanClick("OK"))
                game.Click("OK");
            return game.Screen == SceneId.RunTrainSelect;
        }, seconds: 180);
        // Started after the pause is done, so that the calls recorded are those made by leaving.
        var wire = new Wiretap();

        game.Expect(SceneId.RunTrainSelect).Back().Click("いいえ").Expect(DialogId.None);
        game.Click("戻る").Click("はい").Expect(SceneId.HomeMain);

        Assert.Single(wire.Calls, call => call.Path == "travel/end");
        Assert.False(Run.Pause);
    }

    [Fact]
    public void Without_an_event_its_banner_is_locked()
    {
        using var game = Journey.AtHome();
        // The list is emptied before the run types open, so that the banner is drawn without an
        // event.
        UserDataManager.Instance.SetEventList(new());

        game.OpenRunTypes().Wait(1).Picture("no_event").Click("イベント走行").Expect("開催中のイベントはありません").Click("OK");

        Assert.Equal((SceneId.RunTypeSelect, null), (game.Screen, Run.EventInfo));
    }
}
