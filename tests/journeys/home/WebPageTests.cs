using Marbello.Engine.Pages;

namespace Marbello.Journeys;

/// <summary>The page of a web page dialog floats inside margins in the screen's pixels, wherever the window puts the canvas.</summary>
public sealed class WebPageTests
{
    [Fact]
    public void The_news_page_fills_the_dialog_below_its_heading_in_a_window_of_any_shape()
    {
        using var game = Journey.AtHome().Click("お知らせ").Expect(DialogId.DialogWebView).Expect("マルベロへようこそ");

        Assert.Equal((0, 70, 0, 0), PlaceOf(game.Picture("window_1136x640")).Margins);
        AssertPage(game, new(0, 70, Screen.Width, Screen.Height - 70));

        // 1600 x 720 letterboxes the canvas at 1.125 pixels a unit, between bars of 161 pixels.
        Assert.Equal((161, 78, 161, 0), PlaceOf(game.Resize(1600, 720).Picture("window_1600x720")).Margins);
        AssertPage(game, new(0, 78 / 1.125f, Screen.Width, Screen.Height - 78 / 1.125f));
        Assert.Equal((0, 130 + 70, 0, 130), PlaceOf(game.Resize(1136, 900)).Margins);
    }

    [Fact]
    public void The_terms_page_keeps_its_frames_margins_scaled_along_each_side_of_the_window()
    {
        using var game = Journey.AtTitle().Click("Start").Click("利用規約を読む").Expect(DialogId.DialogCustomWebView);
        game.Expect("運営者");

        Assert.Equal((72, 94, 72, 94), PlaceOf(game.Picture("window_1136x640")).Margins);
        AssertPage(game, new(72, 94, 992, 452));

        // The dialog spreads over the bars of 161 pixels, and the page stays on its frame, to the truncated pixel.
        Assert.Equal((241, 105, 241, 105), PlaceOf(game.Resize(1600, 720).Picture("window_1600x720")).Margins);
        AssertPage(game, new((241 - 161) / 1.125f, 105 / 1.125f, (1600 - 2 * 241) / 1.125f, (720 - 2 * 105) / 1.125f));
        Assert.InRange((241 - 161) / 1.125f, 72 - 1, 72 + 1);

        game.Click("閉じる").Expect(DialogId.DialogTermsOfService);
        Assert.Empty(game.Shown<PageView>());
    }

    [Fact]
    public void A_taller_window_keeps_the_terms_page_below_its_heading_where_the_close_button_stays_in_reach()
    {
        using var game = Journey.AtTitle().Resize(1136, 900).Click("Start").Click("利用規約を読む");

        // The bars above and below the canvas are 130 pixels high.
        Assert.Equal((72, 130 + 94, 72, 130 + 94), PlaceOf(game.Expect("運営者").Picture("window_1136x900")).Margins);
        game.Click("閉じる").Expect(DialogId.DialogTermsOfService);
    }

    [Fact]
    public void The_question_after_a_failed_read_all_is_drawn_over_the_page_and_can_be_answered()
    {
        using var game = Journey.AtHome().Click("お知らせ").Expect(DialogId.DialogWebView).Expect("マルベロへようこそ");
        var wire = new Wiretap();
        var refusal = wire.Reply("""{"error":{"code":1000900,"message":"いまは使えません"}}""");
        wire.Answers = (call, _) => call.Path == "announcement/read" ? Task.FromResult(refusal) : null;

        game.Click("すべて既読").Expect(DialogId.DialogYesNo).Picture("over_a_page").Click("あきらめる").Expect(DialogId.None);
    }

    private static PageLayer PlaceOf(Journey game) => game.Find<PageLayer>();

    /// <summary>Where the page stands, with x from the canvas's left and y from its top.</summary>
    private static void AssertPage(Journey game, Rect expected)
    {
        var bounds = Assert.Single(game.Shown<PageView>()).CanvasBounds;
        var fromTop = bounds with { Y = Screen.Height - bounds.Max.Y };
        Assert.Equal(expected.X, fromTop.X, 0.5f);
        Assert.Equal(expected.Y, fromTop.Y, 0.5f);
        Assert.Equal(expected.Width, fromTop.Width, 0.5f);
        Assert.Equal(expected.Height, fromTop.Height, 0.5f);
    }
}
