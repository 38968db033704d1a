using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Marbello.Content;

/// <summary>Draws vector art on the CPU.</summary>
public static class SvgArt
{
    /// <summary>The picture at its own width and height times <paramref name="scale"/>.</summary>
    /// <exception cref="InvalidDataException">The text is no SVG picture with a size.</exception>
    public static Texture Render(string svg, string name, float scale = 1) => Render(svg, name, _ => scale, out _);

    /// <summary>The picture with more than one pixel to a canvas unit, so that it stays sharp in a large window.</summary>
    /// <remarks>A band that only ever rushes past says <c>data-density="1"</c>: unscaled, it is far cheaper to draw.</remarks>
    /// <exception cref="InvalidDataException">The text is no SVG picture with a size.</exception>
    public static Sprite RenderSprite(string svg, string name)
    {
        if (svg.Contains("data-density=\"1\"", StringComparison.Ordinal))
            return new Sprite(Render(svg, name));

        const float largeSide = 600, largeDensity = 1.5f, smallDensity = 2;
        var texture = Render(
            svg, name, size => Math.Max(size.Width, size.Height) > largeSide ? largeDensity : smallDensity, out var density);
        return new Sprite(texture, density);
    }

    private static Texture Render(string text, string name, Func<SKSize, float> scaleFor, out float scale)
    {
        using var svg = new SKSvg();
        svg.Settings.TypefaceProviders = [new ArtFont()];
        var picture = Parse(svg, text);
        scale = scaleFor(picture.CullRect.Size);
        var (width, height) =
            ((int)MathF.Round(picture.CullRect.Width * scale), (int)MathF.Round(picture.CullRect.Height * scale));
        if (Math.Min(width, height) < 1 || Math.Max(width, height) > Pictures.MaxSide)
            throw new InvalidDataException($"a picture cannot be {width} by {height} pixels");

        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(scale);
        canvas.DrawPicture(picture);

        using var straight = new SKBitmap(Pictures.LayoutOf(width, height));
        using var drawn = bitmap.PeekPixels();
        drawn.ReadPixels(straight.Info, straight.GetPixels(), straight.RowBytes);
        return new Texture(name, width, height, straight.Bytes);
    }

    private static SKPicture Parse(SKSvg svg, string text)
    {
        try
        {
            return svg.FromSvg(text) ?? throw new InvalidDataException("this is no SVG picture");
        }
        catch (XmlException fault)
        {
            throw new InvalidDataException(fault.Message, fault);
        }
    }
}
