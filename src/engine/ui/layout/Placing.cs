namespace Marbello.Engine.UI;

/// <summary>Fluent placing, so that a tree of widgets reads as one initialiser.</summary>
public static class Placing
{
    extension<T>(T widget) where T : Widget
    {
        /// <summary>Pins a point of the widget to the same point of its parent, then moves it right by x and up by y.</summary>
        public T At(Anchor anchor, float x = 0, float y = 0)
        {
            (widget.Anchor, widget.Offset) = (anchor, new(x, y));
            return widget;
        }

        /// <summary>Puts the widget's centre at a distance from its parent's centre.</summary>
        public T At(float x, float y) => widget.At(Anchor.Center, x, y);

        public T Sized(float width, float height) => widget.Wide(width).High(height);

        public T Sized(float side) => widget.Sized(side, side);

        public T Wide(float width)
        {
            widget.Width = width;
            return widget;
        }

        public T High(float height)
        {
            widget.Height = height;
            return widget;
        }

        /// <summary>Takes the parent's width. In a row it takes the width that the other children leave.</summary>
        public T FillX(float left = 0, float right = 0)
        {
            widget.Stretch |= Axes.Horizontal;
            widget.Margin = widget.Margin with { Left = left, Right = right };
            return widget;
        }

        /// <summary>Takes the parent's height. In a column it takes the height that the other children leave.</summary>
        public T FillY(float top = 0, float bottom = 0)
        {
            widget.Stretch |= Axes.Vertical;
            widget.Margin = widget.Margin with { Top = top, Bottom = bottom };
            return widget;
        }

        public T Fill(float margin = 0) => widget.Fill(margin, margin, margin, margin);

        public T Fill(float left, float top, float right, float bottom) => widget.FillX(left, right).FillY(top, bottom);

        public T Pivoted(Anchor pivot)
        {
            widget.Pivot = pivot;
            return widget;
        }

        /// <summary>Turns the widget anticlockwise about its pivot.</summary>
        public T Turned(float degrees)
        {
            widget.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(degrees));
            return widget;
        }

        public T Colored(Color color)
        {
            widget.Color = color;
            return widget;
        }

        public T Named(string name)
        {
            widget.Name = name;
            return widget;
        }

        /// <summary>Starts the widget inactive.</summary>
        public T Hidden()
        {
            widget.Active = false;
            return widget;
        }

        /// <summary>Lets the pointer through the widget and all below it.</summary>
        public T PassThrough()
        {
            widget.IgnoresPointer = true;
            return widget;
        }

        /// <summary>Adds children to a widget that is already made.</summary>
        public T With(params ReadOnlySpan<Node> children)
        {
            foreach (var child in children)
                widget.Add(child);
            return widget;
        }
    }
}
