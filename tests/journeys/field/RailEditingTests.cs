/*
 * Edits the first map's track with the rail tool and checks the rails on the field, the player's
 * stock and which buttons can be pressed. The usual path is to remove a rail, choose "のばす", tap
 * the neighbour whose end is now free, pick a candidate and press an arrow to lay it. A newly laid
 * rail goes to the end of the rail list, where the tests look for it. Stock moves along with this:
 * removing gives a piece back and laying uses one up.
 */
using Marbello.Game.Field;

namespace Marbello.Journeys;

/// <summary>On the first map, whose pieces are named by their layout ids.</summary>
public sealed class RailEditingTests
{
    /// <summary>
    /// These are rail ids, which name a kind of piece and its stock. Numbers such as 113 in the
    /// tests are layout ids, which name one piece on the map.
    /// </summary>
    private const int Straight90 = 210002, LeftBranch = 230001, Ramp = 270001, Elevated30 = 280001, Elevated90 = 280002;
    private const int BufferStop = 293001;

    [Fact]
    public void A_gap_cannot_be_saved_and_the_mended_track_survives_a_restart()
    {
        using var game = Journey.AtHome().OpenEditor();
        var (piece, stock, before) = (Rail(game, 113), Stock(Straight90), Track(game));

        game.Click("レール").Click("撤去").ClickOn(piece).Click("もどる").Picture("open_ends");
        Assert.Equal(stock + 1, Stock(Straight90));
        game.Back().Expect(DialogId.DialogYesNo_NonTitle).Picture("leave").Back();
        // The second press of back must not stack another question on the first.
        Assert.Single(game.Dialogs);
        game.Click("保存する").Expect("つながっていないレール").Expect(DialogId.DialogOK).Picture("open_end").Click("OK");

        game.Click("レール").Click("のばす").ClickOn(Rail(game, 114)).Click("直線レール 90m").Picture("candidates");
        Assert.Contains(
            game.Editor.Rails.Candidates.All, candidate => candidate is { _masterData.rail_id: Straight90, IsPreviewed: true });
        // The gap left by a 90m piece has no room for one of 180m.
        Assert.False(game.CanClick("直線レール 180m"));
        // The tool's return to AddButton marks the end of laying, so the stock is not read too
        // early.
        game.Click("まっすぐ").Until(() => game.Editor.Rails.Mode == RailSetting.DrawType.AddButton);
        Assert.Equal(stock, Stock(Straight90));

        // The wish to leave has outlasted the refused save.
        game.Click("もどる").Click("保存").Expect("保存しました").Expect(DialogId.DialogOK_NonTitle).Picture("saved").Click("OK");
        game.Expect(SceneId.MapSelect).Restart().LogIn().OpenEditor();
        // Both sides are sorted because the mended piece is now last in the list and no longer in
        // its old place.
        Assert.Equal(before.Order(), Track(game).Order());
        Assert.Equal(Straight90, game.Field.mapManager.GetRailDataList[^1].MasterData.rail_id);
        Assert.Equal(stock, Stock(Straight90));
    }

    [Fact]
    public void The_stock_is_shown_in_black_or_red_and_an_add_that_lays_nothing_keeps_it()
    {
        using var game = Journey.AtHome().OpenEditor();
        // One more than at the start, since removing 113 gives its piece back before the stock is
        // looked at.
        var (tool, stock) = (game.Editor.Rails, Stock(Straight90) + 1);
        game.Click("レール").Click("撤去").ClickOn(Rail(game, 113)).Click("のばす").ClickOn(Rail(game, 114)).Click("直線レール 90m");
        // Looked up anew on each call, because the list is opened again between the two checks.
        DrawPossibleRailListData Cell() => tool.GetAll<DrawPossibleRailListData>().Single(cell => cell.Frame.Name == "直線レール 90m");
        Assert.Equal(Color.Black, EditorCells.StockColor(Cell()));

        // The package has lost the piece's model, so nothing can be laid.
        var names = Assert.IsType<MasterObjectNameData>(MasterDataManager.Instance.GetMasterObjectNameData(Straight90, 0));
        var (model, laid) = (names.obj_file_name, game.Field.mapManager.GetRailDataList.Count);
        names.obj_file_name = "";
        game.Click("まっすぐ").Until(() => tool.Mode == RailSetting.DrawType.AddButton);
        // The tool is ready again although nothing was laid, so neither the stock nor the number
        // of rails may have changed.
        Assert.Equal((stock, laid), (Stock(Straight90), game.Field.mapManager.GetRailDataList.Count));

        // The name belongs to shared master data and is put back so that later steps find the
        // model again.
        names.obj_file_name = model;
        UserDataManager.Instance.GetUserRail(Straight90)!.remain_count = 0;
        game.ClickOn(Rail(game, 114)).Click("直線レール 90m").Picture("none_left");
        Assert.Equal(new Color(1, 0, 0), EditorCells.StockColor(Cell()));
    }

