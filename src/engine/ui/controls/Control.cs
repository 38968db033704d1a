namespace Marbello.Engine.UI;

/// <summary>A panel that answers the pointer, also where its children are hit. On its own it is an unseen touch area.</summary>
public class Control() : Panel(Color.Clear)
{
    public event Action<PointerEvent>? Pressed;

    /// <summary>When the press ends, anywhere, or is taken over by a scroll view.</summary>
    public event Action<PointerEvent>? Released;

    public event Action<PointerEvent>? DragBegan;

    /// <summary>Listening to any drag event keeps drags from the scroll view around this control.</summary>
    public event Action<PointerEvent>? Dragged;

    public event Action<PointerEvent>? DragEnded;

    /// <summary>With the notches turned; positive is away from the player.</summary>
    public event Action<float>? Wheeled;

    /// <summary>When off, the control still blocks the pointer but does nothing.</summary>
    public bool Interactable { get; set => Change(ref field, value); } = true;

    public bool IsHovered { get; private set => Change(ref field, value); }

    public bool IsPressed { get; private set => Change(ref field, value); }

    protected internal virtual bool TakesDrags => (DragBegan ?? Dragged ?? DragEnded) is not null;

    /// <summary>The pointer went down on this or on something in it, and may go on to drag this.</summary>
    protected internal virtual void OnGrab() { }

    protected internal virtual void OnPress(PointerEvent pointer)
    {
        IsPressed = true;
        Pressed?.Invoke(pointer);
    }

    protected internal virtual void OnRelease(PointerEvent pointer)
    {
        IsPressed = false;
        Released?.Invoke(pointer);
    }

    /// <summary>After the release, if it was over this control and nothing was dragged.</summary>
    protected internal virtual void OnClick(PointerEvent pointer) { }

    protected internal virtual void OnBeginDrag(PointerEvent pointer) => DragBegan?.Invoke(pointer);

    protected internal virtual void OnDrag(PointerEvent pointer) => Dragged?.Invoke(pointer);

    protected internal virtual void OnEndDrag(PointerEvent pointer) => DragEnded?.Invoke(pointer);

    protected internal virtual void OnEnter() => IsHovered = true;

    protected internal virtual void OnExit() => IsHovered = false;

    /// <summary>Returns false to pass the wheel on to the control around this one.</summary>
    protected internal virtual bool OnWheel(float notches)
    {
        Wheeled?.Invoke(notches);
        return Wheeled is not null;
    }
}
