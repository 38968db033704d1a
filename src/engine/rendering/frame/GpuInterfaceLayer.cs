using Marbello.Engine.UI;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Marbello.Engine.Rendering;

/// <summary>Has the graphics card paint every widget in every frame, which is quick at any size of window.</summary>
internal sealed class GpuInterfaceLayer : IInterfaceLayer
{
    private const int StencilBits = 8;

    private readonly UiPainter _painter = new();
    private readonly GRGlInterface _functions;
    private readonly GRContext _context;
    private SKSurface? _surface;
    private Viewport _window;

    public GpuInterfaceLayer()
    {
        // The loader answers for "egl" names even where the context is not EGL's, and calling those would crash.
        _functions = GRGlInterface.CreateOpenGl(
            name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : GlWindow.FindFunction(name));
        _context = GRContext.CreateGl(_functions)
            ?? throw new UnsupportedMachineException("The graphics driver lacks OpenGL 3.3 functions that are needed.");
    }

    public void Draw(Viewport window, Viewport picture)
    {
        _context.ResetContext();
        if (_surface is null || _window != window)
        {
            _surface?.Dispose();
            var format = new GRGlFramebufferInfo(window.Framebuffer, (uint)InternalFormat.Rgba8);
            using var target = new GRBackendRenderTarget(window.Width, window.Height, 0, StencilBits, format);
            (_surface, _window) = (SKSurface.Create(_context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888), window);
        }

        var canvas = _surface.Canvas;
        canvas.Save();
        canvas.Translate(picture.X, window.Height - picture.Y - picture.Height);
        _painter.Paint(canvas, picture.Width, picture.Height);
        canvas.Restore();
        _context.Flush(submit: true);
    }

    public void Dispose()
    {
        _painter.Dispose();
        _surface?.Dispose();
        _context.Dispose();
        _functions.Dispose();
    }
}
