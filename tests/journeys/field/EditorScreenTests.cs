/*
 * Follows the editor screen from opening to leaving: loading, zooming and panning, saving, station
 * names, and the mode for making new maps. Edits go through the same buttons that a player uses,
 * and their results are then looked for wherever they should arrive: in the server's store, in a
 * reopened editor, in a run on the edited map, or in a written file. Settings on UserRunningData
 * are changed before the editor is opened, since they have to be there when it starts.
 */
using Marbello.Engine.Rendering;
using Marbello.Game.Field;
using Marbello.Game.Running;

namespace Marbello.Journeys;

public sealed class EditorScreenTests
{
    [Fact]
    public void A_map_opens_from_above_with_its_names_and_zooms_and_pans_within_its_edges()
    {
        const int wayToSecondMap = 12;
        using var game = Journey.AtHome(call => call.Grant(new(RewardType.MapRelease, wayToSecondMap, 1)))
            .Click("マップ").ShowMap(1).Click("決定");
        SortedSet<int> progress = [];
        // The condition also samples the loading bar at each poll. The set drops repeated values,
        // so its count is the number of different stages seen.
        game.Until(() =>
        {
            progress.Add((SceneController.Instance.NextSceneSManager as GameSceneManager)?.CurrentProgress ?? 0);
            return game.Screen == SceneId.MapEdit;
        });
        var (map, camera) = (game.AwaitEditor().Picture().Field.mapManager, game.Field.cameraManager);

        Assert.True(progress.Count > 10, "The bar should advance piece by piece.");
        // The camera starts straight above the first station's rail, at a height of 1000.
        Assert.Equal(map.GetStationRailData()[0]._pos with { Y = 1000 }, camera.GetPos);
        Assert.Equal(-1, camera.GetMainCamera.Node.Forward.Y, 3);
        Assert.True(game.Sees("ひばり野駅"));
        // Saving is closed until something has been edited.
        Assert.Equal((false, true), (game.CanClick("保存"), game.CanClick("レール")));
        Assert.DoesNotContain(game.Field.trainManager.Node.GetAll<MeshRenderer>(), part => part.IsLive);

        // Each entry is the state after one press. The last two share the height of 1000, so only
        // the orthographic flag tells the whole map from the ordinary view.
        foreach (var (height, isWholeMap) in new[] { (500, false), (350, false), (200, false), (1000, true), (1000, false) })
        {
            game.Click("ズーム");
            Assert.Equal((height, isWholeMap), (camera.GetPos.Y, camera.GetMainCamera.Orthographic));
            if (isWholeMap)
                Assert.True(game.Sees("となりのマップ") && game.Sees("潮見みなと"), "The joint should name the next map.");
            if (isWholeMap || height == 200)
                game.Picture(isWholeMap ? "whole" : "near");
        }

        // Four long drags to the left would carry the view past the edge, so the exact position
        // below is where the limit stops it.
        for (var drags = 0; drags < 4; drags++)
            game.Drag(new(900, 200), new(300, 200));
        Assert.Equal(new(570, 1000, 70), camera.GetPos);

        Assert.False(game.Click("ボタンを隠す").CanClick("レール"));
        game.Click("ボタンを隠す").Back().Expect(SceneId.MapSelect);
    }

    [Fact]
    public void A_layout_that_is_saved_unchanged_comes_back_the_same_but_ends_a_paused_run()
    {
        using var game = Journey.AtHome();
        // Comparing the rows as text covers the order of the entries as well as their values.
        string Stored() => Json.WriteRows(game.Server.Act(game.UserId, call => call.Store<LayoutStore>().Load(game.UserId, 1)));
        var (first, run) = (Stored(), UserDataManager.Instance.UserRunningData);
        (run.Pause, run.PauseData) = (true, new() { _mapId = 1, _layoutId = 106 });
        run.FreeRunning = true;

        // The second round edits what the first one saved, so a small drift in loading or saving
        // would show up here.
        for (var round = 0; round < 2; round++)
        {
            var piece = Assert.IsType<RailLineData>(game.OpenEditor().Field.mapManager.GetRailData(106));
            // Piece 106, which the paused run names as its layout id, is lifted and put down in
            // place. That counts as an edit and makes saving possible.
            game.Click("レール").Click("動かす").ClickOn(piece).Wait(0.5f).Click("決定").Click("もどる").SaveLayout();
            game.Click("戻る").ReturnFromEditor();
            Assert.Equal(first, Stored());
        }
        Assert.False(run.Pause);
    }

    [Fact]
    public void A_station_keeps_the_last_name_that_the_server_accepted()
    {
        using var game = Journey.AtHome().OpenEditor();

        // Six characters are one too many. The five typed next are accepted, and the game adds "駅"
        // to them by itself.
        game.Click("駅名を変える").Expect(DialogId.DialogStationName).Type("あいうえおか");
        Assert.False(game.CanClick("決定"));
        game.Type("駅前あいう").Picture().Click("決定").Expect(DialogId.None).Synced().Expect("駅前あいう駅");

        // A cancel keeps the name as it was, "駅" inside and all.
        game.Click("駅名を変える").Type("やめた").Click("キャンセル").Expect(DialogId.None).Synced();
        Assert.Contains(game.Field.mapManager.GetStationRailData(), rail => rail.StationName == "駅前あいう駅");
        game.Click("駅名を変える").Type("死ね").Click("決定").Expect(DialogId.DialogOK_NonTitle).Expect("その名前は使えません")
            .Click("OK").Expect(DialogId.None);
        game.Click("駅名を変える").Expect(DialogId.DialogStationName);
        // Closing the dialog from outside must work like a cancel and leave the accepted name
        // alone.
        DialogController.Instance.CloseDialogAll();

        Assert.True(game.Expect(DialogId.None).Tick().Sees("駅前あいう駅"));
        game.Back().ReturnFromEditor().OpenEditor().Expect("駅前あいう駅");
    }

