/*
 * Shows one board as a button, filled through Prefabchange, whose click hands the id last stored
 * there to changeThreadDeleg.
 */
namespace Marbello.Game.Home;

/// <summary>One board of the list.</summary>
/// <param name="changeThreadDeleg">Gets the board's id.</param>
public sealed class ChatThreadWindow(Action<int> changeThreadDeleg) : View
{
    public const float CellHeight = 152;

    private static readonly Color[] SignColors = [Theme.Red, Theme.Green, Theme.Blue, Theme.Amber];

    private readonly Panel _sign = MenuKit.Sign(Icons.Chat, Theme.Green, 96);
    private readonly Label boardIdText = Kit.Heading().Verbatim().Aligned(Anchor.Left);
    private readonly Label descriptionText = Kit.Body().Verbatim().Aligned(Anchor.Left).Colored(Theme.Slate);
    /// <summary>
    /// Kept because the click handler is bound in Layout, while Prefabchange may put another board
    /// into the same cell.
    /// </summary>
    private int boardID;

    public void Prefabchange(Chat.MasterListData board)
    {
        (boardID, boardIdText.Text, descriptionText.Text) = (board.boardID, board.name, board.description);
        // The cast keeps a negative id from giving a negative index, which would throw. Id 6 gives
        // 6 % 4 = 2, blue.
        _sign.Color = SignColors[(uint)board.boardID % SignColors.Length];
    }

    protected override Node Layout() => Kit.CardButton(OnClickThreadButton).Faced(Theme.Paper).Fill().With(
        new Row(MenuKit.Inset)
        {
            _sign,
            new Column { boardIdText.FillX().High(44), descriptionText.FillX().High(48) }.FillX(),
            Kit.Icon(Icons.Next, Theme.Steel, 40),
        }.Fill(MenuKit.Inset, 0, MenuKit.Inset, Theme.Lip));

    private void OnClickThreadButton() => changeThreadDeleg(boardID);
}
