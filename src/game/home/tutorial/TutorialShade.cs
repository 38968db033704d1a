/*
 * Paints the dark layer with holes in it and decides which presses it catches. Spotlights enter
 * and leave Lights as they are switched on and off, and both Contains and Paint read that list
 * afresh.
 */
using SkiaSharp;

namespace Marbello.Game.Home;

/// <summary>Darkens the screen and swallows presses everywhere but in its spotlights.</summary>
public sealed class TutorialShade : Panel
{
    private readonly SKRoundRect _hole = new();

    public TutorialShade() : base(Theme.Dim) => this.Fill();

    /// <summary>Those that are switched on.</summary>
    public List<Spotlight> Lights { get; } = [];

    public override bool Contains(Vector2 point)
    {
        foreach (var light in Lights)
        {
            // A light that is not Usable is still cut out of the shade, but presses on it are
            // swallowed.
            if (light.Usable && light.Contains(point))
                return false;
        }
        return base.Contains(point);
    }

    protected override void Paint(Brush brush, SKRect box)
    {
        foreach (var light in Lights)
        {
            if (light.Hole is not { IsEmpty: false } hole)
                continue;
            // Hole counts Y upwards and Skia downwards: with the bottom at 1080, a hole from 100
            // to 160 is cut from 920 to 980.
            var cut = SKRect.Create(box.Left + hole.X, box.Bottom - hole.Max.Y, hole.Width, hole.Height);
            _hole.SetRect(cut, Spotlight.Radius, Spotlight.Radius);
            brush.Canvas.ClipRoundRect(_hole, SKClipOperation.Difference, antialias: true);
        }
        base.Paint(brush, box);
    }

    protected override void Destroyed() => _hole.Dispose();
}
