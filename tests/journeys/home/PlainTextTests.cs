namespace Marbello.Journeys;

/// <summary>What players name is shown as they wrote it, also where it looks like the tags that style the game's own texts.</summary>
public sealed class PlainTextTests
{
    private const string Name = "<b>あ";

    [Fact]
    public void A_station_name_that_looks_like_a_tag_is_shown_as_written_in_the_editor_and_on_a_run()
    {
        using var game = Journey.AtHome().OpenEditor();
        game.Click("駅名を変える").Type(Name).Click("決定").Expect(DialogId.None).Synced();
        AssertShownAsWritten(game);

        game.Back().ReturnFromEditor().ChooseFreeRun().ChooseFormation().Depart().Click("駅名表示");
        AssertShownAsWritten(game.Expect(Name + "駅"));
    }

    private static void AssertShownAsWritten(Journey game)
    {
        var labels = game.Shown<Label>().Where(label => label.Text.Contains(Name)).ToList();
        Assert.NotEmpty(labels);
        Assert.All(labels, label => Assert.False(label.Markup));
    }
}
