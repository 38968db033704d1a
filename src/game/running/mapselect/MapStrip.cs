namespace Marbello.Game.Running;

/// <summary>The maps of a stage, side by side. The one that is scrolled to the left edge is the selected one.</summary>
public sealed class MapStrip : ScrollView
{
    public const float Pitch = MapSelectPartsControll.CellWidth + CREATE_INTERVAL;

    private const float CREATE_INTERVAL = 13;

    /// <summary>So far into a cell, a forward scroll takes the next one.</summary>
    private const float REMAINDER_VALUE = 100;

    private const float SCROLL_STOP_SPEED = 20;
    private const float GlideTime = 0.2f;

    private readonly List<MapSelectPartsControll> _cells = [];
    private int _moveIndex;
    private float _oldContentPos;
    private bool _contentMoveFlag;

    /// <summary>A finger is dragging the strip.</summary>
    private bool _dragFlag;

    private Tween? _glide;

    public MapStrip() : base(Axes.Horizontal)
    {
        var tray = new Panel(Theme.Line, Theme.Radius).At(Anchor.Bottom).FillX().High(MapSelectPartsControll.CellHeight);
        Add(tray).SiblingIndex = 0;
        Scrolled += MoveContent;
        Dragged += _ => OnDragEvent();

        // A drag that began on a cell ends on the strip without a release of its own.
        Released += _ => OnPointerUpEvent();
        DragEnded += _ => OnPointerUpEvent();
    }

    public event Action? SelectionChanged;

    public IReadOnlyList<MapSelectPartsControll> Cells => _cells;

    public MasterMap? Selected => _moveIndex < _cells.Count ? _cells[_moveIndex].Map : null;

    public override Vector2 Range => new(Pitch * Math.Max(0, _cells.Count - 1), 0);

    /// <summary>Replaces the cells, and selects the first without telling.</summary>
    public void CreateMapIconParts(IEnumerable<MasterMap> maps)
    {
        Content.DestroyChildren();
        _cells.Clear();
        foreach (var (index, map) in maps.Index())
        {
            var cell = new MapSelectPartsControll(map, () => GlideTo(index));
            cell.Initialize();
            Content.Add(cell.PartsRect.At(Anchor.BottomLeft, Pitch * index));
            cell.SetFirstPosition = cell.PartsRect.Offset;
            _cells.Add(cell);
        }
        Content.Width = Pitch * _cells.Count;
        _glide?.Kill();
        StopMovement();
        (_moveIndex, _oldContentPos, _contentMoveFlag, ContentPosition) = (0, 0, false, Vector2.Zero);
        IconPartsMoveUp();
    }

    public void OnDragEvent() => _dragFlag = true;

    public void OnPointerUpEvent() => _dragFlag = false;

    /// <summary>Goes on by some cells, or back.</summary>
    public void Step(int cells) => GlideTo(_moveIndex + cells);

    /// <summary>Once a frame: brings a scroll that has run out to rest on the selected cell.</summary>
    public void Snap()
    {
        if (!_contentMoveFlag || _dragFlag || MathF.Abs(Velocity.X) >= SCROLL_STOP_SPEED)
            return;
        StopMovement();
        (_contentMoveFlag, _oldContentPos) = (false, Pitch * _moveIndex);
        ContentPosition = new(-_oldContentPos, 0);
    }

    protected override void OnBeginDrag(PointerEvent pointer)
    {
        _glide?.Kill();
        base.OnBeginDrag(pointer);
    }

    protected override bool OnWheel(float notches)
    {
        Step(-Math.Sign(notches));
        return true;
    }

    private void GlideTo(int index)
    {
        Select(index);
        StopMovement();
        _glide?.Kill();
        (_contentMoveFlag, _oldContentPos) = (false, Pitch * _moveIndex);
        _glide = Content.SlideTo(new(-_oldContentPos, 0), GlideTime);
    }

    private void MoveContent()
    {
        if (_glide is { IsPlaying: true } || -ContentPosition.X == _oldContentPos)
            return;
        _contentMoveFlag = true;
        var travel = Math.Clamp(-ContentPosition.X, 0, Range.X);
        var (cell, remainder) = ((int)(travel / Pitch), (int)(travel % Pitch));
        if ((int)travel != (int)_oldContentPos)
            Select(remainder < REMAINDER_VALUE ? cell : Velocity.X <= 0 ? cell + 1 : _moveIndex);
        _oldContentPos = travel;
    }

    private void Select(int index)
    {
        index = Math.Max(0, Math.Min(index, _cells.Count - 1));
        if (index == _moveIndex)
            return;
        _moveIndex = index;
        IconPartsMoveUp();
        SelectionChanged?.Invoke();
    }

    private void IconPartsMoveUp()
    {
        _cells.ForEach(cell => cell.MoveDown());
        _cells.ElementAtOrDefault(_moveIndex)?.MoveUp();
    }
}
