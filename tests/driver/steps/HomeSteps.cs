using Marbello.Game.Home;

namespace Marbello.Driver;

/// <summary>The way from the title to the home screen, and through the tutorial's pages.</summary>
public static class HomeSteps
{
    public const string Nickname = "こまどり鉄道";

    private const float LoadingPatience = 180;

    extension(Journey game)
    {
        /// <summary>The account that this device holds.</summary>
        public int UserId => game.Host.Preferences.GetInt(PlayerPrefsData.KEY_USER_ID);

        /// <summary>A player who has finished every lesson, on a home screen where nothing is open or on its way.</summary>
        /// <param name="arrange">Changes the account through the server's rules before the login.</param>
        /// <param name="server">The server of another journey, for a second player.</param>
        public static Journey AtHome(Action<Call>? arrange = null, TestServer? server = null, string nickname = Nickname) =>
            new Journey(server).WithAccount(call => { call.FinishAllLessons(); arrange?.Invoke(call); }, nickname)
                .Launch().LogIn();

        /// <summary>A player who has come as far as a tutorial id, on the home screen. Its pages are left to be read.</summary>
        public static Journey InTutorial(int tutorialId, Action<Call>? arrange = null) => new Journey()
            .WithAccount(call =>
            {
                if (tutorialId >= UserTutorial.TUTORIAL_STATE_TUTORIAL_1_END)
                    call.FinishTutorial(tutorialId);
                else
                    call.Player.Tutorial.Reach(tutorialId);
                arrange?.Invoke(call);
            })
            .Launch().LogIn();

        /// <summary>Gives a device that has not been started a new account and every asset file.</summary>
        public Journey WithAccount(Action<Call>? arrange = null, string nickname = Nickname)
        {
            var uuid = DeviceIdentity.Draw();
            var id = game.Server.CreateAccount(nickname, uuid);
            if (arrange is not null)
                game.Server.Act(id, arrange);
            game.Host.Enter();
            (PlayerPrefsData.UserID, PlayerPrefsData.UUID) = (id, uuid);
            return game.WithAssets();
        }

        /// <summary>Puts the asset files where a download would.</summary>
        public Journey WithAssets()
        {
            DeviceAssets.Install(game.Host.ContentPath);
            return game;
        }

        /// <summary>From the title to a settled home screen, agreeing to any download on the way.</summary>
        public Journey LogIn() => game.Synced().Click("Start").AwaitHome().SettleAtHome();

        /// <summary>Waits out the loading screen, agreeing to any download.</summary>
        public Journey AwaitHome()
        {
            bool Asked() => game.Sees("ダウンロードします") && game.CanClick("OK");
            game.Until(() => game.Screen == SceneId.HomeMain || Asked(), LoadingPatience);
            return (Asked() ? game.Click("OK") : game).Expect(SceneId.HomeMain, LoadingPatience);
        }

        /// <summary>Closes the information page and the login bonuses. A tutorial's page stays open.</summary>
        public Journey SettleAtHome()
        {
            game.Expect(SceneId.HomeMain).Synced().Tick(2);
            while (game.Dialog is DialogId.DialogWebView or DialogId.DialogLoginBonus or DialogId.DialogLoginBonusResult)
            {
                var dialog = game.Expect(game.Dialog).Synced().Find<DialogBase>();
                string? Exit() => Array.Find(["閉じる", "OK", "受け取る"], game.CanClick);
                game.Until(() => Exit() is not null).Click(Exit() ?? "").Until(() => dialog.IsDestroyed).Synced().Tick(2);
            }
            return game;
        }

        /// <summary>Waits for a tutorial text, and turns its pages until it has closed.</summary>
        public Journey SkipTutorialPages(float seconds = 30)
        {
            var pages = game.Expect(DialogId.DialogTutorial, seconds).Find<DialogTutorial>();
            while (!pages.IsClose)
                game.Click("NextPage");
            return game.Until(() => pages.IsDestroyed);
        }

        /// <summary>Clicks what the tutorial's hand points at, once it does.</summary>
        public Journey FollowHand(float seconds = 30)
        {
            bool Usable(Widget hand) =>
                game.Host.Get<Canvases>().ControlAt(hand.WorldPosition.AsVector2()) is { Interactable: true };
            Widget? Hand() => game.Host.Scenes.GetAll<TutorialHand>().Find(hand => hand.IsPointing && Usable(hand));
            game.Until(() => game.Dialog == DialogId.None && Hand() is not null, seconds, "the tutorial's hand");
            return game.ClickAt(Hand()?.WorldPosition.AsVector2() ?? default);
        }
    }
}
