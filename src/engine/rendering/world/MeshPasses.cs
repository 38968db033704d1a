using Silk.NET.OpenGL;

namespace Marbello.Engine.Rendering;

/// <summary>Culls and draws the world's geometry, one kind of surface at a time.</summary>
internal sealed class MeshPasses(GL gl, WorldGeometry world, Quality quality, DrawCounts counts)
{
    /// <summary>
    /// A software rasteriser transforms triangles on this thread and fills them on others, but only from the next flush on.
    /// Handing it the frame in slices of so many triangles has both at work together.
    /// </summary>
    private const int FirstSlice = 1000, Slice = 8000;

    private const float MovingCasterCoarseness = 2;

    private static readonly Texture White = new("white", 1, 1, [255, 255, 255, 255]);

    private readonly MeshProgram _unlit = new(gl, Shaders.UnlitVertex, Shaders.UnlitFragment);
    private readonly MeshProgram _depth = new(gl, Shaders.DepthVertex, Shaders.DepthFragment);
    private readonly ResourceCache<Texture, GpuTexture> _textures = new(texture => new GpuTexture(gl, texture));
    private readonly ResourceCache<(Mesh Mesh, bool IsBlended), GradedMesh> _meshes =
        new(use => new GradedMesh(gl, use.Mesh, keepsOrder: use.IsBlended));

    private readonly FaceList _chosen = new(gl);
    private readonly DistanceBands _pieces = new();
    private readonly List<(float Distance, int Index)> _farToNear = [];

    /// <summary>Lit faces take one colour each from a palette, so filtering would cost time and change nothing.</summary>
    private readonly uint _litSampler = quality == Quality.Fast ? Unfiltered(gl) : 0;

    private int _flushAt;

    /// <summary>How many textures and buffers are held in graphics memory.</summary>
    public int ResourceCount => _textures.Count + _meshes.Count + world.Batches.Count;

    public void DrawCasters(in Matrix4x4 projection, float metresPerTexel, int layerMask)
    {
        var sight = quality == Quality.Fast ? new Eyesight(metresPerTexel) : default;
        var view = Viewpoint.OfSun(projection, sight, layerMask);
        _flushAt = int.MaxValue;
        _depth.Begin(projection);
        _depth.Place(Matrix4x4.Identity);
        foreach (var batch in world.Batches)
        {
            if (batch.Material.HasShadow && batch.IsOn(layerMask))
                DrawNearToFar(batch, view);
        }

        // What moves is drawn again in every frame, and its fittings add nothing to the shadow of its body.
        if (quality == Quality.Fast)
            view = view with { Sight = new(MovingCasterCoarseness * metresPerTexel) };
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
        _flushAt = quality == Quality.Fast ? counts.Triangles + FirstSlice : int.MaxValue;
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
                DrawNearToFar(batch, view, program);
        }
    }

    /// <summary>In this order most of what is hidden fails the depth test, and is never shaded.</summary>
    private void DrawNearToFar(Batch batch, in Viewpoint view, MeshProgram? dressed = null)
    {
        if (!batch.Cull(view, _pieces))
            return;
        if (dressed is not null)
            Dress(dressed, batch.Material);
        var viewer = view.ViewerOf(batch.Material);
        foreach (var band in _pieces.NearToFar)
        {
            foreach (var piece in band)
            {
                _chosen.Add(batch.Geometry.Faces[piece], viewer, view.Frustum);
                if (counts.Triangles + _chosen.Offered < _flushAt)
                    continue;
                DrawChosen(batch.Geometry);
                FlushFullSlice();
            }
        }
        DrawChosen(batch.Geometry);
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
        if (counts.Triangles < _flushAt)
            return;
        _flushAt = counts.Triangles + Slice;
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
