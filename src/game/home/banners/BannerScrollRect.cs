namespace Marbello.Game.Home;

/// <summary>A scroll view that turns to its next page every few seconds, or by one page after a drag.</summary>
public sealed class BannerScrollRect(Widget content) : ScrollView(Axes.Horizontal, content)
{
    // The seconds that a page takes to turn, and that it then stays.
    private const float SCROLL_SPEED = 1;
    private const float MOVE_TIMER = 3;

    private const float LeastDrag = 1;

    private Vector2 _oldContentPos;
    private bool _isFinished = true;
    private bool _isCount = true;
    private int _maxIndex;
    private float _spriteWidth;
    private Action<int>? _changeIndex;
    private Tween? _timerAnimSequence;

    /// <summary>Is told the page after every turn.</summary>
    public Action<int>? ChangeIndex { set => _changeIndex = value; }

    /// <summary>Where the pages rest, from which a drag is measured.</summary>
    public Vector2 SetOldContentPos { set => _oldContentPos = value; }

    /// <summary>The number of pages.</summary>
    public int SetMaxIndex { set => _maxIndex = value; }

    /// <summary>From one page to the next.</summary>
    public float SetSpriteWidth { set => _spriteWidth = value; }

    /// <summary>Clearing it starts the timer anew, once the pages stand still.</summary>
    public bool IsCountTimerFlag { set => _isCount = value; }

    public int BunnerIndex { get; private set; }

    public void KilledSequence() => _timerAnimSequence?.Kill();

    /// <summary>Turns by so many pages. Past either end lies the first page.</summary>
    public void UpdateMovePosition(int dire)
    {
        var index = BunnerIndex + dire;
        BunnerIndex = index < 0 || index >= _maxIndex ? 0 : index;
        ScrollBunner(new(-_spriteWidth * BunnerIndex, 0));
        _changeIndex?.Invoke(BunnerIndex);
    }

    public void ScrollBunner(Vector2 end)
    {
        _isFinished = false;
        Content.SlideTo(end, SCROLL_SPEED).Eased(Ease.OutCubic)
            .Then(() => (SetOldContentPos, _isFinished, _isCount) = (end, true, false));
    }

    protected override void OnBeginDrag(PointerEvent pointer)
    {
        base.OnBeginDrag(pointer);
        KilledSequence();
    }

    protected override void OnEndDrag(PointerEvent pointer)
    {
        // The view ends its drag also while a page turns: left out, it would count as dragged for good and take no wheel.
        base.OnEndDrag(pointer);
        StopMovement();
        // The way of the drag gives the page. Comparing the two positions' sizes instead would turn a drag back on the first
        // banner, where the content rests at 0, into a turn to the next page.
        var travel = ContentPosition.X - _oldContentPos.X;
        if (_isFinished && Math.Abs(travel) > LeastDrag)
            UpdateMovePosition(-Math.Sign(travel));
    }

    protected override bool OnWheel(float notches)
    {
        if (_isFinished && !IsDragging)
        {
            KilledSequence();
            UpdateMovePosition(-Math.Sign(notches));
        }
        return true;
    }

    protected override void LateTick()
    {
        if (_isCount || !_isFinished)
            return;
        _isCount = true;
        KilledSequence();
        _timerAnimSequence = this.Delay(MOVE_TIMER, () => UpdateMovePosition(1));
    }
}
