/*
 * Plays the first-run tutorial through the game's screens and checks that a late or blocked run
 * can still be brought to a good end. Every test builds one Journey and chains calls on it, so the
 * order of the calls is the order of play. The outcome is read from the game's own state, chiefly
 * the tutorial id and the records under UserDataManager. StandLeftOfABufferStop moves the train by
 * hand where the track itself has to cause the trouble.
 */
using Marbello.Game.Running;

namespace Marbello.Journeys;

public sealed class FirstRunTests
{
    [Fact]
    public void A_new_player_is_led_from_home_through_a_first_stop_and_back()
    {
        using var game = Journey.InTutorial(UserTutorial.TUTORIAL_STATE_START).SkipTutorialPages().FollowHand();
        foreach (var screen in new[] { SceneId.RunTypeSelect, SceneId.MapSelect, SceneId.RunTrainSelect })
        {
            // Back is pressed while the lesson is under way, and after the wait the same screen
            // must still be up.
            game.Expect(screen).SkipTutorialPages().Wait(1.5f).Picture("lesson").Back().Wait(1);
            Assert.Equal(screen, game.Screen);
            // No other way out may be clickable here, which leaves the pointing hand to lead on to
            // the next screen.
            Assert.DoesNotContain(new[] { "自由走行", "ステージ2", "組み替え", "ヘルプ", "戻る" }, game.CanClick);
            game.FollowHand();
        }

        game.Expect(SceneId.RunStart, 180).Wait(3);
        Assert.Equal(SceneId.RunStart, game.Screen);
        game.Expect(SceneId.SelectDir).SkipTutorialPages().Click("ひだり").Click("出発");

        game.Expect(SceneId.TrainRunning).SkipTutorialPages().PullLever();
        game.SkipTutorialPages(DrivingSteps.RunPatience).SkipTutorialPages(DrivingSteps.RunPatience).Click("はい");
        game.DriveUntil(() => game.Dialog == DialogId.DialogStopEffect).SkipTutorialPages().FinishStop();
        game.SkipTutorialPages().AwaitHome();

        var user = UserDataManager.Instance;
        Assert.Equal(UserTutorial.TUTORIAL_STATE_RUN_END, user.UserTutorial.tutorial_id);
        Assert.True(user.UserData._userData.park_point > 0);
    }

    [Fact]
    public void A_braking_lesson_that_comes_too_late_gives_the_lever_back_and_the_tutorial_can_still_be_finished()
    {
        const float tooLate = 170;
        using var game = Journey.InTutorial(UserTutorial.TUTORIAL_STATE_START).BoardFirstRun().PullLever(1);
        var (train, lever) = (game.Train, game.Cab.Lever);
        game.DriveUntil(() => train.NextStationDistance < tooLate).PullLever().SkipTutorialPages().SkipTutorialPages();
        // Remembered before the train rolls on, because NextStationRailData changes to another
        // station once this one is passed.
        var missed = train.NextStationRailData;

        // The lever is first locked and then the train comes to a stand; the pull further down
        // works only if the lever has been given back.
        game.Click("はい").Until(() => !lever.IsTouchOK).Until(() => train.GetSpeed == 0).Tick(2);

        Assert.NotEqual(missed, train.NextStationRailData);
        game.PullLever().DriveUntil(() => train.RemainingDictance == 0);
        new Monkey(game, seed: 1).FindTheWayOut();
        Assert.Equal(UserTutorial.TUTORIAL_STATE_RUN_END, game.TutorialId);
    }

    [Fact]
    public void A_first_run_saved_at_a_dead_end_goes_on_the_other_way()
    {
        using var game = Journey.InTutorial(UserTutorial.TUTORIAL_STATE_START).BoardFirstRun();
        StandLeftOfABufferStop(game);
        game.PullLever().Expect("行き止まり", DrivingSteps.RunPatience).Click("OK").Expect("走行を中断").Click("OK");
        // Read before the run is resumed, so that its direction can be compared with that of the
        // new departure.
        var saved = UserDataManager.Instance.UserRunningData.PauseData;

        game.Expect(SceneId.RunTrainSelect).SkipTutorialPages().FollowHand();
        game.Expect(SceneId.SelectDir, 180).SkipTutorialPages().Wait(1).Picture("turned_from_the_end").Click("出発");

        // A station close ahead may be hinted at over the first page.
        if (game.Expect(SceneId.TrainRunning).Wait(1).Sees("まもなく駅です"))
            game.Click("OK");
        var train = game.SkipTutorialPages().PullLever().Train;
        Assert.NotEqual(saved._pointDir, train.CurrentPointDir);
        // The distance shows that the train really got away, so the missing notice cannot be put
        // down to a train that stood still.
        game.DriveUntil(() => train.RunningDictance > 50);
        Assert.False(game.Sees("行き止まり"));
    }

    /// <summary>Puts the train on a piece whose left leads onto a buffer stop, facing it, as a departure to the left does.</summary>
    private static void StandLeftOfABufferStop(Journey game)
    {
        var (map, train) = (game.Field.mapManager, game.Train);
        foreach (var rail in map.GetRailDataList)
        {
            train.SetPosRail(rail, 0);
            train.SetDir(left: true);
            // CurrentPointDir is read after SetDir, so the cursor leaves the piece by its left.
            // The pattern below also fails on null, so a piece with no neighbour there is passed
            // over.
            var ahead = RailCursor.Middle(rail, 0, train.CurrentPointDir).Exit.Joins;
            if (map.GetRailLineData(ahead.FirstRail) is { IsBufferStop: true })
            {
                // The first placing came before the turn, so the train is placed again with its
                // direction settled, and UpdateNext comes last.
                train.SetPosRail(rail, 0);
                train.UpdateNext();
                return;
            }
        }
        throw game.Failure("The map has no buffer stop to the left of a piece");
    }

    [Fact]
    public void The_free_run_is_explained_once()
    {
        using var game = Journey.InTutorial(UserTutorial.TUTORIAL_STATE_TUTORIAL_1_END);

        // Synced stands before Restart so that the explanation already read is settled before the
        // game starts afresh.
        game.OpenRunTypes().SkipTutorialPages().Synced().Restart().LogIn().OpenRunTypes().Wait(1);

        Assert.Equal((DialogId.None, 1006), (game.Dialog, UserDataManager.Instance.UserTutorial.tutorial_id));
    }
}
