namespace Marbello.Game.Home;

public sealed partial class Chat
{
    /// <summary>The gap below each board and each post.</summary>
    public const float INTERVAL = 20;

    private readonly Label _titleText = Kit.Heading("掲示板").Verbatim().Aligned(Anchor.Left);
    private readonly InputField _inputField = Kit.Field($"メッセージを入力（{Limits.BoardPostLength}文字まで）", Limits.BoardPostLength);
    private readonly ChatPostList _mainScrollRect = new ChatPostList().WithBar();
    private readonly EmptyNote _noPosts = new(Icons.Chat, "まだ書き込みはありません。最初のひとことをどうぞ。");
    private readonly Widget _threadMainRoot = new Widget().Fill().Hidden();
    private readonly Button _sendButton;
    private readonly ListView<ChatThreadWindow> _selectScrollRect;

    public Chat()
    {
        _selectScrollRect = new(
            () => new(SetChangeThread), (cell, index) => cell.Show(_boards[index]), ChatThreadWindow.CellHeight, gap: INTERVAL);
        _sendButton = Kit.Primary("書き込む", OnClickSendButton, Icons.Edit);
        _sendButton.Interactable = false;
        _inputField.Changed += EndEdit;
        _inputField.EditEnded += EndEdit;
        _threadMainRoot.With(
            new Row(Theme.Edge)
            {
                Kit.Plain("一覧へ", OnClickBackButton, Icons.Back).Cancels(),
                _titleText.FillX().High(Theme.SmallButtonHeight),
                Kit.Plain("更新", OnClickUpDateButton, Icons.Rotate),
            }.At(Anchor.Top).FillX(),
            _mainScrollRect.Fill(0, BelowTools, 0, Theme.ButtonHeight + Theme.Edge),
            _noPosts,
            new Row(Theme.Edge) { _inputField.FillX().High(Theme.ButtonHeight), _sendButton }.At(Anchor.Bottom).FillX());
        Body.With(_selectScrollRect.Fill(), _threadMainRoot);
    }
}
