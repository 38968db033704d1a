namespace Marbello.Driver;

/// <summary>Taking missions' rewards and presents. Each step starts and ends on the home screen.</summary>
public static class RewardSteps
{
    extension(Journey game)
    {
        /// <summary>Takes the reward of the first achieved mission of the main tab.</summary>
        public Journey ReceiveMissionReward() =>
            game.Open("ミッション", SceneId.MissionSelect).Click("受け取る").Acknowledge(DialogId.DialogOK).Leave(SceneId.HomeMain);

        public Journey ReceiveAllPresents() => game.Open("プレゼント", SceneId.PresentBox)
            .Click("まとめて受け取る").Acknowledge(DialogId.DialogPresentConfirmation).Leave(SceneId.HomeMain);

        /// <summary>The tutorial from id 1 to id 2.</summary>
        public Journey PlayMissionLesson() => game.FollowHand().Expect(SceneId.MissionSelect).SkipTutorialPages()
            .FollowHand().Acknowledge(DialogId.DialogOK).Expect(SceneId.HomeMain).Synced();

        /// <summary>The tutorial from id 2 to id 3.</summary>
        public Journey PlayPresentLesson() => game.FollowHand().Expect(SceneId.PresentBox)
            .FollowHand().Expect(DialogId.DialogPresentConfirmation).Click("OK").SkipTutorialPages()
            .Expect(SceneId.HomeMain).Synced();

        /// <summary>Clicks a button that leads to another screen, and waits until that is ready.</summary>
        public Journey Open(string button, SceneId screen) => game.Click(button).Expect(screen).Synced();

        /// <summary>Goes back by the header's button.</summary>
        public Journey Leave(SceneId to) => game.Synced().Open("戻る", to);

        private Journey Acknowledge(DialogId dialog) => game.Expect(dialog).Click("OK").Expect(DialogId.None);
    }
}
