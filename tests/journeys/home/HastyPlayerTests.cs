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

        game.Leave(SceneId.HomeMain).ChoosePointRun().Synced().Host.Jobs.LagTicks = 10;
        game.Click("出発").Back().Expect(SceneId.RunStart);
    }
}
