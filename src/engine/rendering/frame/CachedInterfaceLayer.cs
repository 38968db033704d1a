using Marbello.Engine.UI;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Marbello.Engine.Rendering;

/// <summary>
/// For a software rasteriser: keeps the widgets as a picture, repaints on the processor only what has changed, and blends
/// only the parts that hold something. The repainting is done by a thread of its own while the world is drawn, and the
/// picture lies in a buffer that the driver reads as it is, so that the blending need not wait for the world to be filled in.
/// </summary>
internal sealed class CachedInterfaceLayer : IInterfaceLayer
{
    /// <summary>The layer is the picture's size, so its texels are read where they lie, without filtering.</summary>
    private const string VertexSource = """
        uniform vec4 boxes[192];
        uniform vec4 frame;

        const vec2 corners[6] = vec2[](vec2(0, 0), vec2(0, 1), vec2(1, 1), vec2(0, 0), vec2(1, 1), vec2(1, 0));

        void main() {
            vec4 box = boxes[gl_VertexID / 6];
            vec2 at = mix(box.xy, box.zw, corners[gl_VertexID % 6]) / frame.zw;
            gl_Position = vec4(2.0 * at.x - 1.0, 1.0 - 2.0 * at.y, 0.0, 1.0);
        }
        """;

    /// <summary>The picture's rows run from the top, and each pixel is stored as blue, green, red and alpha.</summary>
    private const string FragmentSource = """
        uniform samplerBuffer picture;
        uniform vec4 frame;
        out vec4 color;

        void main() {
            ivec2 pixel = ivec2(gl_FragCoord.xy - frame.xy);
            color = texelFetch(picture, (int(frame.w) - 1 - pixel.y) * int(frame.z) + pixel.x).bgra;
        }
        """;

    /// <summary>The largest picture, in pixels, that a driver must be able to keep for this layer to be used.</summary>
    private const int LargestPicture = 4096 * 4096;

    private readonly GL _gl;
    private readonly UiPainter _painter = new();
    private readonly Coverage _coverage = new();
    private readonly List<SKRectI> _repainted = [];
    private readonly WorkAhead _painting = new(threads: 1);
    private readonly Action<int> _repaint;
    private readonly ShaderProgram _shader;
    private readonly int _boxes, _frame;
    private readonly uint _texture, _pixels, _noInputs;
    private SKBitmap _bitmap = new();
    private SKCanvas? _canvas;
    private bool _isPainting;

    /// <summary>Set once the picture has been blended in, until that is done.</summary>
    private nint _blended;

    public CachedInterfaceLayer(GL gl)
    {
        (_gl, _texture, _pixels, _noInputs) = (gl, gl.GenTexture(), gl.GenBuffer(), gl.GenVertexArray());
        _shader = new ShaderProgram(gl, VertexSource, FragmentSource);
        (_boxes, _frame) = (_shader.Locate("boxes"), _shader.Locate("frame"));
        _repaint = _ => Repaint();
    }

    /// <summary>Whether the driver can keep a whole picture in one buffer that is read as a texture.</summary>
    public static bool Suits(GL gl) => gl.GetInteger(GLEnum.MaxTextureBufferSize) >= LargestPicture;

    /// <summary>Lays the widgets out, and has what has changed repainted while this thread draws the world.</summary>
    public void Begin(Viewport picture)
    {
        // A frame that failed may have left its painting unfinished; its areas are painted again with these.
        FinishPainting();
        if (_canvas is null || _bitmap.Width != picture.Width || _bitmap.Height != picture.Height)
        {
            Resize(picture.Width, picture.Height);
            _repainted.Clear();
            _repainted.Add(SKRectI.Create(picture.Width, picture.Height));
            _painter.Survey();
        }
        else
        {
            foreach (var changed in _painter.ChangedAreas())
                _repainted.Add(ToPixels(changed));
        }
        if (_repainted.Count == 0)
            return;
        _painting.Begin(1, _repaint, helpers: 1);
        _isPainting = true;
    }

