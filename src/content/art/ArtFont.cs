using Marbello.Engine.UI;
using SkiaSharp;
using Svg.Skia.TypefaceProviders;

namespace Marbello.Content;

/// <summary>Sets all text in art in the game's own font, whichever family the picture asks for.</summary>
public sealed class ArtFont : ITypefaceProvider
{
    public SKTypeface? FromFamilyName(
        string fontFamily, SKFontStyleWeight fontWeight, SKFontStyleWidth fontWidth, SKFontStyleSlant fontStyle)
    {
        var family = Fonts.Family ?? throw new InvalidDataException("no Japanese font is installed: install M PLUS 1");
        return SKTypeface.FromFamilyName(family, fontWeight, fontWidth, fontStyle);
    }
}
