/*
 * Places, moves and puts away houses and roads with the structure tool. AtTheClearing fixes the
 * stock, opens the editor and brings the view over open ground, and Pick chooses a structure from
 * the list. A picked structure hangs at the middle of the view, so the tests position it by
 * panning, then press "設置" to install it and "決定" to confirm. The checks compare the field's
 * structures with the stock, the points and what can be pressed.
 */
using Marbello.Game.Field;

namespace Marbello.Journeys;

/// <summary>On the free ground that the first map keeps for its lesson.</summary>
public sealed class StructureEditingTests
{
    private const int House = 310001, Road = 310005;

    [Fact]
    public void Roads_join_and_a_house_stands_beside_them_but_not_on_them()
    {
        using var game = AtTheClearing(houses: 1, roads: 2);
        var (map, tool) = (game.Field.mapManager, game.Editor.Structures);
        var before = (Landscape: map.GetLandscapePoint, Population: map.GetPopulationPoint);

        game.Click("建てる").Click("次のページ").Wait(1);
        // The second road is brought to (-450, 35), off the line of the first, so that joining has
        // something to correct.
        Pick(game, Road).Picture("structures").Click("設置").Click("決定").PanTo(new(-450, 0, 35)).Click("建てる");
        Pick(game, Road).Click("設置").Tick(3).Click("決定");
        // The second road has moved to -440 and 25, which is 60 from the first and in line with
        // it. Rounding hides small remainders.
        Assert.Equal(
            [new(-500, 0, 25), new(-440, 0, 25)], map.GetStructureDataList[^2..].Select(road => Vector3.Round(road._pos)));

        // -470 lies midway between the two roads, so the house stands on them. Moving it to Z 48
        // brings it clear.
        Pick(game.PanTo(new(-470, 0, 25)).Click("建てる").Click("前のページ").Wait(1), House).Click("設置").Tick(3)
            .Picture("house_on_road");
        Assert.Equal((true, false), (tool.IsContact, game.CanClick("決定")));
        game.PanTo(new(-470, 0, 48)).Click("決定").Picture("built").Click("もどる").SaveLayout();

        Assert.True(map.GetLandscapePoint > before.Landscape && map.GetPopulationPoint > before.Population);
        // The points are shown with separators, so 1234 is looked for as "1,234".
        Assert.True(game.Sees($"{map.GetLandscapePoint:#,0}") && game.Sees($"{map.GetPopulationPoint:#,0}"));
        Assert.Equal(
            new(map.GetLandscapePoint, map.GetPopulationPoint), game.Server.Act(game.UserId, call => call.Player.Maps[1].Points));
    }

    [Fact]
    public void A_house_is_dragged_snapped_and_put_away_with_its_stock_in_step()
    {
        using var game = AtTheClearing(houses: 2, roads: 0);
        var (map, tool) = (game.Field.mapManager, game.Editor.Structures);
        // Null means that the player has no record of the house at all, which differs from a count
        // of zero.
        int? Stock() => UserDataManager.Instance.GetUserStructure(House)?.remain_count;

        // Picking again while one is in hand must not use up a second: of two houses, one is still
        // in stock.
        Pick(Pick(game.Click("建てる"), House), House);
        Assert.Equal((1, Color.White), (Stock(), EditorCells.StockColor(tool.CellOf(House))));
        game.Click("設置").Click("決定").PanTo(new(-440, 0, 25)).Click("建てる");
        Pick(game, House).Click("設置").Click("決定").Click("建てる");
        Pick(game, House).Expect(DialogId.DialogShop).Click("やめる").Expect(DialogId.None);
        Assert.Equal(new Color(1, 0, 0), EditorCells.StockColor(tool.CellOf(House)));
        var (first, second) = (map.GetStructureDataList[^2], map.GetStructureDataList[^1]);

        var grip = game.Click("動かす").Click("整列 OFF").ClickAt(game.OnScreen(second._pos)).Wait(0.5f).OnScreen(second._pos);
        // 68 pixels are about 34 units here, which takes the second house from -440 to about -474.
        // It then snaps to 20.01 beside the first at -500, and the small shift in Z is undone.
        game.Drag(grip, grip + new Vector2(-68, 6)).Tick(3);
        Assert.True(
            Vector3.Distance(first._pos + new Vector3(20.01f, 0, 0), second._pos) < 0.002f, $"It stands at {second._pos}.");
        // One turn to the left from 0 reads as 270 and not as -90.
        Assert.Equal((270, false), (game.Click("左に回す").Tick(3).Editor.Structures.HeldPiece?.Rotation, tool.IsContact));

        game.Click("しまう");
        Assert.Equal((1, first), (Stock(), map.GetStructureDataList[^1]));

        // Unfixed, a structure goes along with the view. One that the player has no record of is counted nowhere.
        game.ClickAt(game.OnScreen(first._pos)).Wait(0.5f).Click("固定").PanTo(new(-480, 0, 25)).Tick();
        Assert.Equal(new(-480, 0, 25), Vector3.Round(first._pos));
        UserDataManager.Instance.PossessionData._userStructureList.Clear();
        game.Click("しまう");
        // Without a stock record the structure still leaves the map, and no new record is made for
        // it.
        Assert.Equal((null, false), (Stock(), map.GetStructureDataList.Contains(first)));
    }

