/*
 * Checks what the editor tells the player when a request is refused or a tool is locked, and that
 * edits and names outlast it. A Wiretap answers chosen calls with an error in place of the server,
 * while the rest of the journey runs as usual.
 */
using Marbello.Game.Field;

namespace Marbello.Journeys;

public sealed class EditorRefusalTests
{
    [Fact]
    public void Refused_requests_are_explained_and_lose_no_edit()
    {
        using var game = Journey.AtHome().Click("マップ").ShowMap(1).Synced();
        var line = new Wiretap();
        // Sets the one Answers delegate anew, so a later Refuse replaces the earlier one and a
        // single path is refused at a time.
        void Refuse(string path, int code) => line.Answers = (call, _) => call.Path.EndsWith(path)
            ? Task.FromResult(line.Reply($$$"""{"error":{"code":{{{code}}},"message":"いまは使えません"}}"""))
            : null;
        Journey GiveUp() => game.Expect(DialogId.DialogYesNo).Click("あきらめる");

        // Must be in place before the editor opens, because the shop's items are asked for on the
        // way in. The effect shows later, when a structure that is not owned is picked.
        Refuse("shop/item", Refusal.NotNowCode);
        game.Click("決定").Expect(SceneId.MapEdit, seconds: 180);
        GiveUp().AwaitEditor().Click("建物").Click("建てる");
        game.Click(Assert.IsType<StructureSetting.DrawData>(game.Editor.Structures.CellOf(310002)).Frame);
        game.Expect(GlobalText.Get(GlobalTextId.MAP.NOT_SHOP_STRUCTURE)).Click("OK").Expect(DialogId.None).Click("もどる");

        // A name that the server refuses is explained by the editor at once; any other refusal first offers a retry.
        foreach (var (code, explanation) in new[] { (Refusal.NotNowCode, "Error"), (ErrorCodes.WordingTooLong, "5文字") })
        {
            Refuse("namechange", code);
            game.Click("駅名を変える").Type("ことわり").Click("決定");
            (code == ErrorCodes.WordingTooLong ? game : GiveUp()).Expect(explanation).Click("OK").Expect(DialogId.None);
            Assert.Equal((true, false), (game.Sees("ひばり野駅"), game.Sees("ことわり駅")));
        }

        Refuse("layout/edit", Refusal.NotNowCode);
        var piece = Assert.IsType<RailLineData>(game.Field.mapManager.GetRailData(106));
        // Picking a rail up and putting it down where it was is enough to count as an edit,
        // without which there would be nothing to save.
        game.Click("レール").Click("動かす").ClickOn(piece).Wait(0.5f).Click("決定").Click("もどる").Click("保存");
        GiveUp().Expect(DialogId.None);
        line.Answers = null;
        game.SaveLayout();
    }

    [Fact]
    public void A_locked_structure_tool_says_so_and_a_station_without_a_name_can_be_given_one()
    {
        using var game = Journey.AtHome().OpenEditor();

        UserDataManager.Instance.UserData._userData.map_edit_release = GameDefs.MAP_EDIT_RELEASE_RAIL;
        game.Click("建物").Expect(GlobalText.Get(GlobalTextId.MAP.NOT_RELEASE_STRUCTURE)).Click("OK").Expect(DialogId.None);
        Assert.Equal(MapEdit.DrawState.Top, game.Editor.State);

        var sign = game.Editor.GetAll<StationNameData>()[0];
        // A missing name must open the dialog with an empty field, not fail, and the name cannot
        // be confirmed until something is typed.
        sign.Rail.StationName = null;
        game.Click(sign.NameChangeButton).Expect(DialogId.DialogStationName);
        Assert.Equal(("", false), (game.Find<InputField>().Text, game.CanClick("決定")));
        game.Type("ななし").Click("決定").Expect(DialogId.None).Synced().Expect("ななし駅");
    }
}
