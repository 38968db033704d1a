/*
 * Lays out the candidate card: a clipping window over a long strip of pictures, an arrow at each
 * side, and texts that SetText fills from the draft.
 */
namespace Marbello.Game.Collection;

public sealed partial class CandidateStrip
{
    private const float PictureWidth = 256;
    private const float PictureHeight = 160;
    /// <summary>
    /// Both the step between pictures and the width of the window, so one picture shows at rest:
    /// the third stands at 672, and the strip slides to -672 for it.
    /// </summary>
    private const float Pitch = 336;

    private readonly Widget _strip = new();
    private readonly Label _trainNameText = Kit.Strong().Aligned(Anchor.Left).OneLine();
    private readonly Label _trainNumText = Kit.Figure().Colored(Theme.Blue);
    private readonly Label _trainAllTypeNumText = Kit.Small();

    protected override Node Layout() => Kit.Card().Fill().With(
        new Row { Kit.Small("つなぐ車両をえらんで ＋ を押します"), Kit.Spring(), _trainAllTypeNumText }
            .FillX(Theme.Edge, Theme.Edge).At(Anchor.Top, 0, -12),
        new Widget { ClipsChildren = true }.With(_strip).Sized(Pitch, PictureHeight).At(0, 6),
        Kit.IconButton(Icons.Back, "前の車両", () => SlideButton(1)).At(Anchor.Left, 24, 6),
        Kit.IconButton(Icons.Next, "次の車両", () => SlideButton(-1)).At(Anchor.Right, -24, 6),
        new Row(Theme.Gap) { _trainNameText.FillX().High(36), _trainNumText }.FillX(24, 24).At(Anchor.Bottom, 0, 12));
}
