/*
 * Plays the lessons through to the home scene: with a restart before each one, with the calls
 * recorded, and as a new player who starts at the title. TutorialId is the measure of progress
 * between the steps. The new player also needs points and missions before the editor lessons, so
 * EarnTheWayToTheSecondMap repeats DriveUntilWornOut, moving the clock on between runs, and then
 * collects the rewards.
 */
namespace Marbello.Journeys;

/// <summary>The lessons from end to end, on an account that is granted nothing behind the scenes.</summary>
public sealed class TutorialTests
{
    [Fact]
    public void The_tutorial_goes_on_after_a_restart_at_every_step_and_ends_with_the_news_the_bonus_and_the_trains()
    {
        using var game = Journey.InTutorial(UserTutorial.TUTORIAL_STATE_START);

        // Each lesson raises the id by one, so lesson 0 must leave 1. The restart before it shows
        // that the id outlives the session.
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
        // What comes before the first progress report, and the report itself, is cut off. The rest
        // must match in full and in order, so a single file download or a second report would fail
        // here.
        Assert.Equal(
            [.. startUp, "train/set/list", "mission/list", "user/info", "bbs/mstlist"],
            wire.Calls.Select(call => call.Path).SkipWhile(path => path != "user/tutorial/progress").Skip(1));
    }

    [Fact]
    public void A_new_player_gets_through_every_lesson_by_clicks_and_drags_alone()
    {
        using var game = Journey.AtTitle();
        game.Click("Start").Click("同意する").Type(HomeSteps.Nickname).Click("登録").Click("OK").AwaitHome();
        for (var id = 0; id < UserTutorial.TUTORIAL_STATE_TUTORIAL_1_END; id++)
            game.PlayLesson(id);
        game.SettleAtHome().Click("ショップ").SkipTutorialPages().Leave(SceneId.HomeMain);
        game.OpenRunTypes().SkipTutorialPages().Leave(SceneId.HomeMain);
        Assert.Equal(1106, game.TutorialId);

        EarnTheWayToTheSecondMap(game);
        game.OpenEditorLesson().PlayRailLesson().Expect(SceneId.MapSelect, seconds: 180);
        Assert.Equal(1107, game.TutorialId);
        game.SkipTutorialPages().FollowHand().AwaitEditor().PlayStructureLesson().ReturnFromEditor();
        game.OpenEditor(mapId: 2).SkipTutorialPages().FollowHand().FollowHand().Synced();

        Assert.Equal(Arrangements.AllLessonsDone, game.TutorialId);
    }

    /// <summary>Drives from station to station, and takes the missions that open the editor and the second map.</summary>
    private static void EarnTheWayToTheSecondMap(Journey game)
    {
        // The limit turns a loop that might not end into a failure: with too few points after four
        // runs, the fifth pass stops at the assertion.
        const int pointsForSecondMap = 10_000, mostRuns = 4;
        game.ChoosePointRun();
        for (var run = 0; UserDataManager.Instance.UserData._userData.park_point < pointsForSecondMap; run++)
        {
            Assert.True(run < mostRuns, "The second map takes too long to earn.");
            DriveUntilWornOut(game);
            // The formation has just been worn out and the next run needs one that can depart, so
            // time passes on the game's clock instead of in the test.
            game.Calendar.Advance(TimeSpan.FromMinutes(30));
        }

        game.Click("戻る").Open("はい", SceneId.HomeMain).Open("ミッション", SceneId.MissionSelect);
        // The wait comes before each look at the button, so that the list can settle after the
        // last reward.
        while (game.Wait(1).CanClick("受け取る"))
            game.Click("受け取る").Click("OK").Expect(DialogId.None).Synced();
        game.Leave(SceneId.HomeMain);
    }

    /// <summary>
    /// Stops at stations for as long as the remaining distance reaches to the next one, then drives
    /// the rest away. With 1,000 left and a station 800 ahead the train stops there; with 500 left
    /// it runs on until the formation is used up.
    /// </summary>
    private static void DriveUntilWornOut(Journey game)
    {
        // After a stop the distance is still that to the mark beside the train, near 0. Above 300
        // it must belong to the following station, and can be weighed against what remains.
        const float clearOfThePlatform = 300;
        var train = game.ChooseFormation().Depart().Train;
        bool ReachesNextStation()
        {
            game.PullLever().DriveUntil(() => game.Dialog != DialogId.None || train.NextStationDistance > clearOfThePlatform);
            return game.Dialog == DialogId.None && train.NextStationDistance < train.RemainingDictance;
        }

        while (ReachesNextStation())
            game.StopAtNextStation().FinishStop().Synced();
        game.DriveUntil(() => game.Sees("使いきりました")).Click("OK").Expect("走行を中断しました").Click("OK");
        game.Expect(SceneId.RunTrainSelect, seconds: 180).Synced();
    }
}
