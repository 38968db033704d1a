namespace Marbello.Game.Collection;

public sealed partial class PictureBookWindow
{
    private const float TextLeft = 204;

    private readonly CarPicture _picture = new();
    private readonly Label _trainIDText = Kit.Strong().Aligned(Anchor.Left).OneLine();
    private readonly Stars _stars = new();
    private readonly Label _categoryText = Kit.Small();
    private readonly Label _possessionNumText = Kit.Figure(size: 20);

    protected override Node Layout() => Kit.CardButton(OnClickQuestionButton).Fill().With(
        _picture.Sized(180, 114).At(Anchor.Left, Theme.Gap, 0),
        _trainIDText.FillX(TextLeft, Theme.Edge).High(36).At(Anchor.Top, 0, -12),
        _stars.At(Anchor.Left, TextLeft, -4),
        _categoryText.At(Anchor.BottomLeft, TextLeft, 14),
        _possessionNumText.At(Anchor.BottomRight, -56, 12),
        Kit.Icon(Icons.Next, Theme.Steel, 28).At(Anchor.Right, -12, 0));
}
