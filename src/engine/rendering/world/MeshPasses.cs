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

    private readonly IndexRanges _visible = new();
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
        var frustum = new Frustum(projection);
        gl.Disable(EnableCap.CullFace);
        _depth.Begin(projection);
        _depth.Place(Matrix4x4.Identity);
        foreach (var batch in world.Batches)
        {
            var next = 0;
            if (batch.Material.HasShadow && batch.IsOn(layerMask)
                && batch.Cull(frustum, sight, ShadowMap.LowestCaster, int.MaxValue, ref next, _visible))
                DrawVisible(batch);
        }
        foreach (var drawable in world.Loose)
        {
            if (drawable.CastsShadow && drawable.IsOn(layerMask) && frustum.Sees(drawable.Bounds))
                Draw(_depth, drawable, sight);
        }
    }

    /// <summary>Lit surfaces go first, so that the sky is only painted where it shows.</summary>
    public void DrawOpaque(MeshProgram plain, MeshProgram textured, in Matrix4x4 viewProjection, in Eyesight sight, int layerMask)
    {
        _flushedAt = counts.Triangles;
        gl.BindSampler(0, _litSampler);
        DrawOpaque(plain, Surface.PlainLit, viewProjection, sight, layerMask);
        DrawOpaque(textured, Surface.TexturedLit, viewProjection, sight, layerMask);
        gl.BindSampler(0, 0);
        DrawOpaque(_unlit, Surface.Unlit, viewProjection, sight, layerMask);
    }

    public void DrawTransparent(Camera camera, in Matrix4x4 viewProjection)
    {
        var frustum = new Frustum(viewProjection);
        var (eye, forward) = (camera.Node.WorldPosition, camera.Node.Forward);
        _farToNear.Clear();
        for (var i = 0; i < world.Transparent.Count; i++)
        {
            var drawable = world.Transparent[i];
            if (drawable.IsOn(camera.LayerMask) && frustum.Sees(drawable.Bounds))
                _farToNear.Add((Vector3.Dot(eye - drawable.Bounds.Center, forward), i));
        }
        _farToNear.Sort();

        _unlit.Begin(viewProjection);
        foreach (var (_, index) in _farToNear)
        {
            Dress(_unlit, world.Transparent[index].Material);
            Draw(_unlit, world.Transparent[index], default);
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

    private void DrawOpaque(MeshProgram program, Surface surface, in Matrix4x4 viewProjection, in Eyesight sight, int layerMask)
    {
        var frustum = new Frustum(viewProjection);
        program.Begin(viewProjection);
        foreach (var drawable in world.Loose)
        {
            if (drawable.Surface != surface || !drawable.IsOn(layerMask) || !frustum.Sees(drawable.Bounds))
                continue;
            Dress(program, drawable.Material);
            Draw(program, drawable, sight);
        }

        program.Place(Matrix4x4.Identity);
        gl.FrontFace(FrontFaceDirection.CW);
        foreach (var batch in world.Batches)
        {
            if (batch.Surface != surface || !batch.IsOn(layerMask))
                continue;
            for (var next = 0; batch.Cull(frustum, sight, float.MinValue, _slice, ref next, _visible);)
            {
                Dress(program, batch.Material);
                DrawVisible(batch);
                FlushFullSlice();
            }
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
        // Transparent sheets are markings, whose makers give no thought to which side is up.
        if (material.TwoSided || material.Shading == Shading.Transparent)
            gl.Disable(EnableCap.CullFace);
        else
            gl.Enable(EnableCap.CullFace);
    }

    private void DrawVisible(Batch batch)
    {
        batch.Geometry.Draw(_visible);
        counts.Add(_visible.Triangles);
    }

    private void Draw(MeshProgram program, Drawable drawable, in Eyesight sight)
    {
        program.Place(drawable.World);
        gl.FrontFace(drawable.World.GetDeterminant() < 0 ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        counts.Add(_meshes[(drawable.Mesh, drawable.Surface == Surface.Transparent)].Draw(drawable, sight));
    }
}
