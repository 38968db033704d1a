/*
 * Each call to Route hit-tests the canvases, finds the control that the widget belongs to, and
 * feeds one tick of input through pressing or dragging, releasing, the wheel and hovering, in that
 * order. Press records the pressed control and the one that may take a drag; the later steps work
 * from those fields until Release clears them. A press can thus end as a click or as a drag, but
 * never as both.
 */
namespace Marbello.Engine.UI;

/// <summary>Turns the pointer's state into presses, clicks, drags, hovering and wheel turns on controls.</summary>
public sealed class PointerRouter
{
    /// <summary>How far a press must travel, in canvas units, to become a drag.</summary>
    public const float DragThreshold = 10;

    /// <summary>A mouse stops a moment before its button is let go; a movement this recent still counts as a flick.</summary>
    private const double FlickSeconds = 0.06;

    private readonly Canvases _canvases;
    private Control? _hovered;
    private Control? _pressed;
    private Control? _dragged;
    private (Vector2 Position, double Time) _press;
    private (Vector2 Delta, double Time) _lastMove;

    internal PointerRouter(Canvases canvases) => _canvases = canvases;

    /// <summary>The widget under the pointer as of this tick, or null when the pointer is over the world.</summary>
    public Widget? Over { get; private set; }

    public bool IsDragging { get; private set; }

    /// <summary>The field that takes typing.</summary>
    public InputField? Focused { get; internal set; }

    internal void Route(Input input)
    {
        Over = _canvases.HitTest(input.Position);
        var control = Over?.GetInParents<Control>();
        if (input.Delta != Vector2.Zero)
            _lastMove = (input.Delta, Time.RealElapsed);

        // Typing goes first, so this tick's keys reach the field that had focus before a press
        // ends its edit.
        Focused?.Type(input.Keys);
        if (input.WentDown)
            Press(control, input);
        else if (input.IsHeld || input.WentUp)
            Drag(input);
        if (input.WentUp)
            Release(control, input);
        if (input.Wheel != 0)
            TurnWheel(control, input.Wheel);
        // While the button is held, only the pressed control can count as hovered.
        Hover(input.IsHeld && control != _pressed ? null : control);
    }

    private static Control? Above(Control control) => control.Parent?.GetInParents<Control>();

    private static void TurnWheel(Control? control, float notches)
    {
        // A control that is not interactable or declines the turn passes it to the next one above.
        while (control is not null && !(control.Interactable && control.OnWheel(notches)))
            control = Above(control);
    }

    /// <summary>
    /// A release 0.04 seconds after the last movement reports that movement; after 0.1 seconds it
    /// reports the tick's own delta.
    /// </summary>
    private PointerEvent Describe(Input input) => new(
        input.Position,
        input.WentUp && Time.RealElapsed - _lastMove.Time < FlickSeconds ? _lastMove.Delta : input.Delta,
        _press.Position,
        (float)(Time.RealElapsed - _press.Time));

    private void Press(Control? control, Input input)
    {
        if (Focused != control)
            Focused?.EndEdit();

        (_press, _lastMove) = ((input.Position, Time.RealElapsed), default);
        (_pressed, _dragged) = (control, control);
        // Climbs from the pressed control itself to the nearest one that takes drags and is
        // interactable, or ends at null.
        while (_dragged is not (null or { TakesDrags: true, Interactable: true }))
            _dragged = Above(_dragged);
        _dragged?.OnGrab();
        if (control is { Interactable: true, IsLive: true })
            control.OnPress(Describe(input));
    }

    private void Drag(Input input)
    {
        if (_dragged is not { IsLive: true } dragged || input.Delta == Vector2.Zero)
            return;
        var pointer = Describe(input);
        // A travel of (6, 8) has length 10 and starts the drag. If an ancestor takes it, the
        // pressed control is released first.
        if (!IsDragging && pointer.Travel.Length() >= DragThreshold)
        {
            IsDragging = true;
            if (_pressed != dragged)
                LetGo(pointer);
            dragged.OnBeginDrag(pointer);
        }

        if (IsDragging)
            dragged.OnDrag(pointer);
    }

    private void Release(Control? control, Input input)
    {
        var pointer = Describe(input);
        // Decided before IsDragging is reset and LetGo clears _pressed, since both are needed
        // here.
        var clicked = !IsDragging && _pressed == control && control is { IsPressed: true };
        var dragged = IsDragging ? _dragged : null;
        (_dragged, IsDragging) = (null, false);
        LetGo(pointer);
        if (dragged.Exists())
            dragged.OnEndDrag(pointer);
        // Asked again because the callbacks above can change the control.
        if (clicked && control is { Interactable: true, IsLive: true })
            control.OnClick(pointer);
    }

    private void LetGo(PointerEvent pointer)
    {
        if (_pressed.Exists())
            _pressed.OnRelease(pointer);
        _pressed = null;
    }

    private void Hover(Control? control)
    {
        if (control == _hovered)
            return;
        if (_hovered.Exists())
            _hovered.OnExit();
        _hovered = control;
        control?.OnEnter();
    }
}