    public void Draw(Viewport window, Viewport picture)
    {
        if (FinishPainting())
            Upload();

        picture.Bind(_gl);
        _gl.Disable(EnableCap.DepthTest);
        _gl.Enable(EnableCap.Blend);
        _gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        _shader.Use();
        _shader.Set(_frame, new Vector4(picture.X, picture.Y, picture.Width, picture.Height));
        _shader.Set(_boxes, _coverage.Boxes);
        _gl.BindTexture(TextureTarget.TextureBuffer, _texture);
        _gl.BindVertexArray(_noInputs);
        _gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)(6 * _coverage.Boxes.Length));
        if (_blended != 0)
            _gl.DeleteSync(_blended);
        _blended = _gl.FenceSync(SyncCondition.SyncGpuCommandsComplete, SyncBehaviorFlags.None);
    }

    public void Dispose()
    {
        FinishPainting();
        _painting.Dispose();
        WaitTillBlended();
        _gl.DeleteBuffer(_pixels);
        _gl.DeleteTexture(_texture);
        _painter.Dispose();
        _canvas?.Dispose();
        _bitmap.Dispose();
    }

    /// <summary>Waits for the painting thread, if it was given work.</summary>
    private bool FinishPainting()
    {
        if (!_isPainting)
            return false;
        _isPainting = false;
        _painting.End();
        return true;
    }

    private void Resize(int width, int height)
    {
        WaitTillBlended();
        _canvas?.Dispose();
        _bitmap.Dispose();
        _bitmap = new SKBitmap(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
        _canvas = new SKCanvas(_bitmap);
        _gl.BindBuffer(BufferTargetARB.TextureBuffer, _pixels);
        var bytes = (nuint)_bitmap.ByteCount;
        _gl.BufferData(BufferTargetARB.TextureBuffer, bytes, ReadOnlySpan<byte>.Empty, BufferUsageARB.StreamDraw);
        _gl.BindTexture(TextureTarget.TextureBuffer, _texture);
        _gl.TexBuffer(TextureTarget.TextureBuffer, SizedInternalFormat.Rgba8, _pixels);
    }

    private SKRectI ToPixels(Rect area)
    {
        var (x, y) = ((float)_bitmap.Width / Screen.Width, (float)_bitmap.Height / Screen.Height);
        var box = SKRect.Create(area.X * x, (Screen.Height - area.Max.Y) * y, area.Width * x, area.Height * y);
        return SKRectI.Intersect(SKRectI.Ceiling(box, outwards: true), SKRectI.Create(_bitmap.Width, _bitmap.Height));
    }

    /// <summary>Runs on the painting thread, and touches only the picture and what the widgets were when surveyed.</summary>
    private unsafe void Repaint()
    {
        var (canvas, width, height) = (_canvas!, _bitmap.Width, _bitmap.Height);
        var pixels = new ReadOnlySpan<uint>((void*)_bitmap.GetPixels(), width * height);
        foreach (var area in _repainted)
        {
            // A widget that fails leaves the canvas as it was, for the next frame to paint the area again.
            var depth = canvas.Save();
            try
            {
                canvas.ClipRect(area);
                canvas.Clear();
                _painter.PaintSurveyed(canvas, width, height);
            }
            finally
            {
                canvas.RestoreToCount(depth);
            }
            _coverage.Survey(pixels, width, area);
        }
    }

    /// <summary>
    /// Copies the repainted areas into the buffer that the blending reads. Once the last blending is done nothing else reads
    /// it, so the driver is told not to wait for the world that its threads are still filling in.
    /// </summary>
    private unsafe void Upload()
    {
        WaitTillBlended();
        var width = _bitmap.Width;
        var all = new ReadOnlySpan<uint>((void*)_bitmap.GetPixels(), width * _bitmap.Height);
        var (top, bottom) = (int.MaxValue, 0);
        foreach (var area in _repainted)
            (top, bottom) = (Math.Min(top, area.Top), Math.Max(bottom, area.Bottom));
        _gl.BindBuffer(BufferTargetARB.TextureBuffer, _pixels);
        var mapped = (uint*)_gl.MapBufferRange(BufferTargetARB.TextureBuffer, top * width * sizeof(uint),
            (nuint)((bottom - top) * width * sizeof(uint)), MapBufferAccessMask.WriteBit | MapBufferAccessMask.UnsynchronizedBit);
        var rows = new Span<uint>(mapped, (bottom - top) * width);
        foreach (var area in _repainted)
        {
            for (var y = area.Top; y < area.Bottom; y++)
                all.Slice(y * width + area.Left, area.Width).CopyTo(rows[((y - top) * width + area.Left)..]);
        }
        _gl.UnmapBuffer(BufferTargetARB.TextureBuffer);
        _repainted.Clear();
    }

    private void WaitTillBlended()
    {
        if (_blended == 0)
            return;
        _gl.ClientWaitSync(_blended, SyncObjectMask.Bit, ulong.MaxValue);
        _gl.DeleteSync(_blended);
        _blended = 0;
    }
}
