namespace Marbello.Journeys;

/// <summary>The lessons from end to end, on an account that is granted nothing behind the scenes.</summary>
public sealed class TutorialTests
{
    [Fact]
    public void The_tutorial_goes_on_after_a_restart_at_every_step_and_ends_with_the_news_the_bonus_and_the_trains()
    {
        using var game = Journey.InTutorial(UserTutorial.TUTORIAL_STATE_START);

        for (var id = 0; id < UserTutorial.TUTORIAL_STATE_TUTORIAL_1_END; id++)
            Assert.Equal(id + 1, game.Restart().LogIn().PlayLesson(id).TutorialId);

        game.Expect(DialogId.DialogWebView).Click("閉じる").Expect(DialogId.DialogLoginBonus).SettleAtHome().Wait(2);
        Assert.Equal([-20, -20], HomeSceneSManager.Current!.GetHomeTrainObject.Select(train => train.Position.Z));
        game.Open("メニュー", SceneId.MenuMain);
    }

    [Fact]
    public void Coming_home_from_a_run_fetches_the_players_records_and_no_files()
    {
        using var game = Journey.InTutorial(UserTutorial.TUTORIAL_STATE_START);
        var wire = new Wiretap();

        game.PlayLesson(UserTutorial.TUTORIAL_STATE_START);

        string[] startUp =
        [
            "user/info", "login/bonus", "present/list", "user/item", "user/object", "user/book", "train/set/list", "mission/list",
            "banner", "event/list", "event/specific/list", "announcement", "user/tutorial", "user/map",
        ];
        Assert.Equal(
            [.. startUp, "train/set/list", "mission/list", "user/info", "bbs/mstlist"],
            wire.Calls.Select(call => call.Path).SkipWhile(path => path != "user/tutorial/progress").Skip(1));
    }
}