    [Fact]
    public void A_new_map_counts_no_stock_and_installs_nothing_before_its_model_has_loaded()
    {
        using var game = AtTheClearing(houses: 1, roads: 0, newMap: true);
        // This is the map's live list, so its count follows what is installed and put away later.
        var (placed, tool) = (game.Field.mapManager.GetStructureDataList, game.Editor.Structures);
        var cell = Assert.IsType<StructureSetting.DrawData>(game.Click("建てる").Editor.Structures.CellOf(House)).Frame;
        var (count, choice, install) = (placed.Count, game.Reach(cell), tool.InstallationButton);

        // No hand is quick enough for this, unless the disk is slow.
        game.Press(choice).Host.Input.FeedRelease(choice);
        game.Until(() => tool.HeldPiece is not null);
        Assert.Null(tool.HeldPiece?.SettingStructureObj);
        // Calls the handler directly while the model is still missing. It must do nothing, as the
        // unchanged count shows.
        tool.OnClickInstallationButton();
        Assert.Equal(count, placed.Count);

        game.Wait(0.5f).Click(install);
        // On a new map installing leaves the stock at one, and putting the house away below does
        // not raise it either.
        Assert.Equal((count + 1, 1), (placed.Count, UserDataManager.Instance.GetUserStructure(House)?.remain_count));
        game.Click("しまう");
        Assert.Equal((count, 1), (placed.Count, UserDataManager.Instance.GetUserStructure(House)?.remain_count));
    }

    [Fact]
    public void A_road_may_cross_the_track_but_not_the_river_and_the_shop_names_what_is_lacking()
    {
        using var game = AtTheClearing(houses: 0, roads: 1);
        // With no points and no house in stock, the pick ends in a message about the shortage.
        UserDataManager.Instance.UserData._userData.bonus_point = 0;
        Pick(game.Click("建てる"), House).Expect("足りません").Expect(DialogId.DialogOK).Picture("structure_shortage");
        game.Click("戻る").Expect(DialogId.None);

        Pick(game.Click("次のページ").Wait(1), Road).Click("設置").PanTo(new(-187, 0, -120));
        Assert.False(game.Tick(3).CanClick("決定"));
        // Leaving with a save is refused while the road overlaps. The wish to leave stays, so the
        // later save ends at the map selection.
        game.Back().Click("保存する").Expect("建物がほかのものと重なっています").Expect(DialogId.DialogOK).Picture("overlap");
        game.Click("OK").Expect(DialogId.None);

        game.PanTo(new(-540, 0, -45)).Click("決定").Click("もどる").SaveLayout().Expect(SceneId.MapSelect);
    }

    /// <summary>
    /// Sets the spare stock to exactly the given numbers, zero included, by taking what is there
    /// before adding. The new-map flag has to be set before "決定" opens the editor. Two presses of
    /// the zoom bring the view closer, which sets the scale for the drags.
    /// </summary>
    private static Journey AtTheClearing(int houses, int roads, bool newMap = false)
    {
        var game = Journey.AtHome(call =>
        {
            foreach (var (id, count) in new[] { (House, houses), (Road, roads) })
            {
                call.Player.Pieces.Take(id, call.Player.SparePieces(id));
                call.Player.Pieces.Add(id, count);
            }
        });
        game.Click("マップ").ShowMap(1);
        UserDataManager.Instance.UserRunningData.NewMapEditMode = newMap;
        return game.Click("決定").AwaitEditor().PanTo(new(-500, 0, 25)).Click("ズーム").Click("ズーム").Click("建物");
    }

    /// <summary>
    /// Fails at once if the list has no such cell. The half second leaves time for the model to
    /// load, as nothing can be installed before that.
    /// </summary>
    private static Journey Pick(Journey game, int structureId) =>
        game.Click(Assert.IsType<StructureSetting.DrawData>(game.Editor.Structures.CellOf(structureId)).Frame).Wait(0.5f);
}
