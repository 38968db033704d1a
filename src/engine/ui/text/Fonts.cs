using System.Collections.Concurrent;
using SkiaSharp;

namespace Marbello.Engine.UI;

/// <summary>The system's Japanese font in two weights, with fallbacks for the symbols that it lacks.</summary>
public static class Fonts
{
    private const float MeasureSize = 1000;

    // Chosen by family name: matching by character finds nothing with the bundled graphics library.
    private static readonly string[] JapaneseFamilies = ["M PLUS 1", "Noto Sans CJK JP", "Yu Gothic UI", "Hiragino Sans"];
    private static readonly string[] SymbolFamilies = ["DejaVu Sans", "Droid Sans Fallback", "Segoe UI Symbol", "Apple Symbols"];
    private static readonly SKTypeface[] Japanese = Installed(JapaneseFamilies, SKFontStyleWeight.Medium);
    private static readonly SKFont[] Regular = Measurers([.. Japanese, .. Installed(SymbolFamilies, SKFontStyleWeight.Normal)]);
    private static readonly SKFont[] Bold =
        Measurers(Installed([.. JapaneseFamilies, .. SymbolFamilies], SKFontStyleWeight.Bold));
    private static readonly ConcurrentDictionary<(int CodePoint, bool Bold), GlyphShape> Shapes = new();

    /// <summary>The family that text is drawn in, or null when no Japanese font is installed.</summary>
    public static string? Family => Japanese.FirstOrDefault()?.FamilyName;

    public static bool Has(int codePoint) => !Shape(codePoint, bold: false).IsMissing;

    internal static GlyphShape Shape(int codePoint, bool bold) => Shapes.GetOrAdd((codePoint, bold), Measure);

    private static GlyphShape Measure((int CodePoint, bool Bold) key)
    {
        var fonts = key.Bold ? Bold : Regular;
        lock (fonts)
        {
            var codePoint = fonts[0].GetGlyph(key.CodePoint) != 0 ? key.CodePoint : LookAlike(key.CodePoint);
            var font = fonts.FirstOrDefault(candidate => candidate.GetGlyph(codePoint) != 0) ?? fonts[0];
            var id = font.GetGlyph(codePoint);
            return new(font.Typeface, id, font.MeasureText([id]) / MeasureSize);
        }
    }

    /// <summary>The narrow form of a full-width letter looks better than the same letter from another font.</summary>
    private static int LookAlike(int codePoint) => codePoint switch
    {
        '～' => '〜',
        >= '！' and <= '｝' => codePoint - '！' + '!',
        _ => codePoint,
    };

    private static SKTypeface[] Installed(string[] families, SKFontStyleWeight weight)
    {
        var style = new SKFontStyle(weight, SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);
        var installed = SKFontManager.Default.GetFontFamilies();
        return [.. families.Where(installed.Contains).Select(family => SKFontManager.Default.MatchFamily(family, style))];
    }

    private static SKFont[] Measurers(SKTypeface[] faces) =>
    [
        .. faces.DefaultIfEmpty(SKTypeface.Default)
            .Select(face => new SKFont(face, MeasureSize) { LinearMetrics = true, Hinting = SKFontHinting.None }),
    ];
}
