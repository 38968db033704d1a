/*
 * Derives the burning shells from the age: shell n starts at n / perSecond seconds, and Paint
 * draws two rings of sparks for each one through Ring. A shell's place, size and colour depend
 * only on its number, so it stays put while it burns.
 */
using SkiaSharp;

namespace Marbello.Game.Collection;

/// <summary>Shells that burst one after another, anywhere in the box.</summary>
public sealed class Fireworks(float perSecond, IReadOnlyList<Color> colors) : Flourish
{
    private const float Life = 1.3f;
    private const int Sparks = 22;
    private const float Sag = 26;

    protected override void Paint(Brush brush, SKRect box)
    {
        const float spread = 0.618f;
        // Counts back from the newest shell and stops at the first that has burnt out. At age 2
        // with 4 a second, shells 8 down to 3 are drawn; shell 2 is 1.5 seconds old and ends the
        // loop.
        for (var shell = (int)(Age * perSecond); shell >= 0 && Age - shell / perSecond < Life; shell--)
        {
            var burnt = (Age - shell / perSecond) / Life;
            // Steps of 0.618, wrapped at 1, keep neighbours apart: shells 0, 1 and 2 burst at
            // 0.15, 0.768 and 0.386 of the width.
            var centre = new SKPoint((0.15f + shell * spread) % 1 * box.Width, Luck(shell, 0) * box.Height + Sag * burnt * burnt);
            var radius = (90 + 70 * Luck(shell, 1)) * Ease.OutCubic.At(burnt);
            var fade = 1 - burnt * burnt;
            Ring(brush, centre, radius, burnt, colors[shell % colors.Count].WithAlpha(fade));
            Ring(brush, centre, radius * 0.55f, burnt, Color.White.WithAlpha(fade));
        }
    }

    private static void Ring(Brush brush, SKPoint centre, float radius, float burnt, Color color)
    {
        // The tail starts at 0.55 of the radius and ends at 0.97, so each streak shrinks to almost
        // a dot as the shell burns out.
        var (paint, tail) = (brush.Stroke(color, 4), 0.55f + 0.42f * burnt);
        for (var spark = 0; spark < Sparks; spark++)
        {
            var (y, x) = MathF.SinCos(spark * MathF.Tau / Sparks);
            var (head, end) = (new SKPoint(x * radius, y * radius), new SKPoint(x * radius * tail, y * radius * tail));
            brush.Canvas.DrawLine(centre + end, centre + head, paint);
        }
    }
}
