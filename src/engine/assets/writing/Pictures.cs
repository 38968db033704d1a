using SkiaSharp;

namespace Marbello.Engine.Assets;

/// <summary>Turns PNG and JPEG files into textures, and textures into PNG files.</summary>
public static class Pictures
{
    public const int MaxSide = 8192;

    /// <exception cref="InvalidDataException">The bytes are no whole picture, or it is too large.</exception>
    public static Texture Decode(ReadOnlySpan<byte> bytes, string name) =>
        TryDecode(bytes, name) ?? throw new InvalidDataException($"\"{name}\" is no picture, or is damaged or too large.");

    /// <summary>Null when the bytes are no whole picture, or a side is over <see cref="MaxSide"/>.</summary>
    public static Texture? TryDecode(ReadOnlySpan<byte> bytes, string name)
    {
        if (bytes.IsEmpty)
            return null;

        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec?.Info is not { Width: > 0 and <= MaxSide, Height: > 0 and <= MaxSide } size)
            return null;

        var layout = LayoutOf(size.Width, size.Height);
        var pixels = new byte[layout.BytesSize];
        var whole = codec.GetPixels(layout, pixels) == SKCodecResult.Success;
        return whole ? new Texture(name, size.Width, size.Height, pixels) : null;
    }

    public static byte[] EncodePng(Texture texture) => Encode(texture, SKAlphaType.Unpremul);

    /// <summary>As 8-bit RGB, without an alpha channel.</summary>
    public static byte[] EncodeOpaquePng(Texture texture) => Encode(texture, SKAlphaType.Opaque);

    /// <summary>Resamples bilinearly to any size and aspect ratio.</summary>
    public static Texture Resize(Texture texture, int width, int height)
    {
        using var image = SKImage.FromPixelCopy(LayoutOf(texture.Width, texture.Height), texture.Pixels);
        using var resized = new SKBitmap(LayoutOf(width, height));
        using var target = resized.PeekPixels();
        image.ScalePixels(target, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        return new(texture.Name, width, height, resized.Bytes);
    }

    /// <summary>How a texture's pixels lie in memory.</summary>
    public static SKImageInfo LayoutOf(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    private static unsafe byte[] Encode(Texture texture, SKAlphaType alpha)
    {
        const int compression = 6;
        var layout = LayoutOf(texture.Width, texture.Height).WithAlphaType(alpha);
        if (texture.Pixels.Length != layout.BytesSize)
            throw new ArgumentException($"The pixels of \"{texture.Name}\" do not match its size.", nameof(texture));

        fixed (byte* pixels = texture.Pixels)
        {
            using var picture = new SKPixmap(layout, (nint)pixels);
            using var png = picture.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.AllFilters, compression));
            return png?.ToArray() ?? throw new ArgumentException($"\"{texture.Name}\" has no pixels.", nameof(texture));
        }
    }
}
