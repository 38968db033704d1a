/*
 * Lays the cell out as one card button, so that a press anywhere on it reaches
 * OnClickQuestionButton.
 */
namespace Marbello.Game.Collection;

public sealed partial class PictureBookWindow
{
    /// <summary>
    /// Clears the picture, which is 180 wide and starts Theme.Gap from the left; a wider picture
    /// needs a larger value here.
    /// </summary>
    private const float TextLeft = 204;

    private readonly CarPicture _picture = new();
    private readonly Label trainIDText = Kit.Strong().Aligned(Anchor.Left).OneLine();
    private readonly Stars _stars = CarLook.RarityStars();
    private readonly Label possessionNumText = Kit.Figure(size: 20);

    protected override Node Layout() => Kit.CardButton(OnClickQuestionButton).Fill().With(
        _picture.Sized(180, 114).At(Anchor.Left, Theme.Gap, 0),
        trainIDText.FillX(TextLeft, 48).High(36).At(0, 18),
        _stars.At(Anchor.Left, TextLeft, -20),
        possessionNumText.At(Anchor.Right, -56, -20),
        Kit.Icon(Icons.Next, Theme.Steel, 28).At(Anchor.Right, -12, 0));
}
