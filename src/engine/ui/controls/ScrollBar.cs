/*
 * Keeps no scroll position of its own: Arrange derives the thumb from the view's range and
 * normalized position, and Paint draws it. A press or drag goes the other way, from the pointer's
 * depth to a fraction that is written to the view. The thumb moves when Arrange next runs.
 */
using SkiaSharp;

namespace Marbello.Engine.UI;

/// <summary>The thumb at the right of a vertical scroll view. It can be dragged, and shows only when there is more.</summary>
public sealed class ScrollBar : Control
{
    /// <summary>The width that content should leave free for the bar.</summary>
    public const float Lane = 16;

    private const float ThumbWidth = 6;
    private const float HoverWidth = 10;
    private const float ShortestThumb = 40;

    private readonly ScrollView _view;
    private (float Top, float Length) _thumb;
    private float _grip;

    /// <summary>Hangs itself on the view.</summary>
    public ScrollBar(ScrollView view, Color color)
    {
        (_view, Color) = (view, color);
        view.Bar = view.Add(this).At(Anchor.Right).Wide(Lane).FillY();
    }

    protected internal override bool TakesDrags => true;

    public override void Arrange()
    {
        var (range, height) = (_view.Range.Y, Height);
        BlocksPointer = range > 0 && _view.Scrolls != Axes.None;
        // The thumb is to the bar as the visible part is to the whole content. At height 400, a
        // range of 400 gives 200; a range of 4000 would give 36, so the minimum of 40 holds.
        var length = BlocksPointer ? Math.Max(ShortestThumb, height * height / (height + range)) : 0;
        Change(ref _thumb, ((height - length) * Math.Clamp(1 - _view.NormalizedPosition.Y, 0, 1), length));
    }

    protected internal override void OnPress(PointerEvent pointer)
    {
        base.OnPress(pointer);
        var along = DepthOf(pointer) - _thumb.Top;
        // A press on the thumb keeps hold of that point; one elsewhere takes the thumb by its
        // middle, which brings it under the pointer.
        _grip = along >= 0 && along <= _thumb.Length ? along : _thumb.Length / 2;
        OnDrag(pointer);
    }

    protected internal override void OnDrag(PointerEvent pointer)
    {
        var fraction = (DepthOf(pointer) - _grip) / Math.Max(1, Height - _thumb.Length);
        _view.NormalizedPosition = _view.NormalizedPosition with { Y = 1 - Math.Clamp(fraction, 0, 1) };
    }

    protected internal override void Paint(Brush brush, SKRect box)
    {
        var width = IsHovered || IsPressed ? HoverWidth : ThumbWidth;
        brush.Box(SKRect.Create(box.Right - width, _thumb.Top, width, _thumb.Length), width / 2, Color);
    }

    /// <summary>
    /// The widget's y grows upward, while the thumb is measured down from the top.
    /// </summary>
    private float DepthOf(PointerEvent pointer) => Box.Max.Y - FromCanvas(pointer.Position).Y;
}
