namespace Marbello.Game.Collection;

public sealed partial class MenuAlbum
{
    private const int MAX_CREATE_NUM = 15;

    /// <summary>Negative: the cells overlap by their clear borders, which leaves a gap between the prints.</summary>
    private const float INTERVAL_WIDTH = -8.0f, INTERVAL_HEIGHT = -6.0f;
    private const int ROW_NUM = 5;
    private const float PrintHeight = 190;
    private const float CellHeight = PrintHeight + 2 * AlbumPartsControll.MarginY;

    /// <summary>From the edge of the page to the prints.</summary>
    private const float SideInset = Theme.Edge - AlbumPartsControll.MarginX, TopInset = 12 - AlbumPartsControll.MarginY;

    private readonly CollectionBar _maxPhotonumText = new(Icons.Photo, "保存した枚数") { Heading = "旅の写真" };
    private readonly EmptyNote _nonPhotoObj = new(Icons.Camera, "まだ写真がありません");
    private readonly ListView<AlbumPartsControll> _list;

    public MenuAlbum()
    {
        _list = new(() => new(), FindObject, CellHeight, ROW_NUM, INTERVAL_HEIGHT)
        {
            ColumnGap = INTERVAL_WIDTH,
            MaxCells = MAX_CREATE_NUM,
        };
        var page = Kit.Well(Theme.Line).FillX().High(2 * CellHeight + INTERVAL_HEIGHT + 2 * TopInset);
        Body.With(
            _maxPhotonumText,
            page.At(Anchor.Top, 0, -BelowTools).With(_list.Fill(SideInset, TopInset, 4, TopInset), _nonPhotoObj),
            new Row(Theme.Gap) { Kit.Icon(Icons.Camera, Theme.Slate, 24), Kit.Small("写真は、走行中にカメラのボタンで撮れます") }
                .At(Anchor.Bottom, 0, Theme.Gap));
    }
}
