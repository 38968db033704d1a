/*
 * Gives each streak a height, length and speed by Luck and moves it with the age, in a loop that
 * has no stored state.
 */
using SkiaSharp;

namespace Marbello.Game.Collection;

/// <summary>Streaks that fly to the right.</summary>
public sealed class SpeedLines(int count) : Flourish
{
    private const float Longest = 320;

    protected override void Paint(Brush brush, SKRect box)
    {
        for (var i = 0; i < count; i++)
        {
            // The fraction of a pass runs from 0 to 1, which takes the left end from -320, where
            // even the longest streak is out of sight, to the right edge. A streak makes 1.2 to
            // 2.2 passes a second, whatever the width.
            var x = (Luck(i, 0) + Age * (1.2f + Luck(i, 1))) % 1 * (box.Width + Longest) - Longest;
            brush.Box(SKRect.Create(x, Luck(i, 2) * box.Height, Longest * (0.3f + 0.7f * Luck(i, 3)), 3), 1.5f, Color);
        }
    }
}