    [Fact]
    public void A_branch_climbs_a_ramp_and_crosses_the_main_line()
    {
        // Exactly one of each of these three is in stock. The elevated 30m piece is left out,
        // which is why laying it leads to the shop.
        using var game = Journey.AtHome(call => Array.ForEach([LeftBranch, Ramp, Elevated90], id => KeepOne(call, id)))
            .OpenEditor();
        var (map, tool) = (game.Field.mapManager, game.Editor.Rails);

        game.Click("レール").Click("撤去").ClickOn(Rail(game, 107)).Click("のばす").ClickOn(Rail(game, 103));
        game.Click("前のページ").Wait(1).Click("前のページ").Wait(1).Click("分岐レール（左）").Picture("branch");
        Assert.False(game.CanClick("まっすぐ"));
        game.Click("左に分岐").Until(() => game.CanClick("まっすぐ"));
        Assert.False(game.CanClick("左へ"));

        var branch = map.GetRailDataList[^1];
        // End markers are named after the rail and the point. With index 42 and point index 0 the
        // name would be "rail_42_1_0". Ends[3] picks the end to go on from.
        game.Click("やめる").Wait(0.5f).Click($"rail_{branch._index}_1_{branch.Ends[3].PointIndex}");
        game.Click("勾配レール").Click("まっすぐ").Click("高架直線レール 90m");
        Assert.False(game.CanClick("直線レール 30m"));
        game.Click("まっすぐ").Wait(0.5f).Click("高架直線レール 30m").Picture("crossing");

        // The longer straight would reach the lake, and a ramp may not cross a track.
        Assert.Equal((false, false), (game.CanClick("高架直線レール 90m"), game.CanClick("勾配レール")));

        // With none in stock, the first press opens the shop instead of laying. After the exchange
        // the cell reads "1/1" and the arrow has to be pressed again.
        game.Click("まっすぐ").Expect(DialogId.DialogShop).Picture("rail").Click("交換する").Expect(DialogId.None).Synced();
        game.Expect("1/1").Click("まっすぐ").Wait(0.5f);

        Assert.Equal(
            [LeftBranch, Ramp, Elevated90, Elevated30], map.GetRailDataList[^4..].Select(rail => rail.MasterData.rail_id));
        // The height of 10.5 shows that the track stayed raised after the ramp, which lets it
        // cross the main line without contact.
        Assert.True(Vector3.Distance(new(555, 10.5f, -185), map.GetRailDataList[^1]._line[0].LastPoint) < 0.01f);
        Assert.False(tool.IsContact);
    }

    [Fact]
    public void The_centre_arrow_adds_the_previewed_buffer_stop_and_nothing_fits_beyond_it()
    {
        using var game = Journey.AtHome().OpenEditor();

        game.Click("レール").Click("撤去").ClickOn(Rail(game, 107)).Click("のばす").ClickOn(Rail(game, 103));
        // The buffer stop is previewed first and a curve is chosen after it. The centre arrow
        // still lays the buffer stop.
        game.Click("前のページ").Wait(1).Click("車止め").Click("次のページ").Wait(1).Click("次のページ").Wait(1).Click("曲線レール R95");
        game.Click("まっすぐ").Expect("つなげられるレールはありません");

        Assert.Equal(BufferStop, game.Field.mapManager.GetRailDataList[^1].MasterData.rail_id);
        game.Click("やめる").Click("もどる").SaveLayout();
        // Once the layout is saved there is nothing left to save, so the button closes again.
        Assert.False(game.CanClick("保存"));
    }

