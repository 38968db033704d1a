using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Marbello.Engine.Rendering;

/// <summary>Culls and draws the world's geometry, one kind of surface at a time.</summary>
internal sealed class MeshPasses(GL gl, WorldGeometry world, Quality quality, DrawCounts counts) : IDisposable
{
    /// <summary>
    /// A software rasteriser transforms triangles on this thread and fills them on others, but only from the next flush on.
    /// Handing it the frame in slices of so many triangles has both at work together. Each flush costs this thread time, so a
    /// heavy frame is cut into about so many slices, each larger.
    /// </summary>
    private const int FirstSlice = 1000, Slice = 8000, LargestSlice = 16000, SlicesPerFrame = 4;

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

    /// <summary>Chooses the faces of what stands on other threads, a portion or more ahead of the draws.</summary>
    private readonly WorkAhead _ahead = new(WorkAhead.ThreadsFor(Environment.ProcessorCount));

    private readonly List<Portion> _portions = [];
    private readonly List<Range> _stretches = [];
    private readonly List<FaceList> _portionFaces = [];
    private Action<int>? _choosePortion;
    private Viewpoint _portionView;

    /// <summary>The count of triangles at which the frame's next slice begins.</summary>
    private int _flushAt;

    /// <summary>The count of triangles once what has been planned is drawn.</summary>
    private int _plannedTo;

    private int _slice = Slice;

    /// <summary>How many textures and buffers are held in graphics memory.</summary>
    public int ResourceCount => _textures.Count + _meshes.Count + world.Batches.Count;

    public void DrawCasters(in Matrix4x4 projection, float metresPerTexel, int layerMask)
    {
        var sight = quality == Quality.Fast ? new Eyesight(metresPerTexel) : default;
        var view = Viewpoint.OfSun(projection, sight, layerMask);
        _flushAt = int.MaxValue;
        _depth.Begin(projection);
        _depth.Place(Matrix4x4.Identity);
        BeginPlan();
        foreach (var batch in world.Batches)
        {
            if (batch.Material.HasShadow && batch.IsOn(layerMask))
                Plan(batch, view, program: null);
        }
        DrawPlanned(view);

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
        BeginPlan();
        var start = _plannedTo;
        PlanStanding(plain, Surface.PlainLit, view);
        PlanStanding(textured, Surface.TexturedLit, view);
        PlanStanding(_unlit, Surface.Unlit, view);
        // Frames follow each other closely enough that this one's size tells the next one's.
        _slice = Math.Clamp((_plannedTo - start) / SlicesPerFrame, Slice, LargestSlice);
        DrawPlanned(view);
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

    public void Dispose()
    {
        _ahead.Dispose();
        _chosen.Dispose();
        _portionFaces.ForEach(static faces => faces.Dispose());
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

    private void BeginPlan()
    {
        _portions.Clear();
        _stretches.Clear();
        _plannedTo = counts.Triangles;
    }

    private void PlanStanding(MeshProgram program, Surface surface, in Viewpoint view)
    {
        foreach (var batch in world.Batches)
        {
            if (batch.Surface == surface && batch.IsOn(view.LayerMask))
                Plan(batch, view, program);
        }
    }

    /// <summary>
    /// Cuts what a view shows of a batch into portions, from near to far, the last of each slice ending it. In this order most
    /// of what is hidden fails the depth test, and is never shaded.
    /// </summary>
    /// <param name="program">What paints the batch; null for the shadow map.</param>
    private void Plan(Batch batch, in Viewpoint view, MeshProgram? program)
    {
        if (!batch.Cull(view, _pieces))
            return;
        var (first, faces) = (_stretches.Count, 0);
        foreach (var band in _pieces.NearToFar)
        {
            foreach (var piece in band)
            {
                _stretches.Add(piece);
                var length = piece.End.Value - piece.Start.Value;
                (faces, _plannedTo) = (faces + length, _plannedTo + length);
                if (_plannedTo < _flushAt)
                    continue;
                Close(endsSlice: true);
                _flushAt = _plannedTo + _slice;
            }
        }
        if (faces > 0)
            Close(endsSlice: false);

        void Close(bool endsSlice)
        {
            _portions.Add(new(batch, program, first, _stretches.Count - first, endsSlice));
            (first, faces) = (_stretches.Count, 0);
        }
    }

    /// <summary>Draws the portions as soon as their faces are chosen, and has the rasteriser begin on each full slice.</summary>
    private void DrawPlanned(in Viewpoint view)
    {
        while (_portionFaces.Count < _portions.Count)
            _portionFaces.Add(new FaceList(gl));
        _portionView = view;
        _ahead.Begin(_portions.Count, _choosePortion ??= ChoosePortion);
        try
        {
            var (program, dressed) = ((MeshProgram?)null, (Batch?)null);
            for (var i = 0; i < _portions.Count; i++)
            {
                _ahead.WaitFor(i);
                var portion = _portions[i];
                if (portion.Program is { } paint && portion.Batch != dressed)
                {
                    if (paint != program)
                    {
                        Begin(paint, portion.Batch.Surface, view);
                        paint.Place(Matrix4x4.Identity);
                    }
                    Dress(paint, portion.Batch.Material);
                    (program, dressed) = (paint, portion.Batch);
                }
                Draw(_portionFaces[i], portion.Batch.Geometry);
                if (portion.EndsSlice)
                    gl.Flush();
            }
        }
        finally
        {
            _ahead.End();
        }
    }

    /// <summary>Runs on any thread, and reads only what stays as it is until the portion is drawn.</summary>
    private void ChoosePortion(int index)
    {
        var (portion, chosen) = (_portions[index], _portionFaces[index]);
        var faces = portion.Batch.Geometry.Faces;
        var viewer = _portionView.ViewerOf(portion.Batch.Material);
        chosen.Clear();
        foreach (var stretch in CollectionsMarshal.AsSpan(_stretches).Slice(portion.FirstStretch, portion.Stretches))
            chosen.Add(faces[stretch], viewer, _portionView.Frustum);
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
        _flushAt = counts.Triangles + _slice;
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
        Draw(_chosen, geometry);
        _chosen.Clear();
    }

    private void Draw(FaceList chosen, GeometryBuffer geometry)
    {
        if (chosen.Count == 0)
            return;
        chosen.Draw(geometry);
        counts.Add(chosen.Offered);
    }

    /// <summary>Stretches of a batch's faces that are chosen together, and drawn in one call.</summary>
    /// <param name="Program">What paints them; null for the shadow map.</param>
    /// <param name="EndsSlice">Whether the rasteriser is to begin on what has been drawn so far.</param>
    private readonly record struct Portion(
        Batch Batch, MeshProgram? Program, int FirstStretch, int Stretches, bool EndsSlice);
}
