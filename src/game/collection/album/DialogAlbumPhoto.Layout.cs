/*
 * Stacks the photo on a black panel that fills the dialog, with the buttons over it.
 */
namespace Marbello.Game.Collection;

public sealed partial class DialogAlbumPhoto
{
    private readonly ObjectIconRawImage _photoPanel = new();
    /// <summary>
    /// Holds the buttons, so ShowButtons can fade them and stop their input through one widget.
    /// </summary>
    private readonly Widget _buttons = new();

    protected override Node Layout() => new Panel(Color.Black).Fill().With(
        _photoPanel.Fill(),
        _buttons.Fill(Theme.Edge).With(
            Kit.IconButton(Icons.Back, "アルバムへ", BackButton).Cancels().At(Anchor.TopLeft),
            new Row(Theme.Edge)
            {
                Kit.Plain("投稿", PostButton, Icons.Chat),
                Kit.Danger("削除", DeleteButton, Icons.Trash).Compact(),
            }.At(Anchor.BottomRight)));
}
