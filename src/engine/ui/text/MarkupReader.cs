/*
 * Walks the text once, either applying a tag to the current colour, size and boldness or adding a
 * glyph stamped with them. Colours and sizes are stacks, so a closing tag brings back the
 * enclosing value, and the style's own applies when a stack is empty.
 */
using System.Globalization;
using System.Text;
using SkiaSharp;

namespace Marbello.Engine.UI;

/// <summary>Turns text with colour, size and bold tags into glyphs. Anything that is not a known tag stays text.</summary>
internal sealed class MarkupReader(List<Glyph> glyphs, TextStyle style)
{
    private const int LargestSize = 200;

    private readonly Stack<Color> _colors = new();
    private readonly Stack<float> _sizes = new();
    private int _boldDepth;

    public void Read(string text)
    {
        for (var index = 0; index < text.Length;)
        {
            var rest = text.AsSpan(index);
            if (style.Markup && rest[0] == '<' && rest.IndexOf('>') is > 0 and var end && ApplyTag(rest[1..end]))
            {
                // For "<b>" end is 2, so 3 units are skipped.
                index += end + 1;
                continue;
            }

            Rune.DecodeFromUtf16(rest, out var rune, out var length);
            if (rune.Value != '\r')
                Add(rune.Value == '\t' ? ' ' : rune.Value, index);
            // A surrogate pair advances by 2, which keeps glyph indexes in step with the source.
            index += length;
        }
    }

    /// <summary>
    /// A line end borrows the shape of a space but keeps its own code point.
    /// </summary>
    private void Add(int codePoint, int index) => glyphs.Add(new(
        codePoint,
        index,
        Fonts.Shape(codePoint == '\n' ? ' ' : codePoint, style.Bold || _boldDepth > 0),
        _sizes.TryPeek(out var size) ? size : style.Size,
        _colors.TryPeek(out var color) ? color : null));

    /// <summary>
    /// A value that does not parse returns false, so the tag shows as text. A size of 500 becomes
    /// 200.
    /// </summary>
    private bool ApplyTag(ReadOnlySpan<char> tag)
    {
        if (tag.StartsWith("color=") && SKColor.TryParse(AlphaFirst(tag["color=".Length..]), out var color))
            _colors.Push(color.ToColor());
        else if (tag.StartsWith("size=") && int.TryParse(tag["size=".Length..], CultureInfo.InvariantCulture, out var size))
            _sizes.Push(Math.Clamp(size, 1, LargestSize));
        else if (tag is "b")
            _boldDepth++;
        else if (tag is "/b")
            _boldDepth = Math.Max(0, _boldDepth - 1);
        else if (tag is "/color")
            _colors.TryPop(out _);
        else if (tag is "/size")
            _sizes.TryPop(out _);
        else
            return false;
        return true;
    }

    /// <summary>
    /// Skia reads alpha first: "#11223380" becomes "#80112233".
    /// </summary>
    private static string AlphaFirst(ReadOnlySpan<char> hex) =>
        hex.Length == "#rrggbbaa".Length ? $"#{hex[^2..]}{hex[1..^2]}" : hex.ToString();
}
