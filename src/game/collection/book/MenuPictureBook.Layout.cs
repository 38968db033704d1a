/*
 * Puts the count bar above a two-column list whose cells DrawObject fills; ten cells make five
 * rows, 650 high before the intervals.
 */
namespace Marbello.Game.Collection;

public sealed partial class MenuPictureBook
{
    private const float CellHeight = 130;
    private const int PooledCells = 10;
    private const float INTERVAL = 20;

    private readonly CollectionBar PossessionNumText = new(Icons.Book, "集めた車両");
    private readonly ListView<PictureBookWindow> _list;

    public MenuPictureBook()
    {
        _list = new(() => new(), DrawObject, CellHeight, columns: 2, INTERVAL) { MaxCells = PooledCells };
        Body.With(PossessionNumText, _list.Fill(0, BelowTools, 0, 0));
    }
}
