/*
 * Gathers the triangles that a camera sees into one buffer and draws them as plainly as possible,
 * as a floor for the engine's frame time. The constructor does the costly part: it filters the
 * meshes, tests their triangles one by one in VisibleIndices and appends the rest with their world
 * matrices. Draw then only sets state and issues the call. The view is frozen at construction, so
 * FrameComparison makes a new one for each view, after the game has moved on.
 */
using Silk.NET.OpenGL;
using Texture = Marbello.Engine.Rendering.Texture;

namespace Marbello.Bench;

/// <summary>
/// The bare cost of a frame: the triangles that a camera sees, from one buffer in one call, with one texture and one light, and
/// without shadows, haze or widgets.
/// </summary>
internal sealed class TriangleFloor : IDisposable
{
    /// <summary>
    /// The light depends on the normal's height alone: 1.0 facing up, 0.7 for a wall and 0.4 facing
    /// down.
    /// </summary>
    private const string VertexSource = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec3 normal;
        layout(location = 2) in vec2 uv;
        uniform mat4 viewProjection;
        out vec3 surface;

        void main() {
            gl_Position = viewProjection * vec4(position, 1.0);
            surface = vec3(uv, 0.7 + 0.3 * normal.y);
        }
        """;

    private const string FragmentSource = """
        uniform sampler2D picture;
        in vec3 surface;
        out vec4 color;

        void main() { color = vec4(texture(picture, surface.xy).rgb * surface.z, 1.0); }
        """;

    private readonly GL _gl;
    private readonly ShaderProgram _shader;
    private readonly GeometryBuffer _geometry;
    private readonly FaceList _faces;
    private readonly GpuTexture _texture;

    /// <summary>Takes the view as it is now, without the triangles that the renderer finds too small to make out.</summary>
    public TriangleFloor(GL gl, Host host, Camera camera, Eyesight sight)
    {
        // Keeps live meshes in shown scenes whose layer the camera draws. The shift binds before
        // the &, so layer 3 passes if bit 3 of the mask is set.
        var meshes = host.Scenes.GetAll<MeshRenderer>()
            .FindAll(mesh => mesh is { IsLive: true, Node.Scene.IsShown: true })
            .FindAll(mesh => (camera.LayerMask >> mesh.Node.Layer & 1) != 0);
        // The first texture found serves for all meshes; if there is none, First throws.
        var picture = meshes.Select(mesh => mesh.Material.Texture).OfType<Texture>().First();
        (_gl, _geometry, _texture) = (gl, new GeometryBuffer(gl), new GpuTexture(gl, picture));
        var frustum = new Frustum(camera.ViewProjection);
        foreach (var mesh in meshes)
        {
            // A mesh without a visible triangle adds nothing to the buffer.
            if (VisibleIndices(mesh, frustum, sight) is { Length: > 0 } indices)
                _geometry.Append(mesh.Mesh, indices, mesh.Node.WorldMatrix);
        }
        _faces = new FaceList(gl);
        _faces.Add(_geometry.Faces, FaceList.BothSides, frustum: default);
        _shader = new ShaderProgram(gl, VertexSource, FragmentSource);
        _shader.Use();
        // A uniform keeps its value in the program, so setting the matrix once is enough for all
        // later draws.
        _shader.Set(_shader.Locate("viewProjection"), camera.ViewProjection);
    }

    public int Triangles => _faces.Count;

    public void Draw(Viewport viewport)
    {
        // The engine's frames are drawn in turns with these and leave their own state behind, so
        // what this draw depends on is set anew each time.
        viewport.Bind(_gl);
        _gl.Disable(EnableCap.Blend);
        _gl.Disable(EnableCap.ScissorTest);
        _gl.Enable(EnableCap.DepthTest);
        _gl.Enable(EnableCap.CullFace);
        _gl.FrontFace(FrontFaceDirection.CW);
        // Must come before Clear, which leaves the depth buffer alone while depth writing is off.
        // The scissor test is turned off earlier for a like reason, as it would limit the area
        // cleared.
        _gl.DepthMask(true);
        _gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
        _shader.Use();
        _texture.Bind();
        _faces.Draw(_geometry);
    }

    public void Dispose()
    {
        _faces.Dispose();
        _geometry.Dispose();
        _texture.Dispose();
    }

    private static int[] VisibleIndices(MeshRenderer renderer, Frustum frustum, Eyesight sight)
    {
        // Corners are taken to world space once per mesh, since triangles may share them.
        var points = Array.ConvertAll(renderer.Mesh.Positions, renderer.Node.ToWorld);
        // Three indices in a row make a triangle, which is kept or dropped whole and in its order,
        // so its winding stays as it was for face culling.
        return [.. renderer.Mesh.Indices.Chunk(3).Where(IsVisible).SelectMany(corners => corners)];

        bool IsVisible(int[] corners)
        {
            var (a, b, c) = (points[corners[0]], points[corners[1]], points[corners[2]]);
            var box = Bounds.Around([a, b, c]);
            return frustum.Sees(box) && sight.MakesOut(Eyesight.SizeOf(a, b, c), box);
        }
    }
}
