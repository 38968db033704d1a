/*
 * Fills its box with a nearly opaque band in the widget's own colour, then has `PaintTrack` lay
 * the same track along the top and bottom edges, from back to front: bed, sleepers, rails.
 */
using SkiaSharp;

namespace Marbello.Game.Running;

/// <summary>A coloured band wider than the screen, edged above and below with a stretch of track.</summary>
public sealed class RailBand : Widget
{
    private const float TrackWidth = 34;
    private const float SleeperPitch = 26;
    private const float SleeperWidth = 10;
    private const float RailWidth = 4;
    private const float RailInset = 7;

    protected override void Paint(Brush brush, SKRect box)
    {
        brush.Box(box, 0, Color.WithAlpha(0.94f));
        PaintTrack(brush, SKRect.Create(box.Left, box.Top, box.Width, TrackWidth));
        PaintTrack(brush, SKRect.Create(box.Left, box.Bottom - TrackWidth, box.Width, TrackWidth));
    }

    private void PaintTrack(Brush brush, SKRect bed)
    {
        brush.Box(bed, 0, Theme.Ink);
        // A sleeper is drawn only if its full width of 10 ends before the bed does, so none sticks
        // out.
        for (var x = bed.Left + SleeperWidth; x < bed.Right - SleeperWidth; x += SleeperPitch)
            brush.Box(SKRect.Create(x, bed.Top + 3, SleeperWidth, bed.Height - 6), 2, Color.Shaded(0.8f));
        brush.Box(SKRect.Create(bed.Left, bed.Top + RailInset, bed.Width, RailWidth), 0, Theme.Paper);
        // Mirrors the upper rail: in a bed 34 high they cover 7 to 11 and 23 to 27.
        brush.Box(SKRect.Create(bed.Left, bed.Bottom - RailInset - RailWidth, bed.Width, RailWidth), 0, Theme.Paper);
    }
}
