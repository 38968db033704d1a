using SkiaSharp;

namespace Marbello.Content.Modelling;

/// <summary>An image in memory: rows from the top, four bytes a pixel (red, green, blue, straight alpha).</summary>
public sealed class Picture(int width, int height)
{
    private const int BytesPerPixel = 4;

    public int Width => width;

    public int Height => height;

    public byte[] Pixels { get; } = new byte[width * height * BytesPerPixel];

    public Span<byte> this[int x, int y] => Pixels.AsSpan((y * width + x) * BytesPerPixel, BytesPerPixel);

    public void Set(int x, int y, Vector3 colour, float alpha)
    {
        ReadOnlySpan<byte> pixel = [Paint.ToByte(colour.X), Paint.ToByte(colour.Y), Paint.ToByte(colour.Z), Paint.ToByte(alpha)];
        pixel.CopyTo(this[x, y]);
    }

    /// <summary>A texture over the same pixels.</summary>
    public Texture ToTexture(string name) => new(name, width, height, Pixels);

    public byte[] ToPng()
    {
        using var image = ToImage();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    internal SKImage ToImage() =>
        SKImage.FromPixelCopy(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul), Pixels);
}
