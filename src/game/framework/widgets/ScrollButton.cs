namespace Marbello.Game.Framework;

/// <summary>A button that grows while pressed, times the press, and tells a tap from a swipe.</summary>
/// <remarks>Up and down, like left and right, are named for the side that a swipe comes from.</remarks>
public class ScrollButton : Button
{
    private const float MAX_DISTANCE = 20;

    private Action? _callBack;
    private Action? _dragUpCallBack;
    private Action? _dragDownCallBack;
    private Action? _dragLeftCallBack;
    private Action? _dragRightCallBack;
    private bool _zoom;
    private bool _start;
    private bool isPressing;
    private float _time;
    private Vector3 _baseSize;

    public ScrollButton(Action? onTap = null) => _callBack = onTap;

    public bool _soundFlag { get; set; } = true;

    public SimpleAudioManager.SEType _seType { get; set; }

    /// <summary>The scale added while pressed.</summary>
    public float zoomMax { get; set; } = 0.1f;

    public float SpeedTime { get; set; } = 0.15f;

    /// <summary>How long the present or the last press has lasted, in seconds.</summary>
    public float PushTime { get; private set; }

    /// <summary>Sets the one action of a tap, replacing the last.</summary>
    public void AddListener(Action? action) => _callBack = action;

    public void AddListenerUp(Action? action) => _dragUpCallBack = action;

    public void AddListenerDown(Action? action) => _dragDownCallBack = action;

    public void AddListenerLeft(Action? action) => _dragLeftCallBack = action;

    public void AddListenerRight(Action? action) => _dragRightCallBack = action;

    protected override void Begin() => _baseSize = Scale;

    protected override void OnPress(PointerEvent pointer)
    {
        base.OnPress(pointer);
        // Counted from the press itself, not from the start of the swell: a press that begins while the last one still
        // shrinks would otherwise go on counting the last one's time, and a short tap could pass for a long press.
        (isPressing, PushTime) = (true, 0);
    }

    protected override void OnRelease(PointerEvent pointer)
    {
        base.OnRelease(pointer);
        isPressing = false;
    }

    protected override void OnExit()
    {
        base.OnExit();
        isPressing = false;
    }

    protected override void OnClick(PointerEvent pointer)
    {
        base.OnClick(pointer);
        var back = -pointer.Travel;
        if (back.Length() < MAX_DISTANCE)
            Tap();
        else if (Math.Abs(back.X) < Math.Abs(back.Y))
            (back.Y > 0 ? _dragUpCallBack : _dragDownCallBack)?.Invoke();
        else
            (back.X > 0 ? _dragRightCallBack : _dragLeftCallBack)?.Invoke();
    }

    protected override void Tick()
    {
        if (isPressing)
            PushTime += Time.Delta;
        if (!_start && _zoom != isPressing)
            (_time, _zoom, _start) = (0, isPressing, true);
        if (!_start)
            return;

        _time += Time.Delta;
        var progress = Math.Min(_time / SpeedTime, 1);
        var growth = zoomMax * (_zoom ? progress : 1 - progress);
        Scale = _baseSize + growth * new Vector3(_baseSize.X > 0 ? 1 : -1, _baseSize.Y > 0 ? 1 : -1, 0);
        _start = _time <= SpeedTime;
    }

    private void Tap()
    {
        if (_soundFlag)
            SimpleAudioManager.Instance.PlaySE(_seType);
        _callBack?.Invoke();
    }
}
