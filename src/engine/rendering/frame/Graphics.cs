using Silk.NET.OpenGL;

namespace Marbello.Engine.Rendering;

/// <summary>An OpenGL context and all that draws with it. What it holds in graphics memory ends with the context.</summary>
public sealed class Graphics : IDisposable
{
    private const int SmoothSamples = 4;

    private static readonly string[] SoftwareRasterisers = ["llvmpipe", "softpipe", "software", "Basic Render"];

    private IInterfaceLayer? _interface;
    private RenderTarget? _smoothTarget;

    /// <param name="quality">Null chooses by whether there is a graphics card.</param>
    internal Graphics(GlWindow window, Quality? quality)
    {
        Window = window;
        Gl = GL.GetApi(GlWindow.FindFunction);
        var driver = Gl.GetStringS(StringName.Renderer);
        var isSoftware = SoftwareRasterisers.Any(name => driver.Contains(name, StringComparison.OrdinalIgnoreCase));
        Quality = quality ?? (isSoftware ? Quality.Fast : Quality.Fine);
        World = new WorldRenderer(Gl, Quality);
    }

    public GL Gl { get; }
    public Quality Quality { get; }
    public WorldRenderer World { get; }

    internal GlWindow Window { get; }

    /// <summary>Draws a host's cameras and widgets, letterboxed, into a whole framebuffer.</summary>
    public void DrawFrame(Host host, Viewport window)
    {
        host.Enter();
        var picture = new Letterbox(new(window.Width, window.Height)).ViewportIn(window.Framebuffer);
        _interface ??= Quality == Quality.Fast && CachedInterfaceLayer.Suits(Gl)
            ? new CachedInterfaceLayer(Gl)
            : new GpuInterfaceLayer();
        // A software rasteriser's widgets are painted on another thread while this one draws the world.
        _interface.Begin(picture);
        DrawWorld(host.Scenes, picture);
        BlackenBars(window, picture);
        _interface.Draw(window, picture);
        World.CatchUp(window);
    }

    public void Dispose()
    {
        _interface?.Dispose();
        World.Dispose();
        Gl.Dispose();
        Window.Dispose();
    }

    /// <summary>The 3D picture as RGBA bytes, top row first, with smooth edges whatever the quality.</summary>
    internal byte[] Photograph(Scenes scenes, Camera? only, int width, int height)
    {
        using var smooth = new RenderTarget(Gl, width, height, SmoothSamples);
        using var plain = new RenderTarget(Gl, width, height);
        World.Draw(scenes, smooth.Viewport, only);
        smooth.CopyTo(plain.Viewport);
        return plain.ReadPixels();
    }

    private void DrawWorld(Scenes scenes, Viewport picture)
    {
        if (Quality == Quality.Fast)
        {
            World.Draw(scenes, picture, isLive: true);
            return;
        }
        if (_smoothTarget is null || _smoothTarget.Width != picture.Width || _smoothTarget.Height != picture.Height)
        {
            _smoothTarget?.Dispose();
            _smoothTarget = new RenderTarget(Gl, picture.Width, picture.Height, SmoothSamples);
        }
        World.Draw(scenes, _smoothTarget.Viewport, isLive: true);
        _smoothTarget.CopyTo(picture);
    }

    private void BlackenBars(Viewport window, Viewport picture)
    {
        var (right, top) = (picture.X + picture.Width, picture.Y + picture.Height);
        window.Bind(Gl);
        Gl.ClearColor(0, 0, 0, 1);
        Gl.Enable(EnableCap.ScissorTest);
        Blacken(0, 0, picture.X, window.Height);
        Blacken(right, 0, window.Width - right, window.Height);
        Blacken(0, 0, window.Width, picture.Y);
        Blacken(0, top, window.Width, window.Height - top);
        Gl.Disable(EnableCap.ScissorTest);
    }

    private void Blacken(int x, int y, int width, int height)
    {
        if (width <= 0 || height <= 0)
            return;
        Gl.Scissor(x, y, (uint)width, (uint)height);
        Gl.Clear(ClearBufferMask.ColorBufferBit);
    }
}
