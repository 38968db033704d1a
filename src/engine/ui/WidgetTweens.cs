namespace Marbello.Engine.UI;

/// <summary>Tweens of what only widgets have.</summary>
public static class WidgetTweens
{
    extension(Widget widget)
    {
        /// <summary>Fades the widget and all below it.</summary>
        public Tween FadeTo(float alpha, float seconds) =>
            widget.Animate(() => widget.Alpha, value => widget.Alpha = value, alpha, seconds, float.Lerp);

        public Tween ColorTo(Color color, float seconds) =>
            widget.Animate(() => widget.Color, value => widget.Color = value, color, seconds, Color.Lerp);

        public Tween TintTo(Color tint, float seconds) =>
            widget.Animate(() => widget.Tint, value => widget.Tint = value, tint, seconds, Color.Lerp);

        /// <summary>Moves the widget to an offset from its anchor, as given to <c>At</c>.</summary>
        public Tween SlideTo(Vector2 offset, float seconds) =>
            widget.Animate(() => widget.Offset, value => widget.Offset = value, offset, seconds, Vector2.Lerp);

        public Tween ResizeTo(Vector2 size, float seconds) =>
            widget.Animate(() => widget.Size, value => widget.Size = value, size, seconds, Vector2.Lerp);
    }
}
