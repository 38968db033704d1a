/*
 * Builds the ranking page: the player's own line and the switch button stay on top, and the list
 * scrolls below them. The other half fills the rows through DrawObject, and swaps the button's
 * text between ShowOwn and ShowTop with each switch.
 */
namespace Marbello.Game.Events;

public sealed partial class EventRanking
{
    private const string ShowOwn = "自分の順位";
    private const string ShowTop = "トップ100";
    private const float INTERVAL = 10;
    private const int RowPool = 10;
    /// <summary>
    /// Keeps some better ranks in view above the player's. At rank 40, in a list from rank 1
    /// without gaps, ScrollTo gets 40 - 1 - 2 = 37, the index of rank 38.
    /// </summary>
    private const int RowsAboveOwn = 2;

    private readonly RankingWindow _ownRow = new(dark: true);
    private readonly EmptyNote _nothingText = new EmptyNote(Icons.Trophy, "まだ記録がありません。一番乗りをめざしましょう！").Hidden();
    private readonly ListView<RankingWindow> _scrollController;
    private readonly Button _changeButton;

    public EventRanking()
    {
        _scrollController =
            new(() => new(dark: false), DrawObject, RankingWindow.RowHeight, gap: INTERVAL)
            {
                MaxCells = RowPool,
                FullPool = true,
                GapAfterLastRow = true,
            };
        _changeButton =
            Kit.Button(ShowOwn, OnClickDieplaySwitchingButton, Theme.Blue, Icons.Swap).Sized(232, RankingWindow.RowHeight);
        Body.With(
            new Row(Theme.Edge) { _ownRow.FillX().High(RankingWindow.RowHeight), _changeButton }.At(Anchor.Top).FillX(),
            _scrollController.Fill(0, RankingWindow.RowHeight + Theme.Edge, 0, 0),
            _nothingText);
    }
}
