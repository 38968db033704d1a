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
