/*
 * Flicks across the middle of the tray, to the left and back to the right, and checks the page
 * after each.
 */
using Marbello.Game.Field;

namespace Marbello.Journeys;

/// <summary>A list that turns page by page, as the layout editor shows its pieces.</summary>
public sealed class PageTurnTests
{
    [Fact]
    public void A_flick_turns_the_editors_piece_list_by_one_page_and_picks_nothing()
    {
        using var game = Journey.AtHome().OpenEditor().Click("建物").Click("建てる");
        var tray = game.Editor.Structures.Tray;
        // A tray with a single page could not turn.
        game.Until(() => tray.PageMax > 1).Wait(1);
        var middle = tray.CanvasBounds.Center;

        game.Flick(middle + new Vector2(120, 0), middle - new Vector2(120, 0)).Wait(1).Picture("page_turned");
        // PageIndex counts from 0 and the label from 1, so index 1 reads as 2.
        Assert.Equal(1, tray.PageIndex);
        game.Expect($"2/{tray.PageMax}");

        game.Flick(middle - new Vector2(120, 0), middle + new Vector2(120, 0)).Wait(1);
        Assert.Equal(0, tray.PageIndex);
        game.Expect($"1/{tray.PageMax}");
        Assert.False(game.CanClick("設置"));
    }
}
