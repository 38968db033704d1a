namespace Marbello.Journeys;

public sealed class HomeScreenTests
{
    [Fact]
    public void The_first_lesson_leaves_only_the_run_button_usable()
    {
        using var game = Journey.InTutorial(UserTutorial.TUTORIAL_STATE_START);

        game.Expect(DialogId.DialogTutorial).Picture().SkipTutorialPages().Tick(5).Picture("lesson");

        Assert.Equal(["走行"], new[] { "走行", "車庫", "ガチャ", "メニュー", "お知らせ", "Banner0" }.Where(game.CanClick));
        game.FollowHand();
    }
}
