/*
 * Works out each scrap afresh from its index and the age, with Luck giving it a speed, delay,
 * column and spin of its own that hold from frame to frame. The list of colours must not be empty
 * when count is above zero, because the index is taken modulo its length.
 */
using SkiaSharp;

namespace Marbello.Game.Collection;

/// <summary>Scraps of paper, or petals or leaves, that tumble down from above the box in the wind.</summary>
public sealed class Confetti(int count, float wind, IReadOnlyList<Color> colors) : Flourish
{
    private const float Side = 15;

    protected override void Paint(Brush brush, SKRect box)
    {
        for (var i = 0; i < count; i++)
        {
            // The subtracted part delays the start: in a box 600 high, a Luck of 0.5 holds a scrap
            // back 150 units, about 0.6 seconds at the slowest speed.
            var fallen = Age * (260 + 220 * Luck(i, 0)) - Luck(i, 1) * box.Height / 2;
            if (fallen < 0)
                continue;

            var flat = Side * MathF.Abs(MathF.Cos(Age * 7 + i));
            brush.Canvas.Save();
            // The wrap is one scrap longer than the box at both ends, so a scrap jumps back to the
            // top only when its centre is 15 units outside.
            brush.Canvas.Translate((Luck(i, 2) * box.Width + Age * wind) % box.Width, fallen % (box.Height + 2 * Side) - Side);
            brush.Canvas.RotateRadians(i + Age * (Luck(i, 3) * 8 - 4));
            brush.Box(SKRect.Create(-Side / 2, -flat / 3, Side, flat * 2 / 3), 3, colors[i % colors.Count]);
            brush.Canvas.Restore();
        }
    }
}
