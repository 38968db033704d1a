namespace Marbello.Game.Framework;

/// <summary>Recycles a ring of cells over a long vertical list. Screens use it through <see cref="ListView{TCell}"/>.</summary>
public sealed class ScrollController<TCell> where TCell : Widget
{
    private readonly LinkedList<TCell> _objectRect = [];
    private Widget? _contentRect;
    private SetData? _setDataDeleg;
    private int _oldTopIndex;
    private int _rowNum = 1;
    private int _currentItemNo;
    private float _oldContentPos;
    private float _pitch;
    private bool _scrollFlag;

    /// <summary>Refills a cell. Past either end of the list the index is below 0 or beyond the last item.</summary>
    public delegate void SetData(TCell obj, int itemCount, int objectId);

    /// <summary>How many cells the caller has made. The ring itself goes by what <see cref="ScrollObject"/> is told.</summary>
    public int SetMaxCreateNum { get; set; }

    /// <summary>Adds a handler to those already set.</summary>
    public SetData SetDataDeleg
    {
        set => _setDataDeleg += value;
    }

    /// <summary>Appends a cell to the ring. Cells are anchored at the top of the content.</summary>
    public TCell SetObjectRectList
    {
        set => _objectRect.AddLast(value);
    }

    private float ContentY => _contentRect?.Offset.Y ?? 0;

    public void SetParam(Widget contentRect, float createInterval, float objectHeight, int rowNum)
    {
        (_contentRect, _pitch, _rowNum) = (contentRect, objectHeight + createInterval, rowNum);
        _oldContentPos = ContentY;
    }

    public void InitializeScrollData()
    {
        (_currentItemNo, _oldTopIndex, _oldContentPos) = (0, 0, ContentY);
        _objectRect.Clear();
    }

    /// <summary>Moves the rows that have left the view to its other end. Call it every frame with the number of cells.</summary>
    public void ScrollObject(int nowObjectNum)
    {
        var top = (int)(ContentY / _pitch);
        if (top != _oldTopIndex)
        {
            if (_scrollFlag)
                return;
            _scrollFlag = true;
            var onward = ContentY > _oldContentPos;
            for (var cells = Math.Abs(_oldTopIndex - top) * _rowNum; cells > 0; cells--)
                MoveOneCell(onward, nowObjectNum);
            _scrollFlag = false;
        }

        (_oldContentPos, _oldTopIndex) = (ContentY, top);
    }

    private void MoveOneCell(bool onward, int cellCount)
    {
        // A ring without cells, such as one just emptied under a scrolled list, has nothing to move.
        if ((onward ? _objectRect.First : _objectRect.Last) is not { } link)
            return;
        _objectRect.Remove(link);
        if (onward)
            _objectRect.AddLast(link);
        else
            _objectRect.AddFirst(link);

        var place = onward ? _currentItemNo++ : --_currentItemNo;
        var item = onward ? place + cellCount : place;
        link.Value.Offset = link.Value.Offset with { Y = _pitch * (item / -_rowNum) };
        _setDataDeleg?.Invoke(link.Value, item, place % cellCount);
    }
}
