namespace Marbello.Game.Field;

/// <summary>A row of cells that turns page by page. Only the cells in and beside the view exist, and they are reused.</summary>
public sealed class PieceTray<TItem, TCell> : Widget where TItem : class where TCell : PieceCell, new()
{
    public const float PREFAB_RANGE = 140;
    public const float PREFAB_MARGIN = 10;

    private const float TurnButtonWidth = 48;
    private const float TrayHeight = 148;

    private readonly int _perPage;
    private readonly PageScrollRect _scrollRect = new(new Widget().FillY());
    private readonly Label _pageText = Kit.Small().Colored(Color.White).OneLine();
    private readonly (TCell Cell, int Index)[] _drawDataList;
    private IReadOnlyList<TItem?> _items = [];
    private (int Page, int Pages) _shownPage = (-1, -1);

    public PieceTray(int perPage)
    {
        _perPage = perPage;
        _scrollRect.PageWidth = perPage * PREFAB_RANGE;
        _drawDataList = [.. Enumerable.Range(0, perPage + 2).Select(_ => (AddCell(), -1))];
        this.Sized(_scrollRect.PageWidth + 2 * TurnButtonWidth, TrayHeight).With(
            _scrollRect.Fill(TurnButtonWidth, 0, TurnButtonWidth, 0),
            LeftButton.At(Anchor.Left, 2).Sized(TurnButtonWidth, 88),
            RightButton.At(Anchor.Right, -2).Sized(TurnButtonWidth, 88),
            _pageText.At(Anchor.BottomRight, -2, 4).Sized(TurnButtonWidth, 24));
    }

    public event Action<TItem>? Tapped;

    /// <summary>Draws an item into the cell that it has been given.</summary>
    public Action<TCell, TItem>? Draw { get; set; }

    public Button LeftButton { get; } = Kit.FlatButton(Icons.Back, "前のページ", color: Color.White);
    public Button RightButton { get; } = Kit.FlatButton(Icons.Next, "次のページ", color: Color.White);
    public int PageIndex => _scrollRect.PageIndex;
    public int PageMax => _scrollRect.PageMax;

    /// <summary>Whether a swipe or the wheel turns the page.</summary>
    public bool Swipes { set => _scrollRect.Interactable = value; }

    /// <summary>Lists items from a page on. A null leaves its place empty.</summary>
    public void Show(IReadOnlyList<TItem?> items, int page = 0)
    {
        _items = items;
        _scrollRect.PageMax = (items.Count + _perPage - 1) / _perPage;
        _scrollRect.Content.Width = PageMax * _scrollRect.PageWidth;
        page = page < PageMax ? page : 0;
        _scrollRect.ContentPosition = new(-page * _scrollRect.PageWidth, 0);
        _scrollRect.MovePage(page);
        Redraw();
    }

    /// <summary>Draws the cells again, as stock or the choice has changed.</summary>
    public void Redraw() => UpdateAddList(redraw: true);

    /// <summary>The last page leads on to the first.</summary>
    public void Turn(int pages)
    {
        if (PageMax > 0)
            _scrollRect.MovePage((PageIndex + PageMax + pages) % PageMax);
    }

    /// <summary>The cell at a place of the current page, if that is filled.</summary>
    public TCell? CellAt(int place) => CellOf(PageIndex * _perPage + place);

    public TCell? CellOf(int index)
    {
        foreach (var (cell, shown) in _drawDataList)
        {
            if (shown == index && cell.Active)
                return cell;
        }
        return null;
    }

    protected override void LateTick() => UpdateAddList(redraw: false);

    private TCell AddCell()
    {
        var cell = _scrollRect.Content.Add(new TCell().Hidden());
        cell.Frame.AddListener(() =>
        {
            if (_items.ElementAtOrDefault(Array.Find(_drawDataList, slot => slot.Cell == cell).Index) is { } item)
                Tapped?.Invoke(item);
        });
        return cell;
    }

    /// <summary>Lays out the cells in and beside the view, and draws those that have come to show another item.</summary>
    private void UpdateAddList(bool redraw)
    {
        var first = Math.Max(0, (int)(-_scrollRect.ContentPosition.X / PREFAB_RANGE) - 1);
        for (var index = first; index < first + _drawDataList.Length; index++)
        {
            ref var slot = ref GetDrawPossibleRailListData(index, out var update);
            if (!update && !redraw)
                continue;
            var item = index < _items.Count ? _items[index] : null;
            (slot.Index, slot.Cell.Active) = (index, item is not null);
            if (item is not null)
                Draw?.Invoke(slot.Cell.At(Anchor.Left, index * PREFAB_RANGE + PREFAB_MARGIN), item);
        }
        DrawUpdatePage();
    }

    /// <summary>The cell for a place of the list. It keeps its place while that is in view; <paramref name="update"/> says
    /// whether it has only now come to it.</summary>
    private ref (TCell Cell, int Index) GetDrawPossibleRailListData(int index, out bool update)
    {
        ref var slot = ref _drawDataList[index % _drawDataList.Length];
        update = slot.Index != index;
        return ref slot;
    }

    private void DrawUpdatePage()
    {
        if (_shownPage != (_shownPage = (PageIndex, PageMax)))
            _pageText.Text = $"{Math.Min(PageIndex + 1, PageMax)}/{PageMax}";
    }
}