    [Fact]
    public void A_dragged_rail_snaps_within_reach_and_returns_from_an_overlap()
    {
        using var game = Journey.AtHome().OpenEditor();
        var (rail, tool) = (Rail(game, 107), game.Editor.Rails);
        var (home, stock) = (rail._pos, Stock(rail.MasterData.rail_id));
        game.Click("ズーム").Click("ズーム").Click("レール").Click("動かす").ClickOn(rail).Wait(0.5f);
        var piece = Assert.IsType<RailSettingManager>(tool.HeldPiece);
        var grip = game.OnScreen(home);

        // At this zoom a pixel is half a unit, so 64 pixels move the rail by 32. That is too far
        // to snap, and the blue tint says it is free.
        game.Press(grip).MoveTo(grip + new Vector2(64, 0), frames: 8).Tick(2);
        Assert.Equal((home with { X = home.X + 32 }, new Color(0, 0, 1, 0.25f)), (rail._pos, piece.AreaTint));
        // 56 pixels would be 28 units, near enough for the rail to snap back to its old joint.
        game.MoveTo(grip + new Vector2(56, 0)).Tick(2);
        Assert.True(Vector3.Distance(home, rail._pos) < 0.01f && !piece.IsContact);

        // 35 units the other way are out of snapping reach and run into another piece. Letting go
        // there sends the rail home.
        game.MoveTo(grip + new Vector2(-70, 0), frames: 8).Tick(2).Picture("contact");
        Assert.Equal(new Color(1, 0, 0, 0.25f), piece.AreaTint);
        game.Release().Tick(2);
        Assert.True(Vector3.Distance(home, rail._pos) < 0.01f && !piece.IsContact);

        // Turned into an overlap and left there, it stays at fault until the other piece is gone.
        var turned = Rail(game, 103);
        game.Click("決定").ClickOn(turned).Wait(0.5f).Click("右に回す").Drag(grip, grip + new Vector2(16, 0)).Click("右に回す").Tick(2);
        Assert.Equal((270, false), (turned._rotation, game.CanClick("決定")));
        // Changing tools does not clear the fault. It ends only when 107, the piece underneath, is
        // removed.
        Assert.True(game.Click("撤去").Wait(0.2f).Editor.Rails.IsContact);
        Assert.False(game.ClickOn(rail).Wait(0.2f).Editor.Rails.IsContact);

        Assert.Equal(stock + 1, Stock(rail.MasterData.rail_id));
        // Straight back in from the map selection, the stock is what it was before the edits that were not saved.
        game.Click("もどる").Click("戻る").Click("保存しない").Click("決定").Expect(SceneId.MapSelect).Synced();
        Assert.Equal(home, Rail(game.Click("決定").AwaitEditor(), 107)._pos);
        // The piece given back by the removal is gone again, because leaving without saving drops
        // the stock change together with the edits.
        Assert.Equal(stock, Stock(rail.MasterData.rail_id));
    }

    private static RailLineData Rail(Journey game, int layoutId) =>
        Assert.IsType<RailLineData>(game.Field.mapManager.GetRailData(layoutId));

    private static int Stock(int railId) => UserDataManager.Instance.GetUserRail(railId)?.remain_count ?? 0;

    /// <summary>
    /// Leaves out layout ids and rotation, so a track mended with a new piece of the same kind in
    /// the same place counts as equal.
    /// </summary>
    private static List<(int, float, float)> Track(Journey game) =>
        [.. game.Field.mapManager.ExportlayoutData(all: true).Select(entry => (entry.object_id, entry.x, entry.z))];

    /// <summary>
    /// Takes out whatever is spare and then adds one, so the result does not depend on what the
    /// player began with. With three spare, three go and one comes back.
    /// </summary>
    private static void KeepOne(Call call, int railId)
    {
        call.Player.Pieces.Take(railId, call.Player.SparePieces(railId));
        call.Player.Pieces.Add(railId, 1);
    }
}
