using SkiaSharp;

namespace Marbello.Engine.UI;

/// <summary>A character as one font draws it. The advance is a fraction of the font size.</summary>
internal sealed record GlyphShape(SKTypeface Face, ushort Id, float Advance)
{
    public bool IsMissing => Id == 0;
}
