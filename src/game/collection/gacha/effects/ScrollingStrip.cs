using SkiaSharp;

namespace Marbello.Game.Collection;

/// <summary>A built-in picture, repeated across the box, that slides to the right at so many units a second.</summary>
public sealed class ScrollingStrip(string picture, float speed, Color? light = null) : Flourish
{
    private readonly Sprite? _sprite = Lit(ResourceManager.LoadAsset<Sprite>($"Movie/Scenery/{picture}"), light);

    protected override Vector2 NaturalSize => _sprite?.Size ?? Vector2.Zero;

    protected override void Paint(Brush brush, SKRect box)
    {
        if (_sprite is null)
            return;
        var width = _sprite.Size.X;
        for (var x = MathF.Round(Age * speed % width) - width; x < box.Width; x += width)
            brush.Picture(_sprite, SKRect.Create(x, 0, width, box.Height), Color.White);
    }

    /// <summary>Tinted once, because tinting so large a picture in every frame costs more than drawing it.</summary>
    private static Sprite? Lit(Sprite? sprite, Color? light)
    {
        if (sprite is not { Texture: var texture } || light is not { } tint || tint == Color.White)
            return sprite;
        ReadOnlySpan<float> channels = [tint.R, tint.G, tint.B, tint.A];
        var (plain, lit) = (texture.Pixels, new byte[texture.Pixels.Length]);
        for (var i = 0; i < lit.Length; i++)
            lit[i] = (byte)(plain[i] * channels[i % 4]);
        return new(new(texture.Name, texture.Width, texture.Height, lit), sprite.Density);
    }
}
