using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Marbello.Engine.Rendering;

/// <summary>
/// Standing meshes of one look, merged in world space. Each is cut by place and size of triangle into pieces that are
/// culled one by one and then drawn in one call.
/// Taking a mesh out only forgets its pieces, so nothing is rebuilt when the player picks something up.
/// </summary>
internal sealed class Batch(GL gl, Material material, Surface surface, int layer) : IDisposable
{
    /// <summary>The side in metres of the squares of ground by which meshes are cut and ordered.</summary>
    private const float CellSize = 48;

    private readonly List<Piece> _pieces = [];
    private Bounds? _bounds;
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
        _bounds = _bounds?.Union(drawable.Bounds) ?? drawable.Bounds;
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
        _pieces.RemoveAll(static piece => piece.Owner.Batch is null);
        if (_pieces.Sum(static piece => piece.Count) * 2 > Geometry.IndexCount)
            return true;
        foreach (var piece in _pieces)
            piece.Owner.Batch = null;
        return false;
    }

    /// <summary>Finds pieces in view that rise above a height and are not too fine to make out, up to enough triangles.</summary>
    /// <param name="next">The piece to go on from; start with 0.</param>
    /// <returns>False when none are left.</returns>
    public bool Cull(in Frustum frustum, in Eyesight sight, float above, int enough, ref int next, IndexRanges visible)
    {
        visible.Clear();
        if (_bounds is not { } bounds || !frustum.Sees(bounds))
            return false;
        for (var pieces = CollectionsMarshal.AsSpan(_pieces); next < pieces.Length && visible.Triangles < enough; next++)
        {
            ref readonly var piece = ref pieces[next];
            if (piece.Bounds.Max.Y > above && frustum.Sees(piece.Bounds) && sight.MakesOut(piece.Size, piece.Bounds))
                visible.Add(piece.First, piece.Count);
        }
        return visible.Count > 0;
    }

    public void Dispose() => Geometry.Dispose();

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
                _pieces.Add(new(drawable, boxes[triangle], group.Size, Geometry.IndexCount + 3 * i, 3));
        }
        Geometry.Append(mesh, indices, world);

        Vector3 Corner(int index) => Vector3.Transform(mesh.Positions[mesh.Indices[index]], world);
    }

    private readonly record struct Piece(Drawable Owner, Bounds Bounds, float Size, int First, int Count)
    {
        public Piece WithTriangle(Bounds box) => this with { Bounds = Bounds.Union(box), Count = Count + 3 };
    }
}
