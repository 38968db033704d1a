using SkiaSharp;

namespace Marbello.Engine.UI;

/// <summary>A line drawing in one colour, sharp at any size.</summary>
public class Icon : Widget
{
    public Icon(IconShape? shape, float size, Color color) => (Shape, Size, Color) = (shape, new(size), color);

    public IconShape? Shape { get; set => Change(ref field, value); }

    /// <summary>The width of the lines, on the shape's grid.</summary>
    public float Weight { get; set => Change(ref field, value); } = 2;

    protected internal override void Paint(Brush brush, SKRect box)
    {
        if (Shape is not null)
            brush.Icon(Shape, box, Color, Weight);
    }
}
