using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Marbello.Engine.Rendering;

/// <summary>Culls and draws the world's geometry, one kind of surface at a time.</summary>
internal sealed class MeshPasses(GL gl, WorldGeometry world, Quality quality, DrawCounts counts)
{
    private static readonly Texture White = new("white", 1, 1, [255, 255, 255, 255]);

    private readonly MeshProgram _unlit = new(gl, Shaders.UnlitVertex, Shaders.UnlitFragment);
    private readonly MeshProgram _depth = new(gl, Shaders.DepthVertex, Shaders.DepthFragment);
    private readonly ResourceCache<Texture, GpuTexture> _textures = new(texture => new GpuTexture(gl, texture));
    private readonly ResourceCache<(Mesh Mesh, bool IsBlended), GradedMesh> _meshes =
        new(use => new GradedMesh(gl, use.Mesh, keepsOrder: use.IsBlended));

    private readonly FaceList _chosen = new(gl);
    private readonly List<Range> _pieces = [];
    private readonly List<float> _pieceDistances = [];
    private readonly List<(float Distance, int Index)> _farToNear = [];

    /// <summary>
    /// A software rasteriser transforms triangles on this thread and fills them on others, but only from the next flush on.
    /// Handing it the frame in slices of this many triangles has both at work together.
    /// </summary>
    private readonly int _slice = quality == Quality.Fast ? 4000 : int.MaxValue;

    /// <summary>Lit faces take one colour each from a palette, so filtering would cost time and change nothing.</summary>
    private readonly uint _litSampler = quality == Quality.Fast ? Unfiltered(gl) : 0;

    private int _flushedAt;

    /// <summary>How many textures and buffers are held in graphics memory.</summary>
    public int ResourceCount => _textures.Count + _meshes.Count + world.Batches.Count;

    public void DrawCasters(in Matrix4x4 projection, float metresPerTexel, int layerMask)
    {
        var sight = quality == Quality.Fast ? new Eyesight(metresPerTexel) : default;
        var view = Viewpoint.OfSun(projection, sight, layerMask);
        _depth.Begin(projection);
        _depth.Place(Matrix4x4.Identity);
        foreach (var batch in world.Batches)
        {
            if (!batch.Material.HasShadow || !batch.IsOn(layerMask))
                continue;
            batch.Cull(view, _pieceDistances, _pieces);
            foreach (var piece in _pieces)
                _chosen.Add(batch.Geometry.Faces[piece], view.ViewerOf(batch.Material));
            DrawChosen(batch.Geometry);
        }
        foreach (var drawable in world.Loose)
        {
            if (drawable.CastsShadow && view.Shows(drawable))
                Draw(_depth, drawable, view);
        }
    }

    /// <summary>
    /// What fills most pixels goes first, so that it is filled in while the fine rest is still being transformed. The sky
    /// follows the land, so that it is only painted where it shows.
    /// </summary>
    public void DrawOpaque(MeshProgram plain, MeshProgram textured, in Viewpoint view)
    {
        _flushedAt = counts.Triangles;
        DrawStanding(plain, Surface.PlainLit, view);
        DrawStanding(textured, Surface.TexturedLit, view);
        DrawStanding(_unlit, Surface.Unlit, view);
        DrawLoose(_unlit, Surface.Unlit, view);
        DrawLoose(plain, Surface.PlainLit, view);
        DrawLoose(textured, Surface.TexturedLit, view);
        gl.BindSampler(0, 0);
    }

    public void DrawTransparent(Camera camera, in Viewpoint view)
    {
        var (eye, forward) = (camera.Node.WorldPosition, camera.Node.Forward);
        _farToNear.Clear();
        for (var i = 0; i < world.Transparent.Count; i++)
        {
            if (view.Shows(world.Transparent[i]))
                _farToNear.Add((Vector3.Dot(eye - world.Transparent[i].Bounds.Center, forward), i));
        }
        _farToNear.Sort();

        _unlit.Begin(view.Projection);
        foreach (var (_, index) in _farToNear)
        {
            Dress(_unlit, world.Transparent[index].Material);
            Draw(_unlit, world.Transparent[index], view with { Sight = default });
        }
    }

    public void Sweep()
    {
        _textures.Sweep();
        _meshes.Sweep();
    }

    public void Clear()
    {
        _textures.Clear();
        _meshes.Clear();
    }

    private static uint Unfiltered(GL gl)
    {
        var sampler = gl.GenSampler();
        gl.SamplerParameter(sampler, SamplerParameterI.MinFilter, (int)GLEnum.Nearest);
        gl.SamplerParameter(sampler, SamplerParameterI.MagFilter, (int)GLEnum.Nearest);
        gl.SamplerParameter(sampler, SamplerParameterI.WrapS, (int)GLEnum.ClampToEdge);
        gl.SamplerParameter(sampler, SamplerParameterI.WrapT, (int)GLEnum.ClampToEdge);
        return sampler;
    }

    private void Begin(MeshProgram program, Surface surface, in Viewpoint view)
    {
        gl.BindSampler(0, surface == Surface.Unlit ? 0 : _litSampler);
        program.Begin(view.Projection);
    }

    private void DrawStanding(MeshProgram program, Surface surface, in Viewpoint view)
    {
        Begin(program, surface, view);
        program.Place(Matrix4x4.Identity);
        foreach (var batch in world.Batches)
        {
            if (batch.Surface == surface && batch.IsOn(view.LayerMask))
                DrawNearToFar(program, batch, view);
        }
    }

    /// <summary>In this order most of what is hidden fails the depth test, and is never shaded.</summary>
    private void DrawNearToFar(MeshProgram program, Batch batch, in Viewpoint view)
    {
        batch.Cull(view, _pieceDistances, _pieces);
        if (_pieces.Count == 0)
            return;
        CollectionsMarshal.AsSpan(_pieceDistances).Sort(CollectionsMarshal.AsSpan(_pieces));
        Dress(program, batch.Material);
        var viewer = view.ViewerOf(batch.Material);
        foreach (var piece in _pieces)
        {
            _chosen.Add(batch.Geometry.Faces[piece], viewer);
            if (_chosen.Offered < _slice)
                continue;
            DrawChosen(batch.Geometry);
            FlushFullSlice();
        }
        DrawChosen(batch.Geometry);
        FlushFullSlice();
    }

    private void DrawLoose(MeshProgram program, Surface surface, in Viewpoint view)
    {
        Begin(program, surface, view);
        foreach (var drawable in world.Loose)
        {
            if (drawable.Surface != surface || !view.Shows(drawable))
                continue;
            Dress(program, drawable.Material);
            Draw(program, drawable, view);
            FlushFullSlice();
        }
    }

    private void FlushFullSlice()
    {
        if (counts.Triangles - _flushedAt < _slice)
            return;
        _flushedAt = counts.Triangles;
        gl.Flush();
    }

    private void Dress(MeshProgram program, Material material)
    {
        _textures[material.Texture ?? White].Bind();
        program.Tint(material.Color);
    }

    private void Draw(MeshProgram program, Drawable drawable, in Viewpoint view)
    {
        var mesh = _meshes[(drawable.Mesh, drawable.Surface == Surface.Transparent)];
        mesh.Choose(drawable, view, _chosen);
        program.Place(drawable.World);
        DrawChosen(mesh.Geometry);
    }

    private void DrawChosen(GeometryBuffer geometry)
    {
        if (_chosen.Count > 0)
        {
            _chosen.Draw(geometry);
            counts.Add(_chosen.Offered);
        }
        _chosen.Clear();
    }
}
