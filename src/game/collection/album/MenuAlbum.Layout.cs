/*
 * Builds the album page: a count bar on top, a well shared by the photo list and its empty note,
 * and a hint at the bottom.
 */
namespace Marbello.Game.Collection;

public sealed partial class MenuAlbum
{
    private const int MAX_CREATE_NUM = 15;
    private const int ROW_NUM = 5;
    private const float CellHeight = 190;

    private readonly CollectionBar _maxPhotonumText = new(Icons.Photo, "保存した枚数") { Heading = "旅の写真" };
    private readonly EmptyNote _nonPhotoObj = new(Icons.Camera, "まだ写真がありません");
    private readonly ListView<AlbumPartsControll> _list;

    public MenuAlbum()
    {
        // Five cells to a row make the 15 cells three rows, one more than the two cell heights the
        // well is sized for.
        _list = new(() => new(), FindObject, CellHeight, ROW_NUM) { MaxCells = MAX_CREATE_NUM };
        var page = Kit.Well(Theme.Line).FillX().High(2 * CellHeight + 5 * Theme.Gap);
        Body.With(
            _maxPhotonumText,
            page.At(Anchor.Top, 0, -BelowTools).With(_list.Fill(Theme.Edge, 12, 4, 12), _nonPhotoObj),
            new Row(Theme.Gap) { Kit.Icon(Icons.Camera, Theme.Slate, 24), Kit.Small("写真は、走行中にカメラのボタンで撮れます") }
                .At(Anchor.Bottom, 0, Theme.Gap));
    }
}
