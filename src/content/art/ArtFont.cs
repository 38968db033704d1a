using SkiaSharp;
using Svg.Skia.TypefaceProviders;

namespace Marbello.Content;

/// <summary>Sets all text in art in the game's own font, whichever family the picture asks for.</summary>
public sealed class ArtFont : ITypefaceProvider
{
    private static readonly string[] Families = ["M PLUS 1", "Noto Sans CJK JP", "Yu Gothic UI", "Hiragino Sans"];

    public SKTypeface? FromFamilyName(string fontFamily, SKFontStyleWeight fontWeight, SKFontStyleWidth fontWidth, SKFontStyleSlant fontStyle)
    {
        var family = Families.Intersect(SKFontManager.Default.FontFamilies).FirstOrDefault()
            ?? throw new InvalidDataException($"no Japanese font is installed: install \"{Families[0]}\" (fonts-mplus)");
        return SKTypeface.FromFamilyName(family, fontWeight, fontWidth, fontStyle);
    }
}
