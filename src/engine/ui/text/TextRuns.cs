using SkiaSharp;

namespace Marbello.Engine.UI;

/// <summary>A set text made ready for drawing: one run for each stretch of a line that has one style.</summary>
internal sealed class TextRuns
{
    /// <summary>How far the middle of a Japanese character lies above the baseline, as a fraction of the size.</summary>
    private const float BaselineDrop = 0.37f;

    private readonly List<(SKTextBlob Blob, Color? Color)> _runs = [];
    private (int Revision, float Align) _built;

    /// <summary>Rebuilt when needed. Each line's point at the fraction <paramref name="align"/> lies on x = 0.</summary>
    public List<(SKTextBlob Blob, Color? Color)> Of(TextLayout layout, float align, Brush brush)
    {
        if (_built == (layout.Revision, align))
            return _runs;

        _built = (layout.Revision, align);
        foreach (var run in _runs)
            run.Blob.Dispose();
        _runs.Clear();
        foreach (var line in layout.Lines)
        {
            var pen = new SKPoint(-line.Width * align, line.Middle + line.Size * BaselineDrop);
            for (var start = line.Start; start < line.End;)
                start = AddRun(layout, start, line.End, ref pen, brush);
        }

        return _runs;
    }

    private int AddRun(TextLayout layout, int start, int lineEnd, ref SKPoint pen, Brush brush)
    {
        var first = layout.Glyphs[start];
        var end = start + 1;
        while (end < lineEnd && SameStyle(first, layout.Glyphs[end]))
            end++;

        var builder = brush.TextBuilder;
        var font = brush.Font(first.Shape.Face, first.Size * layout.Shrink);
        var buffer = builder.AllocateRawHorizontalRun(font, end - start, pen.Y);
        for (var i = start; i < end; i++)
        {
            buffer.Glyphs[i - start] = layout.Glyphs[i].Shape.Id;
            buffer.Positions[i - start] = pen.X;
            pen.X += layout.Glyphs[i].Advance * layout.Shrink;
        }

        if (builder.Build() is { } blob)
            _runs.Add((blob, first.Color));
        return end;
    }

    private static bool SameStyle(in Glyph a, in Glyph b) =>
        a.Shape.Face == b.Shape.Face && a.Size == b.Size && a.Color == b.Color;
}
