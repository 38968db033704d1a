using SkiaSharp;

namespace Marbello.Engine.UI;

/// <summary>A picture, at its native size unless sized. It blocks the pointer even when it shows nothing.</summary>
public class Image : Widget
{
    public Image(Sprite? sprite = null, ImageFit fit = ImageFit.Contain) => (Sprite, Fit, BlocksPointer) = (sprite, fit, true);

    public Sprite? Sprite { get; set => Change(ref field, value); }

    public ImageFit Fit { get; set => Change(ref field, value); }

    /// <summary>Rounds the corners of a picture that is not sliced.</summary>
    public float Radius { get; set => Change(ref field, value); }

    /// <summary>The rim of the picture, in canvas units, that keeps its size while the middle stretches.</summary>
    public Edges Slice { get; set => Change(ref field, value); }

    /// <summary>How much of the box is shown, from the left.</summary>
    public float FillAmount { get; set => Change(ref field, Math.Clamp(value, 0, 1)); } = 1;

    protected override Vector2 NaturalSize => Sprite?.Size ?? Vector2.Zero;

    /// <summary>From now on the box has the size of whichever picture it shows.</summary>
    public void UseNativeSize() => (FixedWidth, FixedHeight, Stretch) = (null, null, Axes.None);

    protected internal override void Paint(Brush brush, SKRect box)
    {
        if (Sprite is not { } sprite)
            return;
        if (FillAmount < 1)
            brush.Clip(box with { Right = box.Width * FillAmount });
        if (Slice != default)
        {
            brush.SlicedPicture(sprite, box, Slice, Color);
            return;
        }

        var ratios = new Vector2(box.Width, box.Height) / sprite.Size;
        var size = sprite.Size * Fit switch
        {
            ImageFit.Contain => new(Math.Min(ratios.X, ratios.Y)),
            ImageFit.Cover => new(Math.Max(ratios.X, ratios.Y)),
            _ => ratios,
        };
        var target = SKRect.Create(box.MidX - size.X / 2, box.MidY - size.Y / 2, size.X, size.Y);
        if (Fit == ImageFit.Cover || Radius > 0)
            brush.Clip(SKRect.Intersect(box, target), Radius);
        brush.Picture(sprite, target, Color);
    }
}