    [Fact]
    public void The_new_name_and_track_show_on_a_rainy_night()
    {
        const int line = 210002;
        using var game = Journey.AtHome().OpenEditor();
        var map = game.Field.mapManager;
        var (target, stub) = (map.GetStationRailData()[0], Assert.IsType<RailLineData>(map.GetRailData(103)));
        game.Click(game.Editor.GetAll<StationNameData>().Single(sign => sign.Rail == target).NameChangeButton).Type("あめふり")
            .Click("決定");
        // Taking out 107 frees the end of 103. The new straight and the buffer stop then close
        // that end, as a layout with an open end cannot be saved.
        game.Click("レール").Click("撤去").ClickOn(Assert.IsType<RailLineData>(map.GetRailData(107))).Click("のばす").ClickOn(stub);
        game.Click("直線レール 90m").Click("まっすぐ").Click("前のページ").Wait(1).Click("車止め").Click("まっすぐ").Wait(0.5f);
        game.Click("もどる").SaveLayout().Back().ReturnFromEditor();

        game.ChooseFreeRun(night: true, weather: Weather.Rain).ChooseFormation().Depart().Click("駅名表示").Expect("あめふり駅");
        (map, var eye) = (game.Field.mapManager, game.Field.cameraManager.GetMainCamera.Node);
        // The run has loaded its own map, so the new rail is found by its position and not through
        // the editor's objects.
        Assert.Equal(line, Assert.Single(map.GetRailDataList, rail => rail._pos == new Vector3(210, 0, -215)).MasterData.rail_id);
        var trackParts = map.GetRailDataList.Select(rail => rail._railObj.GetAll<MeshRenderer>()[0]);
        Assert.All(trackParts, part => Assert.EndsWith("_night", part.Material.Texture?.Name));
        Assert.Single(game.Host.Scenes.GetAll<Precipitation>());

        game.Picture("rain").Flick(new(400, 400), new(600, 300));
        // Noted after the finger has left the screen, so the distance below comes from the view
        // gliding on alone.
        var released = eye.Position;
        game.Wait(1);
        Assert.True(Vector3.Distance(released, eye.Position) > 10);

        // Only a point run shows where to stop.
        game.Restart().LogIn().ChoosePointRun().ChooseFormation().Depart().PullLever();
        // The marks are looked at while the train is still short of the station, by less than 35.
        game.DriveUntil(() => game.Train is { NextStationRailData: not null, NextStationDistance: > 0 and < 35 })
            .Picture("stop_marks");
        Assert.All(Assert.IsType<RailLineData>(game.Train.NextStationRailData)._stopLineObj, mark => Assert.True(mark.IsLive));
    }

    [Fact]
    public void A_new_map_takes_any_piece_without_stock_and_is_written_to_a_file()
    {
        using var game = Journey.AtHome().Click("マップ").ShowMap(1);
        // Has to be set before "決定" opens the editor.
        UserDataManager.Instance.UserRunningData.NewMapEditMode = true;
        var (map, tool) = (game.Click("決定").AwaitEditor().Field.mapManager, game.Editor.Rails);
        var (laid, stock) = (map.GetRailDataList.Count, Json.WriteRows(UserDataManager.Instance.PossessionData._userRailList));

        game.Click("ホームの床").Click("レール").PanTo(new(0, 0, -100));
        tool.OnClickAddNewRailButton();
        game.Click("直線レール 90m").Picture("new_map").Click("置く").Until(() => tool.HeldPiece is not null);
        var piece = Assert.IsType<RailSettingManager>(tool.HeldPiece).RailData;
        // While following is on, the piece goes along with the view, so a drag on the field moves
        // both.
        game.Click("カメラに追従：OFF").Expect("カメラに追従：ON").Drag(new(400, 400), new(440, 400));
        Assert.True(Vector3.Distance(new(-20, 0, -145), piece._pos) < 0.01f);
        // The piece is taken away again, so the file should hold as many rails as were there at
        // the start.
        game.Click("撤去").ClickOn(piece).Click("もどる").Click("保存").Expect(DialogId.DialogNewMapOK).Picture();
        game.Click("マップを送る").Click("ホームを送る").Click("OK").Expect(DialogId.None);

        Assert.Equal(stock, Json.WriteRows(UserDataManager.Instance.PossessionData._userRailList));
        var written = Json.ReadRows<LayoutInfoData>(File.ReadAllText(GameSettings.GetAssetsDataPath() + "new_map_1"));
        Assert.Equal(laid, written.Count(entry => entry.type == ObjectTypes.Rail));
        // The links are unescaped because their text is percent-encoded. Exactly two are expected,
        // the map's before the station's.
        Assert.Collection(
            game.Platform.Opened.Select(link => Uri.UnescapeDataString(link.OriginalString)),
            mail => Assert.Contains("?subject=新マップ座標データ&body=map_id,object_id", mail),
            mail => Assert.Contains("?subject=新ホーム座標データ&body={\"map_id\":1,", mail));
    }
}
