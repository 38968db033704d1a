namespace Marbello.Game.Collection;

/// <summary>A cell of the album: a print of the thumbnail, with the date on its margin.</summary>
public sealed class AlbumPartsControll : View
{
    private readonly ObjectIconRawImage _photIconImage = new() { Fit = ImageFit.Cover, Radius = 4 };
    private readonly Label _dateText = Kit.Strong().Font(18).Colored(Theme.Slate).OneLine().Verbatim();
    private Action<int>? _pushButton;
    private int _myDataIndex;

    /// <summary>Told the index of the photo when the cell is tapped.</summary>
    public Action<int>? SetSelectButtonDeleg
    {
        set => _pushButton = value;
    }

    public void Show(int dataIndex, ScreenShotData photo)
    {
        (_myDataIndex, _dateText.Text) = (dataIndex, photo.photoDay);
        _photIconImage.SetObjectImage(
            PhotoIndex.IconPath(photo), GameDefs.SCREENSHOT_ICONSIZE_WIDTH, GameDefs.SCREENSHOT_ICONSIZE_HEIGHT);
    }

    protected override Node Layout() => Kit.CardButton(OnClickPhototButton).Fill().With(
        Kit.Well(Theme.Sky).Fill(10, 10, 10, 48).With(_photIconImage.Fill()),
        _dateText.FillX(10, 10).High(28).At(Anchor.Bottom, 0, 10));

    private void OnClickPhototButton() => _pushButton?.Invoke(_myDataIndex);
}
