/*
 * Drives runs into trouble: stale records, buffer stops, joints to nowhere, maps without stations
 * and a busy line. Most tests bend the player's records or the master data first and then play on
 * through Journey until the expected notice or screen appears. OnAFreeRun, StandBefore and
 * TurnBack serve the track tests: the first departs, the second puts the train just before the
 * wanted piece, and the third changes the notch. Data has to be changed before the step that uses
 * it, so the order within a test matters.
 */
using System.Numerics;
using Marbello.Game.Field;
using Marbello.Game.Running;

namespace Marbello.Journeys;

/// <summary>Runs that begin with stale records, or come to where the track gives out.</summary>
public sealed class MishapTests
{
    private const int Express = 120301;

    [Fact]
    public void A_run_with_a_stale_line_and_a_pause_from_another_map_starts_at_the_first_station()
    {
        using var game = Journey.AtHome(call => call.Player.Travel.LastPass[1] = new(LayoutId: 0, Line: 7)).ChoosePointRun();
        var run = UserDataManager.Instance.UserRunningData;
        var map = game.ChooseFormation().Field.mapManager;
        // The planted pause lies off the station track, so a run that wrongly followed it would
        // not stand at the station expected below.
        var elsewhere = map.GetRailDataList.First(rail => !rail.IsStationTrack);
        (run.Pause, run.PauseData) = (true, new() { _mapId = 2, _layoutId = elsewhere.LayoutId });

        // The skipped departure must not go on pulling the train.
        var train = game.Click("クリックでスキップ").Expect(SceneId.SelectDir).Wait(6).Click("出発").Expect(SceneId.TrainRunning).Train;

        var station = map.GetStationRailData()[0];
        Assert.Equal((station, 0), (train.CurrentRailData, train.CurrentLineIndex));
        // A train still pulled by the skipped departure could keep its rail and line index yet
        // drift from the middle, so the position is checked as well.
        Assert.Equal(0, Vector3.Distance(RailCursor.Middle(station, 0, 1).Point, train.GetPosition), 0.01f);
    }

    [Fact]
    public void A_train_that_has_backed_off_a_buffer_stop_may_drive_on()
    {
        using var game = OnAFreeRun();
        var train = StandBefore(game, rail => rail.IsBufferStop);
        game.PullLever(1).DriveUntil(() => train.railStopflag);

        // Backing off for 15 and then driving forward for 3 leaves the train short of the stop: it
        // moves and no dialog is up. Driving on brings it to the same stop, and the notice appears
        // at the end.
        TurnBack(game, GameDefs.NOTCH_BACK).Wait(15);
        TurnBack(game, 1).Wait(3);

        Assert.Equal((DialogId.None, true), (game.Dialog, train.GetSpeed > 0));
        game.Expect("行き止まり", DrivingSteps.RunPatience);
    }

    [Fact]
    public void A_joint_that_leads_to_no_map_is_the_end_of_the_track()
    {
        using var game = OnAFreeRun();
        MasterMapConnect? WayOut(RailLineData rail) => MasterDataManager.Instance.GetMasterMapConnect(1, rail.LayoutId);
        // Pieces without a connection give null and are left alone; the others now lead to map 0,
        // which stands for no map. This is done before the train is placed and driven to the
        // joint.
        game.Field.mapManager.GetRailDataList.ForEach(rail => WayOut(rail)?.connect_map_id = 0);
        var train = StandBefore(game, rail => rail.IsMapJoint && WayOut(rail) is not null);

        game.PullLever(2).DriveUntil(() => train.IsRailMapJoint).Wait(2);
        TurnBack(game, GameDefs.NOTCH_BACK).Expect("バックでは").PullLever(2).Expect("行き止まり", DrivingSteps.RunPatience);

        // The train still stands on the joint and no change of map has begun, so the run ended
        // there and did not cross over.
        Assert.Equal((true, false), (train.IsRailMapJoint, game.Field.IsMapMove));
        game.Click("OK").Expect(SceneId.RunTrainSelect);
    }

