/*
 * Draws the track around the stop mark from the side, with the mark fixed in the middle and the
 * train rolling in from the left. RollTo animates Overrun, and Paint works out the nose of the
 * train from it, scaling metres to the width of the box. Cars and track have fixed drawing sizes
 * instead, so they do not follow the scale of the zones.
 */
using SkiaSharp;

namespace Marbello.Game.Running;

/// <summary>The stop mark in its grading zones, seen from the side, and a train that pulls up where the player's did.</summary>
public sealed class StopGauge : Widget
{
    /// <summary>Metres shown on either side of the mark.</summary>
    private const float Reach = 36;
    private const float RollInTime = 1.4f;
    private const float TrackHeight = 14;
    private const float CarLength = 150;
    private const float CarHeight = 40;

    /// <summary>
    /// At the initial -72 the nose lies half a box width left of the box, so the loop in Paint
    /// draws no car until RollTo moves it.
    /// </summary>
    private float Overrun { get; set => Change(ref field, value); } = -2 * Reach;

    /// <param name="overrun">Metres past the mark; negative short of it.</param>
    public void RollTo(float overrun) =>
        this.Animate(Overrun, Math.Clamp(overrun, 2 - Reach, Reach - 2), RollInTime, value => Overrun = value)
            .Eased(Ease.OutCubic);

    protected override void Paint(Brush brush, SKRect box)
    {
        var (perMetre, rail) = (box.Width / 2 / Reach, box.Bottom - TrackHeight);
        brush.Canvas.Save();
        brush.Clip(box, Theme.Gap);
        brush.Box(box, 0, Theme.Sky);
        Zone(Reach, Theme.Steel);
        Zone(GameDefs.STOP_DISTANCE_RANGE_NICE, Theme.Green);
        Zone(GameDefs.STOP_DISTANCE_RANGE_GREAT, Theme.Amber);
        for (var nose = box.MidX + Overrun * perMetre; nose > box.Left; nose -= CarLength + 4)
            PaintCar(brush, SKRect.Create(nose - CarLength, rail - 6 - CarHeight, CarLength, CarHeight));
        brush.Box(SKRect.Create(box.MidX - 1.5f, box.Top + 16, 3, box.Height), 0, Theme.Red);
        brush.Icon(Icons.Flag, SKRect.Create(box.MidX - 7, box.Top + 4, 32, 32), Theme.Red, 2.4f);
        brush.Canvas.Restore();

        // The zones share one centre, so they must be painted widest first, or a wide one would
        // hide the narrower.
        void Zone(float metres, Color color) =>
            brush.Box(new SKRect(box.MidX - metres * perMetre, rail, box.MidX + metres * perMetre, box.Bottom), 0, color);
    }

    private static void PaintCar(Brush brush, SKRect car)
    {
        // The wheels reach 6 below the car, just down to the rail; the body, painted after them,
        // covers their upper halves.
        foreach (var wheel in (ReadOnlySpan<float>)[16, 32, CarLength - 44, CarLength - 28])
            brush.Box(SKRect.Create(car.Left + wheel, car.Bottom - 6, 12, 12), 6, Theme.Ink);
        brush.Box(car, 9, Theme.Paper);
        brush.Box(SKRect.Create(car.Left, car.Bottom - 14, car.Width, 6), 0, Theme.Blue);
        for (var x = car.Left + 12; x < car.Right - 20; x += 26)
            brush.Box(SKRect.Create(x, car.Top + 8, 20, 13), 3, Theme.Ink);
        brush.Frame(car, 9, Theme.Ink, 2);
    }
}
