namespace Marbello.Game.Home;

/// <summary>One board of the list.</summary>
/// <param name="open">Gets the board's id.</param>
public sealed class ChatThreadWindow(Action<int> open) : View
{
    public const float CellHeight = 152;

    private static readonly Color[] SignColors = [Theme.Red, Theme.Green, Theme.Blue, Theme.Amber];

    private readonly Panel _sign = MenuKit.Sign(Icons.Chat, Theme.Green, 96);
    private readonly Label _boardIdText = Kit.Heading().Verbatim().Aligned(Anchor.Left);
    private readonly Label _descriptionText = Kit.Body().Verbatim().Aligned(Anchor.Left).Colored(Theme.Slate);
    private int _boardID;

    public void Show(MasterMstListData board)
    {
        (_boardID, _boardIdText.Text, _descriptionText.Text) = (board.board_id, board.name, board.description);
        _sign.Color = SignColors[(uint)board.board_id % SignColors.Length];
    }

    protected override Node Layout() => Kit.CardButton(() => open(_boardID)).Faced(Theme.Paper).Fill().With(
        new Row(MenuKit.Inset)
        {
            _sign,
            new Column { _boardIdText.FillX().High(44), _descriptionText.FillX().High(48) }.FillX(),
            Kit.Icon(Icons.Next, Theme.Steel, 40),
        }.Fill(MenuKit.Inset, 0, MenuKit.Inset, Theme.Lip));
}
