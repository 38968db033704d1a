namespace Marbello.Game.Collection;

/// <summary>A cell of the album: a print of the thumbnail, with the date on its margin.</summary>
public sealed class AlbumPartsControll(Action<ScreenShotData> pushButton) : View
{
    private readonly ObjectIconRawImage _photIconImage = new() { Fit = ImageFit.Cover, Radius = 4 };
    private readonly Label _dateText = Kit.Strong().Font(18).Colored(Theme.Slate).OneLine().Verbatim();
    private ScreenShotData _photo = new();

    public void Show(ScreenShotData photo)
    {
        (_photo, _dateText.Text) = (photo, photo.photoDay);
        _photIconImage.SetObjectImage(
            PhotoIndex.IconPath(photo), GameDefs.SCREENSHOT_ICONSIZE_WIDTH, GameDefs.SCREENSHOT_ICONSIZE_HEIGHT);
    }

    protected override Node Layout() => Kit.CardButton(OnClickPhototButton).Fill().With(
        Kit.Well(Theme.Sky).Fill(10, 10, 10, 48).With(_photIconImage.Fill()),
        _dateText.FillX(10, 10).High(28).At(Anchor.Bottom, 0, 10));

    private void OnClickPhototButton() => pushButton(_photo);
}
