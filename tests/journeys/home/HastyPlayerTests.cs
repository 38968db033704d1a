/*
 * Sends the back key and clicks while a screen change, a request or a blocked connection is still
 * pending, and checks that they are neither obeyed too early nor lost for good.
 */
namespace Marbello.Journeys;

/// <summary>Input that comes while the game is still busy with the last.</summary>
public sealed class HastyPlayerTests
{
    [Fact]
    public void The_back_key_and_the_pointer_wait_for_a_change_of_screen_and_for_a_request()
    {
        using var game = Journey.AtHome();

        game.Click("メニュー");
        Assert.False(game.CanClick("ショップ"));
        Assert.Empty(game.Back().Expect(SceneId.MenuMain).Dialogs);

        // The lag keeps the departure request open long enough for the back key to fall into it;
        // the run must start all the same.
        game.Leave(SceneId.HomeMain).ChoosePointRun().Synced().Host.Jobs.LagTicks = 10;
        game.Click("出発").Back().Expect(SceneId.RunStart);
    }

    [Fact]
    public void After_a_notice_that_stops_all_requests_the_back_key_still_asks_whether_to_return_to_the_title()
    {
        using var game = Journey.AtHome();
        var wire = new Wiretap();
        var stop = wire.Reply("""{"error":{"code":10000001,"message":"しばらくお待ちください"}}""");
        wire.Answers = (call, _) => call.Path == "present/list" ? Task.FromResult(stop) : null;

        game.Click("プレゼント").Expect("しばらくお待ちください").Click("OK").Expect(DialogId.None);
        // The connection stays busy after the notice is closed, so the back key must work in spite
        // of it.
        Assert.True(ConnectionManager.Instance.IsBusy);

        game.Back().Expect(DialogId.DialogYesNo_NonTitle).Click("いいえ").Expect(DialogId.None);
    }
}
