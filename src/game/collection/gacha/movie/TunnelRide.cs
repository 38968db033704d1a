/*
 * Paints a tunnel in perspective from Age and keeps no state between frames. A thing's size is
 * NearestRadius divided by its distance, with the vanishing point in the middle of the box. Paint
 * lays the hoops first, then the rails and the exit, and Arch gives hoops and exit the same shape.
 */
using SkiaSharp;

namespace Marbello.Game.Collection;

/// <summary>The view from a cab in a tunnel: hoops of light rush past, and the way out grows until it fills the screen.</summary>
public sealed class TunnelRide(float seconds, IReadOnlyList<Color> lights) : Flourish
{
    private const int Hoops = 12;
    private const float HoopsPerSecond = 9;
    private const float NearestRadius = 900;
    private const float Floor = 0.55f;

    private static readonly Color Dark = Color.Hex(0x0A0F1E);

    protected override void Paint(Brush brush, SKRect box)
    {
        brush.Clip(box);
        brush.Box(box, 0, Dark);
        brush.Canvas.Translate(box.MidX, box.MidY);
        var run = Age * HoopsPerSecond;
        // Goes from near to far, so that smaller hoops cover larger ones. At Age 0.5 run is 4.5,
        // and hoops 5 to 16 stand at distances 1 to 12 with radii 900 to 75.
        for (var hoop = (int)run + 1; hoop <= run + Hoops; hoop++)
        {
            var (distance, light) = (hoop - run + 0.5f, lights[hoop % lights.Count]);
            var radius = NearestRadius / distance;
            Arch(brush, radius, brush.Fill(Color.Lerp(Dark, light, 0.035f * distance)));
            Arch(brush, radius, brush.Stroke(light, radius * 0.02f));
            brush.Box(new(-0.4f * radius, Floor * radius, 0.4f * radius, (Floor + 0.04f) * radius), 0, light.Shaded(0.45f));
        }

        foreach (var side in (ReadOnlySpan<float>)[-0.28f, 0.28f])
            brush.Canvas.DrawLine(0, 0, side * NearestRadius, Floor * NearestRadius, brush.Stroke(Theme.Sky, 6));

        // Grows from 75 through 150 at half time to 1800; the bound of 0.5 keeps the divisor from
        // reaching zero at the end.
        var exit = NearestRadius / Math.Max(0.5f, Hoops * (1 - Age / seconds));
        for (var halo = 3; halo > 0; halo--)
            Arch(brush, exit * (1 + 0.16f * halo), brush.Fill(lights[0].WithAlpha(0.25f)));
        Arch(brush, exit, brush.Fill(Color.White));
    }

    private static void Arch(Brush brush, float radius, SKPaint paint)
    {
        // The angle, about 33 degrees, at which the circle meets the floor, so both ends of the
        // arc lie level with it.
        var dip = float.RadiansToDegrees(MathF.Asin(Floor));
        brush.Canvas.DrawArc(new(-radius, -radius, radius, radius), 180 - dip, 180 + 2 * dip, useCenter: false, paint);
    }
}
