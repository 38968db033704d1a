using Silk.NET.OpenGL;

namespace Marbello.Engine.Rendering;

/// <summary>Draws what the cameras see.</summary>
public sealed class WorldRenderer : IDisposable
{
    /// <summary>A texture or mesh leaves graphics memory when it has not been drawn for one to two sweeps.</summary>
    public const int FramesPerSweep = 300;

    /// <summary>
    /// A software rasteriser takes a slow path for a whole call if one triangle crosses the edge of the viewport. So it gets a
    /// viewport this many times as wide and high as the picture, and the scissors cut the picture out.
    /// </summary>
    private const int SoftwareSpread = 5;

    /// <summary>A larger picture would need a viewport beyond what the rasteriser allows.</summary>
    private const int WidestSpreadPicture = 2560;

    private readonly GL _gl;
    private readonly SceneContents _contents = new();
    private readonly ShadowMap _shadows;
    private readonly WorldGeometry _geometry;
    private readonly Quality _quality;
    private readonly Dictionary<(Lighting, bool PlainFaces), LitProgram> _litPrograms = [];
    private readonly MeshPasses _passes;
    private readonly PrecipitationPass _weather;
    private long _frame;

    /// <summary>What the base camera of a live frame saw, as long as the shadows that it left are not drawn.</summary>
    private Frustum? _lateShadows;

    internal WorldRenderer(GL gl, Quality quality)
    {
        (_gl, _quality) = (gl, quality);
        _shadows = new ShadowMap(gl, quality);
        _geometry = new WorldGeometry(gl, _shadows);
        _passes = new MeshPasses(gl, _geometry, quality, Counts);
        _weather = new PrecipitationPass(gl, Counts);
    }

    public DrawCounts Counts { get; } = new();

    /// <summary>How many textures and buffers of the scenes are held in graphics memory.</summary>
    public int ResourceCount => _passes.ResourceCount;

    /// <summary>A graphics card draws even the smallest triangles, which smooth edges do make visible.</summary>
    public Eyesight SightOf(Camera camera, Viewport viewport) =>
        _quality == Quality.Fast ? Eyesight.Of(camera, viewport.Height) : default;

    /// <summary>Draws the live cameras in their order, or only the one given.</summary>
    /// <param name="isLive">
    /// For a frame that more will follow: what moves may cast the shadow of the frame before, which on a software rasteriser
    /// lets the picture begin before its shadows are drawn. The frame then ends with <see cref="CatchUp"/>.
    /// </param>
    internal void Draw(Scenes scenes, Viewport viewport, Camera? only = null, bool isLive = false)
    {
        Counts.Reset();
        _contents.Gather(scenes);
        _geometry.Update(_contents.Meshes);
        if (++_frame % FramesPerSweep == 0)
            _passes.Sweep();
        ResetState();

        var cameras = _contents.Cameras;
        if (only is not null)
        {
            cameras.Clear();
            cameras.Add(only);
        }

        // Whatever comes before the last camera that clears the picture would not be seen.
        var first = Math.Max(0, cameras.FindLastIndex(static camera => camera.Background is not null));
        if (cameras.Count == 0)
            Clear(viewport, Color.Black);
        for (var i = first; i < cameras.Count; i++)
            Draw(cameras[i], viewport, isBase: i == first, isLive);
    }

    /// <summary>
    /// Draws the shadows that a live frame left for the next, once all of its picture has been drawn, and binds the viewport
    /// again. On a software rasteriser this lets the picture be filled in without waiting for them.
    /// </summary>
    internal void CatchUp(Viewport viewport)
    {
        if (_lateShadows is not { } view)
            return;
        _lateShadows = null;
        ResetState();
        _shadows.CatchUp(view, _passes);
        viewport.Bind(_gl);
    }

    /// <summary>Stops the threads that help to draw. Graphics memory goes with the context.</summary>
    public void Dispose() => _passes.Dispose();

    /// <summary>Lets go of everything that belongs to the scenes drawn so far.</summary>
    internal void Forget()
    {
        _geometry.Clear();
        _passes.Clear();
    }

    private void Draw(Camera camera, Viewport viewport, bool isBase, bool isLive)
    {
        var canSpread = Math.Max(viewport.Width, viewport.Height) <= WidestSpreadPicture;
        var spread = _quality == Quality.Fast && canSpread ? SoftwareSpread : 1;
        var view = Viewpoint.Of(camera, SightOf(camera, viewport), spread);
        Clear(viewport, isBase ? camera.Background ?? Color.Black : null);
        var hasShadows = isBase && _contents.Meshes.Count > 0;
        if (hasShadows)
        {
            // The picture is cleared while the shadows are being worked out.
            _gl.Flush();
            _shadows.Refresh(camera, view.Frustum, _passes, changesToo: !isLive);
            viewport.Bind(_gl);
        }

        viewport.Spread(_gl, spread);
        _shadows.Bind();
        var (plain, textured) = (AimLit(camera, isBase, plainFaces: true), AimLit(camera, isBase, plainFaces: false));
        _passes.DrawOpaque(plain, textured, view);

        // The offset lets a marking lie in the very plane of what it marks.
        _gl.Enable(EnableCap.Blend);
        _gl.Enable(EnableCap.PolygonOffsetFill);
        _gl.PolygonOffset(-1, -4);
        _gl.DepthMask(false);
        _passes.DrawTransparent(camera, view);
        if (isBase)
        {
            foreach (var weather in _contents.Weather)
                _weather.Draw(weather, camera, view.Projection);
        }
        _gl.DepthMask(true);
        _gl.Disable(EnableCap.ScissorTest);
        _gl.Disable(EnableCap.PolygonOffsetFill);
        _gl.Disable(EnableCap.Blend);
        if (hasShadows && isLive)
            _lateShadows = view.Frustum;
    }

    private MeshProgram AimLit(Camera camera, bool isBase, bool plainFaces)
    {
        if (!_litPrograms.TryGetValue((camera.Lighting, plainFaces), out var lit))
            _litPrograms[(camera.Lighting, plainFaces)] = lit = new LitProgram(_gl, _quality, camera.Lighting, plainFaces);
        lit.Aim(camera, _shadows, showsShadows: isBase);
        return lit.Program;
    }

    private void Clear(Viewport viewport, Color? background)
    {
        viewport.Bind(_gl);
        var buffers = ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit;
        if (background is { } color)
        {
            _gl.ClearColor(color.R, color.G, color.B, 1);
            buffers |= ClearBufferMask.ColorBufferBit;
        }
        _gl.Clear(buffers);
    }

    /// <summary>The interface is painted on the same context and leaves it as it likes.</summary>
    private void ResetState()
    {
        _gl.Disable(EnableCap.ScissorTest);
        _gl.Disable(EnableCap.StencilTest);
        _gl.Disable(EnableCap.CullFace);
        _gl.Disable(EnableCap.Blend);
        _gl.Enable(EnableCap.Multisample);
        _gl.Enable(EnableCap.DepthTest);
        _gl.DepthFunc(DepthFunction.Lequal);
        _gl.DepthMask(true);
        _gl.ColorMask(true, true, true, true);
        _gl.StencilMask(uint.MaxValue);
        _gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        _gl.BlendFuncSeparate(GLEnum.SrcAlpha, GLEnum.OneMinusSrcAlpha, GLEnum.Zero, GLEnum.One);
        _gl.BindBuffer(BufferTargetARB.PixelUnpackBuffer, 0);
        _gl.BindSampler(0, 0);
        _gl.BindSampler(ShadowMap.TextureUnitIndex, 0);
        _gl.ActiveTexture(TextureUnit.Texture0);
    }
}
