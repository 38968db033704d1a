using SkiaSharp;

namespace Marbello.Game.Collection;

/// <summary>Beams of light that turn slowly about the centre and fade outwards.</summary>
public sealed class Rays : Flourish
{
    private const int Count = 14;
    private const float DegreesPerSecond = 14;

    // Not smoothed: the edges are faint and never still, and smoothing them is most of the cost on a processor.
    private readonly SKPaint _paint = new();
    private (Color Color, SKRect Box) _shaded;

    protected override void Paint(Brush brush, SKRect box)
    {
        var centre = new SKPoint(box.MidX, box.MidY);
        if (_shaded != (Color, box))
        {
            _shaded = (Color, box);
            using var shader = SKShader.CreateRadialGradient(
                centre, box.Width / 2, [Color.ToSkia(), Color.WithAlpha(0).ToSkia()], SKShaderTileMode.Clamp);
            _paint.Shader = shader;
        }

        _paint.Color = brush.Fill(Color.White).Color;
        for (var i = 0; i < Count; i++)
            brush.Canvas.DrawArc(box, Age * DegreesPerSecond + i * 360f / Count, 180f / Count, useCenter: true, _paint);
    }

    protected override void Destroyed() => _paint.Dispose();
}
