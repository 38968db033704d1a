namespace Marbello.Game.Collection;

public sealed partial class MenuPictureBook
{
    private const float CellHeight = 130;

    private readonly CollectionBar _progress = new(Icons.Book, "集めた車両");

    private ListView<PictureBookWindow> List => field ??= new(() => new(ChangeButton), DrawObject, CellHeight, columns: 2);

    protected override Node Layout() => Kit.Page(_progress, List.Fill(0, _progress.Height + Theme.Edge, 0, 0));
}
