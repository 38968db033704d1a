using Marbello.Game.Collection;

namespace Marbello.Driver;

/// <summary>The way to the gachas and the shop, and through the presentation of a draw.</summary>
public static class GachaSteps
{
    extension(Journey game)
    {
        public Journey OpenGacha() => game.Click("ガチャ").Expect(SceneId.Gacha).Synced().Wait(0.5f);

        public Journey OpenShop() => game.Click("ショップ").Expect(SceneId.ShopMain).Synced().Wait(0.5f);

        /// <summary>Brings a gacha's banner into view with its side button.</summary>
        public Journey ShowGacha(string name) => game.Click(name).Wait(0.6f);

        /// <summary>Cuts the movie short and skips the result pages.</summary>
        public Journey SkipPresentation() => game.Expect(SceneId.GachaResult).Expect(DialogId.DialogGachaPerformance).Wait(0.2f)
            .ClickAt(Screen.Center).Expect(DialogId.DialogGachaResult).Click("スキップ").Tick(2);

        /// <summary>
        /// Stays on the result, if the draw has led to the question whether to go to the garage. A draw that took more than
        /// one attempt has told of each failed one under its presentation, and the OK of such a notice closes them all.
        /// </summary>
        public Journey DeclineGarage()
        {
            if (game.Wait(0.6f).Sees("車庫へ行きますか"))
                game.Click("戻る");
            game.Until(() => game.Dialog == DialogId.None || (game.Sees("Error") && game.CanClick("OK")));
            return (game.Dialog == DialogId.None ? game : game.Click("OK")).Until(() => game.Dialog == DialogId.None);
        }

        /// <summary>From the gacha screen of the tutorial to the home screen.</summary>
        public Journey DrawInLesson() =>
            game.FollowHand().Click("決定").SkipPresentation().SkipTutorialPages().Expect(SceneId.HomeMain);

        /// <summary>Waits until a result page stands still.</summary>
        public Journey AwaitPage() => game.Until(() => game.Find<DialogGachaResult>().IsWaiting);
    }
}
