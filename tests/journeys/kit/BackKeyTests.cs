/*
 * Closes the question through DialogController instead of answering it, then presses Back again,
 * which must ask anew and leave the home scene on screen after a no.
 */
namespace Marbello.Journeys;

public sealed class BackKeyTests
{
    [Fact]
    public void The_question_whether_to_return_to_the_title_comes_again_after_something_else_closed_it()
    {
        using var game = Journey.AtHome();
        game.Back().Expect("タイトルに戻りますか？");

        DialogController.Instance.CloseDialogAll();
        game.Expect(DialogId.None);

        game.Back().Expect("タイトルに戻りますか？").Click("いいえ").Expect(DialogId.None);
        Assert.Equal(SceneId.HomeMain, game.Screen);
    }
}
