using SkiaSharp;

namespace Marbello.Game.Framework;

/// <summary>A rarity or a rating: amber stars, followed by pale ones up to a number of places.</summary>
public sealed class Stars : Widget
{
    private readonly float _side;
    private readonly int _places;

    public Stars(int count = 0, float size = 22, int places = 0) =>
        (Count, _side, _places, Color) = (count, size, places, Theme.Amber);

    public int Count { get; set => Change(ref field, value); }

    protected override Vector2 NaturalSize => new(_side * Math.Max(Count, _places), _side);

    protected override void Paint(Brush brush, SKRect box)
    {
        for (var i = 0; i < Math.Max(Count, _places); i++)
            brush.Icon(Icons.StarFilled, SKRect.Create(i * _side, 0, _side, box.Height), i < Count ? Color : Theme.Line);
    }
}
