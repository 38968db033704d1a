namespace Marbello.Driver;

/// <summary>The first tutorial, a lesson at a time. Each starts and ends on the home screen.</summary>
public static class TutorialSteps
{
    private const float LoadingPatience = 180;

    extension(Journey game)
    {
        /// <summary>As the server has stored it.</summary>
        public int TutorialId => game.Server.Act(game.UserId, call => call.Player.Tutorial.Id);

        /// <summary>Plays the lesson that is due at a tutorial id below 6.</summary>
        public Journey PlayLesson(int tutorialId) => (tutorialId switch
        {
            UserTutorial.TUTORIAL_STATE_START => game.PlayFirstRun(),
            UserTutorial.TUTORIAL_STATE_RUN_END => game.PlayMissionLesson(),
            UserTutorial.TUTORIAL_STATE_MISSION_END => game.PlayPresentLesson(),
            UserTutorial.TUTORIAL_STATE_PRESENT_END => game.FollowHand().Expect(SceneId.Gacha).DrawInLesson(),
            UserTutorial.TUTORIAL_STATE_GACHA_END => game.PlayGarageLesson(),
            _ => game.SkipTutorialPages(),
        }).Synced();

        /// <summary>From the first home screen to the running screen, with its first pages read.</summary>
        public Journey BoardFirstRun()
        {
            game.SkipTutorialPages().FollowHand();
            foreach (var screen in new[] { SceneId.RunTypeSelect, SceneId.MapSelect, SceneId.RunTrainSelect })
                game.Expect(screen).SkipTutorialPages().FollowHand();
            game.Expect(SceneId.SelectDir, LoadingPatience).SkipTutorialPages().Click("ひだり").Click("出発");
            return game.Expect(SceneId.TrainRunning).SkipTutorialPages();
        }

        private Journey PlayFirstRun()
        {
            game.BoardFirstRun().PullLever();
            game.SkipTutorialPages(DrivingSteps.RunPatience).SkipTutorialPages(DrivingSteps.RunPatience).Click("はい");
            game.DriveUntil(() => game.Dialog == DialogId.DialogStopEffect).SkipTutorialPages().FinishStop();
            return game.SkipTutorialPages().AwaitHome();
        }

        private Journey PlayGarageLesson() => game.SkipTutorialPages().FollowHand()
            .Expect(SceneId.Garage).SkipTutorialPages().FollowHand().SkipTutorialPages().FollowHand().Click("連結する").Click("編成へ")
            .Expect(SceneId.TrainFormation).SkipTutorialPages().Expect(SceneId.HomeMain);
    }
}
