/*
 * Draws on a canvas that must be set before painting, with shared paints that are set up anew for
 * each use. Colours are multiplied by Tint on the way in. Plain shapes carry the result in the
 * paint's colour; for pictures and shaders the alpha goes into the paint and the rest into a
 * cached filter from FilterFor. Textures are converted once by Prepared and then drawn from
 * _images.
 */
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Marbello.Engine.UI;

/// <summary>What a widget draws with. It applies the tint of the widget's ancestors, and reuses its paints.</summary>
public sealed class Brush : IDisposable
{
    private const int ShadowLayers = 5;
    private const int MostTintFilters = 64;

    /// <summary>
    /// Layers add up: where all five overlap at full tint, the alpha reaches about 0.16.
    /// </summary>
    private static readonly Color ShadowLayer = new(0.05f, 0.09f, 0.15f, 0.035f);
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Nearest);

    private readonly SKPaint _fill = new() { IsAntialias = true };
    private readonly SKPaint _picture = new();
    private readonly SKPaint _stroke = new()
    {
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    private readonly SKFont _font = new()
    {
        Subpixel = true,
        BaselineSnap = false,
        Hinting = SKFontHinting.None,
        Edging = SKFontEdging.Antialias,
    };

    private readonly SKRoundRect _roundRect = new();
    /// <summary>
    /// Keyed by texture, so sprites on the same texture share one image, and an entry does not keep
    /// its texture alive. Pixels changed after the first drawing do not show.
    /// </summary>
    private readonly ConditionalWeakTable<Texture, SKImage> _images = [];
    private readonly Dictionary<SKColor, SKColorFilter> _tintFilters = [];
    private SKCanvas? _canvas;

    /// <summary>For what the brush cannot draw itself. Its state is restored after each widget.</summary>
    public SKCanvas Canvas
    {
        get => _canvas ?? throw new InvalidOperationException("A brush draws only while a widget is being painted.");
        internal set => _canvas = value;
    }

    internal Color Tint { get; set; }
    internal SKTextBlobBuilder TextBuilder { get; } = new();

    /// <summary>
    /// Hands out the shared paint, so draw with it before the next call changes its colour.
    /// </summary>
    public SKPaint Fill(Color color)
    {
        _fill.Color = (color * Tint).ToSkia();
        return _fill;
    }

    public SKPaint Stroke(Color color, float width)
    {
        (_stroke.Color, _stroke.StrokeWidth) = ((color * Tint).ToSkia(), width);
        return _stroke;
    }

    public void Box(SKRect box, float radius, Color color)
    {
        if (color.A > 0)
            Canvas.DrawRoundRect(box, radius, radius, Fill(color));
    }

    public void Box(SKRect box, float radius, SKShader shader)
    {
        // The shader supplies the colours and the paint's alpha fades them. FilterFor ignores
        // alpha, so the tint's alpha counts only once.
        _fill.Color = Color.White.WithAlpha(Tint.A).ToSkia();
        (_fill.Shader, _fill.ColorFilter) = (shader, FilterFor(Tint));
        // The fill paint is shared, so the shader and filter must come off after drawing, or the
        // next plain box would wear them.
        Canvas.DrawRoundRect(box, radius, radius, _fill);
        (_fill.Shader, _fill.ColorFilter) = (null, null);
    }

    /// <summary>A line just inside a box's edge.</summary>
    public void Frame(SKRect box, float radius, Color color, float width)
    {
        // A stroke straddles its path, so the path moves in by half the width. At width 4, a box
        // from 0 to 100 is traced from 2 to 98 and inked up to its edge.
        box.Inflate(-width / 2, -width / 2);
        radius = Math.Max(0, radius - width / 2);
        Canvas.DrawRoundRect(box, radius, radius, Stroke(color, width));
    }

    /// <summary>A few faint boxes, which cost far less than a blur where there is no graphics card.</summary>
    public void Shadow(SKRect box, float radius, float spread)
    {
        box.Offset(0, spread / 2);
        // A spread of 10 gives layers grown by 0, 2, 4, 6 and 8, so the shade fades outward.
        var step = spread / ShadowLayers;
        for (var layer = 1; layer <= ShadowLayers; layer++)
            Box(SKRect.Inflate(box, step * (layer - 1), step * (layer - 1)), radius + step * layer, ShadowLayer);
    }

    public void Icon(IconShape shape, SKRect box, Color color, float weight = 2)
    {
        var side = Math.Min(box.Width, box.Height);
        Canvas.Save();
        Canvas.Translate(box.MidX - side / 2, box.MidY - side / 2);
        // From here on lengths are in grid units, including the stroke's weight, which thickens
        // with the icon.
        Canvas.Scale(side / IconShape.GridSize);
        if (shape.Solids is { } solids)
            Canvas.DrawPath(solids, Fill(color));
        if (shape.Strokes is { } strokes)
            Canvas.DrawPath(strokes, Stroke(color, weight));
        Canvas.Restore();
    }

    public void Picture(Sprite sprite, SKRect box, Color color) =>
        Canvas.DrawImage(ImageOf(sprite), box, Smooth, PicturePaint(color));

    public void SlicedPicture(Sprite sprite, SKRect box, Edges rim, Color color)
    {
        var (image, density) = (ImageOf(sprite), sprite.Density);
        // The rim is in canvas units, the slices in image pixels. Enlarging the target by the
        // density and scaling the canvas down by it keeps the corners at rim size: a rim of 8 at
        // density 2 cuts 16 pixels and shows them 8 wide.
        var middle = new SKRect(
            rim.Left * density, rim.Top * density, image.Width - rim.Right * density, image.Height - rim.Bottom * density);
        Canvas.Save();
        Canvas.Translate(box.Left, box.Top);
        Canvas.Scale(1 / density);
        var target = SKRect.Create(box.Width * density, box.Height * density);
        Canvas.DrawImageNinePatch(image, SKRectI.Round(middle), target, SKFilterMode.Linear, PicturePaint(color));
        Canvas.Restore();
    }

    /// <summary>Confines the rest of this widget's drawing.</summary>
    public void Clip(SKRect box, float radius = 0)
    {
        _roundRect.SetRect(box, radius, radius);
        Canvas.ClipRoundRect(_roundRect, antialias: radius > 0);
    }

    public void Dispose()
    {
        foreach (var (_, image) in _images)
            image.Dispose();
        DropTintFilters();
        _fill.Dispose();
        _stroke.Dispose();
        _picture.Dispose();
        _roundRect.Dispose();
        _font.Dispose();
        TextBuilder.Dispose();
    }

    internal SKFont Font(SKTypeface face, float size)
    {
        (_font.Typeface, _font.Size) = (face, size);
        return _font;
    }

    internal void Text(SKTextBlob text, SKPoint origin, Color color) => Canvas.DrawText(text, origin.X, origin.Y, Fill(color));

    /// <summary>
    /// Half of a stroke falls inside the letters, so the doubled width leaves the wanted width
    /// outside. Only text drawn afterwards covers the inner half.
    /// </summary>
    internal void TextRim(SKTextBlob text, SKPoint origin, Color color, float width) =>
        Canvas.DrawText(text, origin.X, origin.Y, Stroke(color, width * 2));

    /// <summary>Premultiplied and in the machine's byte order, or the processor would convert it at every drawing.</summary>
    private static SKImage Prepared(Texture texture)
    {
        var stored = new SKImageInfo(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var source = SKImage.FromPixelCopy(stored, texture.Pixels);
        using var prepared = new SKBitmap(texture.Width, texture.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        source.ReadPixels(prepared.Info, prepared.GetPixels());
        // An immutable bitmap lets the image share its pixels instead of copying them, and they
        // outlive the bitmap's disposal.
        prepared.SetImmutable();
        return SKImage.FromBitmap(prepared);
    }

    private SKImage ImageOf(Sprite sprite) => _images.GetValue(sprite.Texture, Prepared);

    private SKPaint PicturePaint(Color color)
    {
        color *= Tint;
        (_picture.Color, _picture.ColorFilter) = (Color.White.WithAlpha(color.A).ToSkia(), FilterFor(color));
        return _picture;
    }

    private SKColorFilter? FilterFor(Color tint)
    {
        // Alpha is left to the paint, so tints that differ only in alpha share a filter. White
        // would multiply by one and needs none.
        var key = tint.WithAlpha(1).ToSkia();
        if (key == SKColors.White)
            return null;
        if (_tintFilters.TryGetValue(key, out var filter))
            return filter;
        // A colour that fades could add a filter for each shade, so a full cache is emptied and
        // fills again as needed.
        if (_tintFilters.Count >= MostTintFilters)
            DropTintFilters();
        return _tintFilters[key] = SKColorFilter.CreateBlendMode(key, SKBlendMode.Modulate);
    }

    private void DropTintFilters()
    {
        foreach (var filter in _tintFilters.Values)
            filter.Dispose();
        _tintFilters.Clear();
    }
}
