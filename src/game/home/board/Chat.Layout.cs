/*
 * Builds the screen's two views in one body: the list of boards, shown first, and the open board's
 * posts with tools above and an input line below. SetState shows one and hides the other. A click
 * on a cell goes through SetChangeThread to request that board's posts, and their view appears
 * only once a reply comes.
 */
namespace Marbello.Game.Home;

public sealed partial class Chat
{
    /// <summary>The gap below each board and each post.</summary>
    public const float INTERVAL = 20;

    /// <summary>The board cells made, at most.</summary>
    private const int ThreadCells = 10;

    private readonly Label titleText = Kit.Heading("掲示板").Verbatim().Aligned(Anchor.Left);
    private readonly InputField ThreadInputField =
        Kit.Field($"メッセージを入力（{Limits.BoardPostLength}文字まで）", Limits.BoardPostLength);
    private readonly ChatPostList mainScrollRect = new ChatPostList().WithBar();
    private readonly EmptyNote _noPosts = new(Icons.Chat, "まだ書き込みはありません。最初のひとことをどうぞ。");
    /// <summary>
    /// Hidden at first to match chatState, whose default is ThreadSelect.
    /// </summary>
    private readonly Widget threadMainRoot = new Widget().Fill().Hidden();
    private readonly Button SendButton;
    private readonly ListView<ChatThreadWindow> selectScrollRect;

    public Chat()
    {
        // Cells are made without a board; DrawObject fills each from masterListDataLocal by its
        // row index.
        selectScrollRect = new(() => new(SetChangeThread), DrawObject, ChatThreadWindow.CellHeight, gap: INTERVAL)
        {
            MaxCells = ThreadCells,
            FullPool = true,
            GapAfterLastRow = true,
        };
        SendButton = Kit.Primary("書き込む", OnClickSendButton, Icons.Edit);
        // Nothing is typed yet; EndEdit enables the button once the text is not empty.
        SendButton.Interactable = false;
        ThreadInputField.Changed += EndEdit;
        ThreadInputField.EditEnded += EndEdit;
        threadMainRoot.With(
            new Row(Theme.Edge)
            {
                Kit.Plain("一覧へ", OnClickBackButton, Icons.Back).Cancels(),
                titleText.FillX().High(Theme.SmallButtonHeight),
                Kit.Plain("更新", OnClickUpDateButton, Icons.Rotate),
            }.At(Anchor.Top).FillX(),
            mainScrollRect.Fill(0, BelowTools, 0, Theme.ButtonHeight + Theme.Edge),
            _noPosts,
            new Row(Theme.Gap)
            {
                Kit.FlatButton(Icons.Chat, "Input", OnClickInputButton, Theme.Green),
                ThreadInputField.FillX().High(Theme.ButtonHeight),
                SendButton,
            }.At(Anchor.Bottom).FillX());
        Body.With(selectScrollRect.Fill(), threadMainRoot);
    }
}
