using SkiaSharp;

namespace Marbello.Game.Collection;

/// <summary>A built-in picture, repeated across the box, that slides to the right at so many units a second.</summary>
public sealed class ScrollingStrip(string picture, float speed) : Flourish
{
    private readonly Sprite? _sprite = ResourceManager.LoadAsset<Sprite>($"Movie/Scenery/{picture}");

    protected override Vector2 NaturalSize => _sprite?.Size ?? Vector2.Zero;

    protected override void Paint(Brush brush, SKRect box)
    {
        if (_sprite is null)
            return;

        var width = _sprite.Size.X;
        for (var x = MathF.Round(Age * speed % width) - width; x < box.Width; x += width)
            brush.Picture(_sprite, SKRect.Create(x, 0, width, box.Height), Color);
    }
}
