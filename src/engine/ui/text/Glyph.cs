namespace Marbello.Engine.UI;

/// <summary>One character of a text with its style. The index counts UTF-16 units of the source.</summary>
internal readonly record struct Glyph(int CodePoint, int Index, GlyphShape Shape, float Size, Color? Color)
{
    public bool IsLineEnd => CodePoint == '\n';

    public bool IsSpace => CodePoint is ' ' or '\n';

    public float Advance => IsLineEnd ? 0 : Shape.Advance * Size;
}
