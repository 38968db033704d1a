namespace Marbello.Game.Collection;

public sealed partial class MenuPictureBook
{
    private const float CellHeight = 130;
    private const int PooledCells = 10;

    private readonly CollectionBar _progress = new(Icons.Book, "集めた車両");
    private readonly ListView<PictureBookWindow> _list;

    public MenuPictureBook()
    {
        _list = new(() => new(), DrawObject, CellHeight, columns: 2) { MaxCells = PooledCells };
        Body.With(_progress, _list.Fill(0, BelowTools, 0, 0));
    }
}
