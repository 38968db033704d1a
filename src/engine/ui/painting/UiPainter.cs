using System.Runtime.InteropServices;
using SkiaSharp;

namespace Marbello.Engine.UI;

/// <summary>Draws the current host's canvases, and knows when the last picture is still good.</summary>
public sealed class UiPainter : IDisposable
{
    /// <summary>How far shadows, rims and carets may reach beyond a widget's box.</summary>
    private static readonly Vector2 Overhang = new(32);

    private readonly Brush _brush = new();
    private readonly List<PlacedWidget> _painted = [];
    private readonly List<Rect> _changed = [];

    /// <summary>
    /// Surveys the widgets as <see cref="Survey"/> does, and returns the parts of the canvas, none overlapping, outside which
    /// painting them would give the last picture again.
    /// </summary>
    public ReadOnlySpan<Rect> ChangedAreas()
    {
        var surveyed = Canvases.Current.Survey();
        ReadOnlySpan<PlacedWidget> before = CollectionsMarshal.AsSpan(_painted);
        ReadOnlySpan<PlacedWidget> now = CollectionsMarshal.AsSpan(surveyed);
        while (!before.IsEmpty && !now.IsEmpty && before[^1] == now[^1])
        {
            before = before[..^1];
            now = now[..^1];
        }

        _changed.Clear();
        for (var i = 0; i < Math.Max(before.Length, now.Length); i++)
        {
            if (i < before.Length && i < now.Length && before[i] == now[i])
                continue;
            if (i < before.Length)
                NoteChange(Reach(before[i]));
            if (i < now.Length)
                NoteChange(Reach(now[i]));
        }
        _painted.Clear();
        _painted.AddRange(surveyed);
        return CollectionsMarshal.AsSpan(_changed);
    }

    /// <summary>Draws over what the target holds, scaled to fill a picture of the given size in pixels.</summary>
    public void Paint(SKCanvas target, int width, int height)
    {
        Survey();
        PaintSurveyed(target, width, height);
    }

    /// <summary>Lays the widgets out, and notes them as they stand now for <see cref="PaintSurveyed"/>.</summary>
    public void Survey()
    {
        _painted.Clear();
        _painted.AddRange(Canvases.Current.Survey());
    }

    /// <summary>
    /// Paints the widgets as they were surveyed, as <see cref="Paint"/> does. It may run on another thread, as long as nothing
    /// changes them meanwhile.
    /// </summary>
    public void PaintSurveyed(SKCanvas target, int width, int height)
    {
        _brush.Canvas = target;
        target.Save();
        target.Translate(0, height);
        target.Scale((float)width / Screen.Width, -(float)height / Screen.Height);
        var open = target.LocalClipBounds;
        foreach (ref readonly var placed in Uncovered(CollectionsMarshal.AsSpan(_painted)))
        {
            if (!Reach(placed).Intersect(new(open.Left, open.Top, open.Width, open.Height)).IsEmpty)
                Paint(target, placed);
        }

        target.Restore();
    }

    /// <summary>Paints over a plain colour on the processor, without a display.</summary>
    public Texture Capture(Color background, float density = 1)
    {
        var (width, height) = ((int)(Screen.Width * density), (int)(Screen.Height * density));
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var target = new SKCanvas(bitmap);
        target.Clear(background.WithAlpha(1).ToSkia());
        Paint(target, width, height);
        return new("Interface", width, height, bitmap.Bytes);
    }

    public void Dispose() => _brush.Dispose();

    /// <summary>The foremost panel that hides the whole screen, and all that lies in front of it.</summary>
    private static ReadOnlySpan<PlacedWidget> Uncovered(ReadOnlySpan<PlacedWidget> widgets)
    {
        for (var i = widgets.Length - 1; i > 0; i--)
        {
            if (widgets[i] is { Widget: Panel { IsOpaque: true }, Tint.A: >= 1, Matrix: { M12: 0, M21: 0 } } panel
                && panel.Box.Transformed(panel.Matrix).Intersect(panel.Clip)
                    is { Width: >= Screen.Width, Height: >= Screen.Height })
                return widgets[i..];
        }
        return widgets;
    }

    /// <summary>The part of the canvas that a widget may paint on.</summary>
    private static Rect Reach(in PlacedWidget placed)
    {
        if (placed.Tint.A <= 0)
            return default;
        var bounds = placed.Box.Transformed(placed.Matrix);
        return placed.Clip.Intersect(Rect.Between(bounds.Min - Overhang, bounds.Max + Overhang));
    }

    /// <summary>Areas are kept apart, so that figures ticking in two corners do not have all between them repainted.</summary>
    private void NoteChange(Rect area)
    {
        if (area.IsEmpty)
            return;
        for (var i = _changed.Count - 1; i >= 0; i--)
        {
            if (area.Intersect(_changed[i]).IsEmpty)
                continue;
            area = area.Union(_changed[i]);
            _changed.RemoveAt(i);
            i = _changed.Count;
        }
        _changed.Add(area);
    }

    private void Paint(SKCanvas target, in PlacedWidget placed)
    {
        var (box, clip) = (placed.Box, placed.Clip);
        var m = new Matrix3x2(1, 0, 0, -1, box.X, box.Max.Y) * placed.Matrix;
        var depth = target.Save();
        target.ClipRect(SKRect.Create(clip.X, clip.Y, clip.Width, clip.Height));
        target.Concat(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
        _brush.Tint = placed.Tint;
        placed.Widget.Paint(_brush, SKRect.Create(box.Width, box.Height));
        target.RestoreToCount(depth);
    }
}
