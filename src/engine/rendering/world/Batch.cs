using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Marbello.Engine.Rendering;

/// <summary>
/// Standing meshes of one look, merged in world space. Each is cut by place and size of triangle into pieces that are
/// culled one by one and then drawn together.
/// Taking a mesh out only forgets its pieces, so nothing is rebuilt when the player picks something up.
/// </summary>
internal sealed class Batch(GL gl, Material material, Surface surface, int layer) : IDisposable
{
    /// <summary>The side in metres of the squares of ground by which meshes are cut and ordered.</summary>
    private const float CellSize = 48;

    private const int PiecesPerRun = 16;

    private readonly List<Piece> _pieces = [];

    /// <summary>The box and the largest triangle size of each run of pieces, by which most are culled at one stroke.</summary>
    private readonly List<(Bounds Bounds, float Size)> _runs = [];

    private bool _hasLeavers;

    public Material Material => material;
    public Surface Surface => surface;
    public GeometryBuffer Geometry { get; } = new(gl);

    /// <summary>The same for all materials that can share a batch.</summary>
    public static Material LookOf(Material material) => material with { Name = "" };

    /// <summary>Numbers the cells row by row, so that neighbours in the world are neighbours in the buffer.</summary>
    public static long CellOf(Vector3 point) =>
        ((long)MathF.Floor(point.Z / CellSize) << 32) + (long)MathF.Floor(point.X / CellSize);

    public bool IsOn(int layerMask) => (layerMask >> layer & 1) != 0;

    public void Add(Drawable drawable)
    {
        drawable.Batch = this;
        _runs.Clear();
        var size = drawable.Bounds.Size;
        Cut(drawable, byCell: MathF.Max(size.X, size.Z) > CellSize);
    }

    /// <summary>Takes effect in <see cref="Tidy"/>.</summary>
    public void Remove(Drawable drawable) => (drawable.Batch, _hasLeavers) = (null, true);

    /// <summary>Forgets what was removed. When most of the buffer is waste it lets the rest go too, and answers false.</summary>
    public bool Tidy()
    {
        if (!_hasLeavers)
            return true;
        _hasLeavers = false;
        _runs.Clear();
        _pieces.RemoveAll(static piece => piece.Owner.Batch is null);
        if (_pieces.Sum(static piece => piece.Count) * 2 > Geometry.Faces.Length)
            return true;
        foreach (var piece in _pieces)
            piece.Owner.Batch = null;
        return false;
    }

    /// <summary>Lists the pieces that a view shows.</summary>
    /// <returns>False when there are none.</returns>
    public bool Cull(in Viewpoint view, DistanceBands shown)
    {
        if (_runs.Count == 0)
            MeasureRuns();
        shown.Clear();
        var eye = view.Viewer.AsVector3();
        var runs = CollectionsMarshal.AsSpan(_runs);
        for (var run = 0; run < runs.Length; run++)
        {
            if (!view.Shows(runs[run].Size, runs[run].Bounds))
                continue;
            foreach (ref readonly var piece in PiecesOf(run))
            {
                if (!view.Shows(piece.Size, piece.Bounds))
                    continue;
                var nearest = Vector3.ClampNative(eye, piece.Bounds.Min, piece.Bounds.Max);
                shown.Add(piece.First..(piece.First + piece.Count), Vector3.DistanceSquared(eye, nearest));
            }
        }
        return !shown.IsEmpty;
    }

    public void Dispose() => Geometry.Dispose();

    private Span<Piece> PiecesOf(int run) =>
        CollectionsMarshal.AsSpan(_pieces)[(run * PiecesPerRun)..Math.Min((run + 1) * PiecesPerRun, _pieces.Count)];

    private void MeasureRuns()
    {
        for (var run = 0; run * PiecesPerRun < _pieces.Count; run++)
        {
            var (bounds, size) = (PiecesOf(run)[0].Bounds, 0f);
            foreach (ref readonly var piece in PiecesOf(run))
                (bounds, size) = (bounds.Union(piece.Bounds), MathF.Max(size, piece.Size));
            _runs.Add((bounds, size));
        }
    }

    private void Cut(Drawable drawable, bool byCell)
    {
        var (mesh, world) = (drawable.Mesh, drawable.World);
        var boxes = new Bounds[mesh.TriangleCount];
        var order = new ((float Size, long Cell, bool IsRaised) Group, int Triangle)[mesh.TriangleCount];
        for (var i = 0; i < boxes.Length; i++)
        {
            var (a, b, c) = (Corner(3 * i), Corner(3 * i + 1), Corner(3 * i + 2));
            boxes[i] = Bounds.Around([a, b, c]);
            var (cell, isRaised) = byCell ? (CellOf(boxes[i].Center), boxes[i].Max.Y > ShadowMap.LowestCaster) : default;
            order[i] = ((Eyesight.SizeOf(a, b, c), cell, isRaised), i);
        }
        Array.Sort(order);

        var indices = new int[3 * order.Length];
        for (var i = 0; i < order.Length; i++)
        {
            var (group, triangle) = order[i];
            mesh.Indices.AsSpan(3 * triangle, 3).CopyTo(indices.AsSpan(3 * i));
            if (i > 0 && order[i - 1].Group == group)
                _pieces[^1] = _pieces[^1].WithTriangle(boxes[triangle]);
            else
                _pieces.Add(new(drawable, boxes[triangle], group.Size, Geometry.Faces.Length + i, 1));
        }
        Geometry.Append(mesh, indices, world);

        Vector3 Corner(int index) => Vector3.Transform(mesh.Positions[mesh.Indices[index]], world);
    }

    private readonly record struct Piece(Drawable Owner, Bounds Bounds, float Size, int First, int Count)
    {
        public Piece WithTriangle(Bounds box) => this with { Bounds = Bounds.Union(box), Count = Count + 1 };
    }
}
