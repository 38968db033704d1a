using Silk.NET.OpenGL;

namespace Marbello.Engine.Rendering;

/// <summary>Culls and draws the world's geometry, one kind of surface at a time.</summary>
internal sealed class MeshPasses(GL gl, WorldGeometry world, MeshProgram lit, DrawCounts counts) : IDisposable
{
    private static readonly Texture White = new("white", 1, 1, [255, 255, 255, 255]);

    private readonly MeshProgram _unlit = new(gl, Shaders.UnlitVertex, Shaders.UnlitFragment);
    private readonly MeshProgram _depth = new(gl, Shaders.DepthVertex, Shaders.DepthFragment);
    private readonly ResourceCache<Texture, GpuTexture> _textures = new(texture => new GpuTexture(gl, texture));
    private readonly ResourceCache<Mesh, GeometryBuffer> _meshes = new(mesh => Upload(gl, mesh));
    private readonly IndexRanges _visible = new();
    private readonly List<(float Distance, int Index)> _farToNear = [];

    /// <summary>How many textures and buffers are held in graphics memory.</summary>
    public int ResourceCount => _textures.Count + _meshes.Count + world.Batches.Count;

    public void DrawCasters(in Matrix4x4 projection, int layerMask)
    {
        var frustum = new Frustum(projection);
        gl.Disable(EnableCap.CullFace);
        _depth.Begin(projection);
        _depth.Place(Matrix4x4.Identity);
        foreach (var batch in world.Batches)
        {
            if (batch.Material.HasShadow && batch.IsOn(layerMask) && Cull(batch, frustum, default, ShadowMap.LowestCaster))
                DrawVisible(batch);
        }
        foreach (var drawable in world.Loose)
        {
            if (drawable.CastsShadow && drawable.IsOn(layerMask) && frustum.Sees(drawable.Bounds))
                Draw(_depth, drawable);
        }
    }

    /// <summary>Lit surfaces go first, so that the sky is only painted where it shows.</summary>
    public void DrawOpaque(in Matrix4x4 viewProjection, in Eyesight sight, int layerMask)
    {
        DrawOpaque(lit, Shading.Lit, viewProjection, sight, layerMask);
        DrawOpaque(_unlit, Shading.Unlit, viewProjection, sight, layerMask);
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
            Draw(_unlit, world.Transparent[index]);
        }
    }

    public void Sweep()
    {
        _textures.Sweep();
        _meshes.Sweep();
    }

    public void Dispose()
    {
        _textures.Dispose();
        _meshes.Dispose();
    }

    private static GeometryBuffer Upload(GL gl, Mesh mesh)
    {
        var buffer = new GeometryBuffer(gl);
        buffer.Append(mesh, mesh.Indices, Matrix4x4.Identity);
        return buffer;
    }

    private void DrawOpaque(MeshProgram program, Shading shading, in Matrix4x4 viewProjection, in Eyesight sight, int layerMask)
    {
        var frustum = new Frustum(viewProjection);
        program.Begin(viewProjection);
        foreach (var drawable in world.Loose)
        {
            if (drawable.Material.Shading != shading || !drawable.IsOn(layerMask) || !frustum.Sees(drawable.Bounds))
                continue;
            Dress(program, drawable.Material);
            Draw(program, drawable);
        }

        program.Place(Matrix4x4.Identity);
        gl.FrontFace(FrontFaceDirection.CW);
        foreach (var batch in world.Batches)
        {
            if (batch.Material.Shading != shading || !batch.IsOn(layerMask) || !Cull(batch, frustum, sight, float.MinValue))
                continue;
            Dress(program, batch.Material);
            DrawVisible(batch);
        }
    }

    private bool Cull(Batch batch, in Frustum frustum, in Eyesight sight, float above)
    {
        batch.Cull(frustum, sight, above, _visible);
        return _visible.Count > 0;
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

    private void Draw(MeshProgram program, Drawable drawable)
    {
        program.Place(drawable.World);
        gl.FrontFace(drawable.World.GetDeterminant() < 0 ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        _meshes[drawable.Mesh].DrawAll();
        counts.Add(drawable.Mesh.TriangleCount);
    }
}
