using Marbello.Engine.UI;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Marbello.Engine.Rendering;

/// <summary>
/// For a software rasteriser: keeps the widgets as a picture, repaints on the processor only what has changed, and blends
/// only the parts that hold something.
/// </summary>
internal sealed class CachedInterfaceLayer : IInterfaceLayer
{
    private const string VertexSource = """
        uniform vec4 boxes[192];
        uniform vec4 size;
        out vec2 at;

        const vec2 corners[6] = vec2[](vec2(0, 0), vec2(0, 1), vec2(1, 1), vec2(0, 0), vec2(1, 1), vec2(1, 0));

        void main() {
            vec4 box = boxes[gl_VertexID / 6];
            at = mix(box.xy, box.zw, corners[gl_VertexID % 6]) / size.xy;
            gl_Position = vec4(2.0 * at.x - 1.0, 1.0 - 2.0 * at.y, 0.0, 1.0);
        }
        """;

    private const string FragmentSource = """
        uniform sampler2D picture;
        in vec2 at;
        out vec4 color;

        void main() { color = texture(picture, at); }
        """;

    private readonly GL _gl;
    private readonly UiPainter _painter = new();
    private readonly Coverage _coverage = new();
    private readonly List<SKRectI> _repainted = [];
    private readonly ShaderProgram _shader;
    private readonly int _boxes, _size;
    private readonly uint _texture, _noInputs;
    private SKBitmap _bitmap = new();
    private SKCanvas? _canvas;

    public CachedInterfaceLayer(GL gl)
    {
        (_gl, _texture, _noInputs) = (gl, gl.GenTexture(), gl.GenVertexArray());
        _shader = new ShaderProgram(gl, VertexSource, FragmentSource);
        (_boxes, _size) = (_shader.Locate("boxes"), _shader.Locate("size"));
    }

    public void Draw(Viewport window, Viewport picture)
    {
        // The rasteriser's threads fill in the world while this one paints.
        _gl.Flush();
        _gl.BindTexture(TextureTarget.Texture2D, _texture);
        if (_canvas is null || _bitmap.Width != picture.Width || _bitmap.Height != picture.Height)
        {
            Repaint(Resize(picture.Width, picture.Height), SKRectI.Create(picture.Width, picture.Height));
        }
        else
        {
            foreach (var changed in _painter.ChangedAreas())
                Repaint(_canvas, ToPixels(changed));
        }

        // The first upload waits for those threads, so none comes before all painting is done.
        foreach (var area in _repainted)
            Upload(area);
        _repainted.Clear();

        picture.Bind(_gl);
        _gl.Disable(EnableCap.DepthTest);
        _gl.Enable(EnableCap.Blend);
        _gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        _shader.Use();
        _shader.Set(_size, new Vector4(picture.Width, picture.Height, 0, 0));
        _shader.Set(_boxes, _coverage.Boxes);
        _gl.BindVertexArray(_noInputs);
        _gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)(6 * _coverage.Boxes.Length));
    }

    public void Dispose()
    {
        _painter.Dispose();
        _canvas?.Dispose();
        _bitmap.Dispose();
    }

    private unsafe SKCanvas Resize(int width, int height)
    {
        _canvas?.Dispose();
        _bitmap.Dispose();
        _bitmap = new SKBitmap(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
        _gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba, (uint)width, (uint)height, 0,
            PixelFormat.Bgra, PixelType.UnsignedByte, null);
        GpuTexture.Configure(_gl, GLEnum.Nearest, GLEnum.Nearest, GLEnum.ClampToEdge);
        return _canvas = new SKCanvas(_bitmap);
    }

    private SKRectI ToPixels(Rect area)
    {
        var (x, y) = ((float)_bitmap.Width / Screen.Width, (float)_bitmap.Height / Screen.Height);
        var box = SKRect.Create(area.X * x, (Screen.Height - area.Max.Y) * y, area.Width * x, area.Height * y);
        return SKRectI.Intersect(SKRectI.Ceiling(box, outwards: true), SKRectI.Create(_bitmap.Width, _bitmap.Height));
    }

    private unsafe void Repaint(SKCanvas canvas, SKRectI area)
    {
        var (width, height) = (_bitmap.Width, _bitmap.Height);
        canvas.Save();
        canvas.ClipRect(area);
        canvas.Clear();
        _painter.Paint(canvas, width, height);
        canvas.Restore();

        _coverage.Survey(new ReadOnlySpan<uint>((void*)_bitmap.GetPixels(), width * height), width, area);
        _repainted.Add(area);
    }

    private unsafe void Upload(SKRectI area)
    {
        var width = _bitmap.Width;
        _gl.PixelStore(PixelStoreParameter.UnpackRowLength, width);
        _gl.TexSubImage2D(TextureTarget.Texture2D, 0, area.Left, area.Top, (uint)area.Width, (uint)area.Height,
            PixelFormat.Bgra, PixelType.UnsignedByte, (uint*)_bitmap.GetPixels() + area.Top * width + area.Left);
    }
}
