using Marbello.Game.Field;

namespace Marbello.Journeys;

public sealed class EditorLeavingTests
{
    [Fact]
    public void The_question_on_leaving_is_asked_once_and_leaves_when_something_else_closes_it()
    {
        using var game = Journey.AtHome().OpenEditor();
        var piece = Assert.IsType<RailLineData>(game.Field.mapManager.GetRailData(113));
        game.Click("レール").Click("撤去").ClickOn(piece).Click("もどる");

        // A second press asks nothing more, so not saving still asks whether to leave, and the edits can be kept.
        game.Back().Expect(DialogId.DialogYesNo_NonTitle).Back().Click("保存しない").Expect("変更した内容は失われます").Click("戻る").Expect(DialogId.None);
        Assert.Equal((SceneId.MapEdit, true), (game.Screen, game.Editor.EditFlag));

        game.Back().Expect(DialogId.DialogYesNo_NonTitle);
        DialogController.Instance.CloseDialogAll();
        game.Expect(SceneId.MapSelect);
    }
}
