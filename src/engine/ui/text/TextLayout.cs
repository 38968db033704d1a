namespace Marbello.Engine.UI;

/// <summary>A text broken into lines and shrunk to fit a box. Lengths are canvas units from the block's top left.</summary>
internal sealed class TextLayout
{
    /// <summary>The height of a lone line, as a multiple of its font size.</summary>
    public const float LineHeight = 1.15f;

    private const float Tolerance = 0.5f;

    /// <summary>The glyphs from Start up to End. Middle is the line's distance from the top.</summary>
    public readonly record struct Line(int Start, int End, float Width, float Size, float Middle);

    private (string? Text, TextStyle Style) _source;
    private Vector2? _box;

    public List<Glyph> Glyphs { get; } = [];

    public List<Line> Lines { get; } = [];

    public Vector2 Size { get; private set; }

    /// <summary>How far the glyphs were shrunk: 1 when the text fits as it is.</summary>
    public float Shrink { get; private set; } = 1;

    public bool Overflows => _box is { } box && (Size.X > box.X + Tolerance || Size.Y > box.Y + Tolerance);

    /// <summary>Counts the times that the text was set anew.</summary>
    public int Revision { get; private set; }

    /// <summary>Sets the text, unless nothing has changed. A side of the box may be infinite.</summary>
    public TextLayout Update(string text, TextStyle style, Vector2 box)
    {
        if (_source != (text, style))
        {
            _source = (text, style);
            _box = null;
            Glyphs.Clear();
            new MarkupReader(Glyphs, style).Read(text);
        }

        if (_box != box)
        {
            _box = box;
            Revision++;
            var size = style.Size;
            do
            {
                Shrink = size / style.Size;
                BreakLines(style.Wrap ? box.X + Tolerance : float.PositiveInfinity);
            }
            while (Overflows && --size >= style.MinSize);
        }

        return this;
    }

    /// <summary>The line that holds a place in the source text, and how far along that line it is.</summary>
    public (Line Line, float X) Locate(int index)
    {
        var glyph = 0;
        while (glyph < Glyphs.Count && Glyphs[glyph].Index < index)
            glyph++;
        var line = Lines[^1];
        for (var i = Lines.Count - 1; line.Start > glyph; i--)
            line = Lines[i];
        return (line, WidthOf(line.Start, glyph));
    }

    /// <summary>The place in the source text nearest to a point of left-aligned lines.</summary>
    public int IndexAt(Vector2 point, int textLength)
    {
        var line = Lines.MinBy(candidate => Math.Abs(candidate.Middle - point.Y));
        var glyph = line.Start;
        while (glyph < line.End && WidthOf(line.Start, glyph) + Glyphs[glyph].Advance * Shrink / 2 < point.X)
            glyph++;
        return glyph < Glyphs.Count ? Glyphs[glyph].Index : textLength;
    }

    private void BreakLines(float width)
    {
        Lines.Clear();
        Size = Vector2.Zero;
        var start = 0;
        do
        {
            var end = FindLineEnd(start, width);
            AddLine(start, end);
            start = end;
        }
        while (start < Glyphs.Count);

        if (Glyphs is [.., { IsLineEnd: true }])
            AddLine(start, start);
    }

    private int FindLineEnd(int start, float width)
    {
        var x = 0f;
        int? lastBreak = null;
        for (var i = start; i < Glyphs.Count; i++)
        {
            var glyph = Glyphs[i];
            if (glyph.IsLineEnd)
                return i + 1;
            if (i > start && LineBreaks.Allowed(Glyphs[i - 1].CodePoint, glyph.CodePoint))
                lastBreak = i;
            x += glyph.Advance * Shrink;
            if (x > width && i > start && !glyph.IsSpace)
                return lastBreak ?? i;
        }

        return Glyphs.Count;
    }

    private void AddLine(int start, int end)
    {
        var size = start == end ? _source.Style.Size : 0;
        for (var i = start; i < end; i++)
            size = Math.Max(size, Glyphs[i].Size);
        size *= Shrink;

        var inkEnd = end;
        while (inkEnd > start && end < Glyphs.Count && Glyphs[inkEnd - 1].IsSpace)
            inkEnd--;

        var middle = Lines is [.., var above]
            ? above.Middle + (above.Size + size) / 2 * _source.Style.LineSpacing
            : size * LineHeight / 2;
        Lines.Add(new(start, end, WidthOf(start, inkEnd), size, middle));
        Size = new(Math.Max(Size.X, Lines[^1].Width), middle + size * LineHeight / 2);
    }

    private float WidthOf(int start, int end)
    {
        var width = 0f;
        for (var i = start; i < end; i++)
            width += Glyphs[i].Advance;
        return width * Shrink;
    }
}
