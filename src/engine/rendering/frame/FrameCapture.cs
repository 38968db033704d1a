using Marbello.Engine.Assets;
using Marbello.Engine.UI;
using SkiaSharp;

namespace Marbello.Engine.Rendering;

/// <summary>Takes pictures of a host off screen. It needs no window or display, and works on any host's thread.</summary>
public static class FrameCapture
{
    /// <summary>The whole frame as a player sees it, at so many pixels to a canvas unit.</summary>
    public static Texture Frame(Host host, float density = 1)
    {
        host.Enter();
        var (width, height) = ((int)(Screen.Width * density), (int)(Screen.Height * density));
        var pixels = World(host, null, width, height);
        PaintWidgets(pixels, width, height);
        return new Texture("Frame", width, height, pixels);
    }

    /// <summary>The frame as a window of a size in pixels shows it: letterboxed, between black bars.</summary>
    public static Texture Window(Host host, Vector2 size)
    {
        var letterbox = new Letterbox(size);
        var picture = Frame(host, letterbox.Scale);
        var (width, height) = ((int)size.X, (int)size.Y);
        var pixels = new byte[4 * width * height];
        for (var i = 3; i < pixels.Length; i += 4)
            pixels[i] = byte.MaxValue;
        var (left, top) = ((int)letterbox.Margin.X, (int)letterbox.Margin.Y);
        var row = 4 * Math.Min(picture.Width, width - left);
        for (var y = 0; y < Math.Min(picture.Height, height - top); y++)
            Array.Copy(picture.Pixels, 4 * y * picture.Width, pixels, 4 * ((top + y) * width + left), row);
        return new Texture("Window", width, height, pixels);
    }

    /// <summary>Writes the whole frame to a PNG file, making its folder if need be.</summary>
    public static Texture Save(Host host, string path, float density = 1)
    {
        var frame = Frame(host, density);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path)) ?? ".");
        File.WriteAllBytes(path, Pictures.EncodePng(frame));
        return frame;
    }

    /// <summary>What one camera of the current host sees, without widgets. The view is stretched to the size given.</summary>
    public static Texture Photograph(this Camera camera, int width = Screen.Width, int height = Screen.Height) =>
        new("Photograph", width, height, World(Host.Current, camera, width, height));

    private static byte[] World(Host host, Camera? only, int width, int height)
    {
        if (host.Platform is GameWindow window)
            return window.Graphics.Photograph(host.Scenes, only, width, height);
        return OffscreenGraphics.Shared.Use(graphics =>
        {
            var pixels = graphics.Photograph(host.Scenes, only, width, height);
            graphics.World.Forget();
            return pixels;
        });
    }

    private static unsafe void PaintWidgets(byte[] pixels, int width, int height)
    {
        fixed (byte* start = pixels)
        {
            var layout = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var surface = SKSurface.Create(layout, (nint)start);
            using var painter = new UiPainter();
            painter.Paint(surface.Canvas, width, height);
        }
    }
}
