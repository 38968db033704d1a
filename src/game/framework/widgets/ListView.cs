namespace Marbello.Game.Framework;

/// <summary>A vertical list of any length, with a bar, that makes only as many cells as it can show.</summary>
public sealed class ListView<TCell> : ScrollView where TCell : Widget
{
    private readonly ScrollController<TCell> _controller = new();
    private readonly List<TCell> _cells = [];
    private readonly Dictionary<TCell, int> _moved = [];
    private readonly Func<TCell> _make;
    private readonly Action<TCell, int> _fill;
    private readonly float _cellHeight;
    private readonly float _gap;
    private readonly int _columns;
    private (int Cells, float Width) _built;

    /// <summary>The list sizes the cells that it makes, and has them filled only with items that exist.</summary>
    public ListView(Func<TCell> make, Action<TCell, int> fill, float cellHeight, int columns = 1, float gap = Theme.Gap)
    {
        (_make, _fill, _cellHeight, _columns, _gap) = (make, fill, cellHeight, columns, gap);
        _controller.SetParam(Content, gap, cellHeight, columns);
        _controller.SetDataDeleg = (cell, index, _) => _moved[cell] = index;
        this.WithBar();
    }

    public int Count { get; private set; }

    /// <summary>Between the columns, where that differs from the gap between the rows.</summary>
    public float? ColumnGap { get; init; }

    /// <summary>The gap also follows the last row, so that the content is a whole number of rows high.</summary>
    public bool GapAfterLastRow { get; init; }

    /// <summary>The most cells that it makes. They must cover the view and one row more.</summary>
    public int MaxCells { get; init; } = int.MaxValue;

    /// <summary>Makes its <see cref="MaxCells"/> whether or not the view needs them all, for a pool of a fixed size.</summary>
    public bool FullPool { get; init; }

    /// <summary>Every cell made so far. Those that show no item are inactive.</summary>
    public IReadOnlyList<TCell> Cells => _cells;

    private float Pitch => _cellHeight + _gap;

    private (int Cells, float Width) Needed =>
        (Math.Min(MaxCells, Math.Min(RowsOf(Count), FullPool ? int.MaxValue : VisibleRows + 1) * _columns), Content.Width);

    private int VisibleRows => (int)MathF.Ceiling(Height / Pitch);

    /// <summary>Shows a number of items, from the top unless told to stay, and fills every cell anew.</summary>
    public void Show(int count, bool keepPosition = false)
    {
        Count = count;
        Content.Height = Math.Max(0, RowsOf(count) * Pitch - (GapAfterLastRow ? 0 : _gap));
        Rebuild(keepPosition ? ContentPosition.Y : 0);
    }

    /// <summary>Fills the cells anew where they stand, after their items have changed.</summary>
    public void Refill() => Show(Count, keepPosition: true);

    /// <summary>Brings an item's row to the top, or as near to it as the list can scroll.</summary>
    public void ScrollTo(int index) => Rebuild(index / _columns * Pitch);

    protected override void LateTick()
    {
        base.LateTick();
        if (_built != Needed)
            Rebuild(ContentPosition.Y);
        else
            Recycle();
    }

    private int RowsOf(int count) => (count + _columns - 1) / _columns;

    private void Rebuild(float position)
    {
        _built = Needed;
        while (_cells.Count < _built.Cells)
            _cells.Add(Content.Add(_make()));

        StopMovement();
        ContentPosition = Vector2.Zero;
        _controller.InitializeScrollData();
        _controller.SetMaxCreateNum = _built.Cells;
        var columnGap = ColumnGap ?? _gap;
        var stride = (_built.Width + columnGap) / _columns;
        for (var i = 0; i < _cells.Count; i++)
        {
            var cell = _cells[i].Sized(stride - columnGap, _cellHeight);
            cell.At(Anchor.TopLeft, i % _columns * stride, -(i / _columns) * Pitch);
            _moved[cell] = i < _built.Cells ? i : -1;
            if (i < _built.Cells)
                _controller.SetObjectRectList = cell;
        }

        ContentPosition = new(0, Math.Clamp(position, 0, Range.Y));
        Recycle();
    }

    /// <summary>A cell is filled once with where it ends up, however many rows flew by in this frame.</summary>
    private void Recycle()
    {
        if (_built.Cells > 0 && _built.Cells < Count)
            _controller.ScrollObject(_built.Cells);
        for (var i = 0; i < _cells.Count && _moved.Count > 0; i++)
        {
            if (!_moved.Remove(_cells[i], out var index))
                continue;
            _cells[i].Active = index >= 0 && index < Count;
            if (_cells[i].Active)
                _fill(_cells[i], index);
        }
    }
}
