/*
 * Places each star by Luck and lets the age drive its twinkle and drift; a drift of 0 leaves the
 * stars in place. The star shape also serves as the icon of the container's sparks.
 */
using SkiaSharp;

namespace Marbello.Game.Collection;

/// <summary>Four-pointed stars that twinkle and drift across the box.</summary>
public sealed class Glitter(int count, float largest, float drift = 0) : Flourish
{
    public static readonly IconShape Spark = new("", "M12 0Q13 11 24 12Q13 13 12 24Q11 13 0 12Q11 11 12 0z");

    protected override void Paint(Brush brush, SKRect box)
    {
        for (var i = 0; i < count; i++)
        {
            // Multiplying two Lucks makes small stars commoner than large ones. The result, from
            // 0.3 to 1, scales both size and drift, so small stars also move more slowly and seem
            // farther off.
            var nearness = 0.3f + 0.7f * Luck(i, 0) * Luck(i, 1);
            var size = largest * nearness * (0.65f + 0.35f * MathF.Sin(Age * 6 + i));
            var (x, y) = ((Luck(i, 2) * box.Width + Age * drift * nearness) % box.Width, Luck(i, 3) * box.Height);
            brush.Icon(Spark, SKRect.Create(x - size / 2, y - size / 2, size, size), Color);
        }
    }
}