    [Fact]
    public void A_train_on_a_piece_shorter_than_itself_ends_its_run()
    {
        using var game = OnAFreeRun();
        var piece = game.Field.mapManager.GetRailDataList
            .Where(rail => rail.MasterData.category == GameDefs.RAIL_CATEGORY_STRAIGHT)
            .MinBy(rail => rail.MasterData.rail_length) ?? throw game.Failure("The map has no straight");
        // Checks the premise: were the shortest straight longer than the train, the notice would
        // prove nothing about a short piece.
        Assert.True(piece.MasterData.rail_length < game.Train.GetAllTrainLength);
        // Both ends are cut off before the train is placed, so its overhanging length finds no
        // neighbouring track. No lever is pulled; the placing alone must bring the notice.
        piece._line[0].StartJoins.Clear();
        piece._line[0].EndJoins.Clear();

        game.Train.SetPosRail(piece, 0);

        game.Expect("行き止まり");
    }

    [Fact]
    public void A_map_without_an_open_station_refuses_the_run_and_leads_back_to_the_formations()
    {
        using var game = Journey.AtHome().ChooseFreeRun();
        var stations = MasterDataManager.Instance.GetMasterObjectRailDataCategory(GameDefs.RAIL_CATEGORY_STATION);
        // Recasting the stations as straights has to come before ChooseFormation, the step that
        // leads to RunStart and its search for a starting place.
        stations.ForEach(station => station.category = GameDefs.RAIL_CATEGORY_STRAIGHT);

        game.ChooseFormation().Expect(SceneId.RunStart).Expect("走り出せる駅がありません").Picture("no_station");
        game.Click("OK").Expect(SceneId.RunTrainSelect);
    }

    [Fact]
    public void Once_the_start_is_called_Back_waits_for_the_run()
    {
        using var game = Journey.AtHome().ChoosePointRun().ChooseFormation();
        game.Expect(SceneId.RunStart).Click("クリックでスキップ").Expect(SceneId.SelectDir);

        // Both the button and Back are pressed after the start is called; neither may raise a
        // question or keep the run from beginning.
        game.Click("出発").Click("戻る").Back().Expect(SceneId.TrainRunning);
        Assert.Equal(DialogId.None, game.Dialog);
    }

    [Fact]
    public void Back_still_asks_after_a_notice_that_holds_the_line()
    {
        using var game = Journey.AtHome().ChoosePointRun().ChooseFormation().Depart().PullLever(1).Wait(3);
        var line = new Wiretap();
        // A null answer leaves a call to its usual handling, so just the secret voice call fails.
        // In this raw string three braces open an inserted value, while shorter runs of braces
        // belong to the JSON.
        line.Answers = (call, _) => call.Path.EndsWith("secret/voice")
            ? Task.FromResult(line.Reply($$$"""{"error":{"code":{{{ErrorCodes.MaintenanceNotice}}},"message":"ただいま点検中です"}}"""))
            : null;

        new APIMissionSecretVoice().Send();
        game.Expect("ただいま点検中です").Click("OK").Expect(DialogId.None);
        // Closing the notice leaves the line busy. That is the condition under test, as Back has
        // to ask its question regardless.
        Assert.True(ConnectionManager.Instance.IsBusy);

        game.Back().Expect(DialogId.DialogYesNo).Click("いいえ").Expect(DialogId.None);
        game.Until(() => game.Train is { IsPause: false, GetSpeed: > 0 });
    }

    /// <summary>
    /// Stops at the departure without pulling the lever, so that a test can still place the train
    /// before driving it.
    /// </summary>
    private static Journey OnAFreeRun() => Journey.AtHome(call =>
    {
        call.OpenMaps(2);
        call.GiveFormation(Express, middleCars: 4);
    }).ChooseFreeRun().ChooseFormation(pages: 1).Depart();

    /// <summary>Puts the train on the piece before another, facing it.</summary>
    private static TrainManager StandBefore(Journey game, Predicate<RailLineData> isGoal)
    {
        var (map, train) = (game.Field.mapManager, game.Train);
        // Tries each piece in both directions and passes over those whose exit is open. If none
        // leads to a goal, First throws and the test fails here.
        var way = map.GetRailDataList
            .SelectMany(rail => new[] { RailCursor.Middle(rail, 0, 1), RailCursor.Middle(rail, 0, -1) })
            .First(way => !way.Exit.Joins.IsOpen && map.GetRailLineData(way.Exit.Joins.FirstRail) is { } next && isGoal(next));
        // The place comes first, then the direction, and UpdateNext last, so that what lies ahead
        // follows from both.
        train.SetPosRail(way.Rail, 0);
        train.SetDirRailStartPos(way.Dir);
        train.UpdateNext();
        return train;
    }

    private static Journey TurnBack(Journey game, int notch)
    {
        game.Train.PassStationInit();
        return game.Tick().PullLever(notch);
    }
}
