namespace Marbello.Engine.Physics;

/// <summary>The broad phase: colliders filed under the squares of the ground that their bounds cover.</summary>
internal sealed class ColliderGrid
{
    private const float CellSize = 64;

    /// <summary>Whatever lies further out shares the outermost cells, so that no collider can cover too many.</summary>
    private const int OutermostCell = 32;

    private readonly Dictionary<(int X, int Z), List<Collider>> _cells = [];
    private readonly HashSet<Collider> _all = [];
    private readonly List<List<Collider>> _covered = [];

    public IEnumerable<Collider> All => _all;

    public void File(Collider collider)
    {
        Remove(collider);
        var bounds = collider.Solid.Bounds;
        collider.Filed = bounds;
        _all.Add(collider);
        foreach (var cell in CellsUnder(bounds))
            cell.Add(collider);
    }

    public void Remove(Collider collider)
    {
        if (collider.Filed is not { } bounds)
            return;
        collider.Filed = null;
        _all.Remove(collider);
        foreach (var cell in CellsUnder(bounds))
            cell.Remove(collider);
    }

    /// <summary>Fills a list with the colliders whose bounds overlap these, each once.</summary>
    public void FindNear(Bounds bounds, List<Collider> near)
    {
        near.Clear();
        foreach (var cell in CellsUnder(bounds))
        {
            foreach (var other in cell)
            {
                if (other.Filed?.Overlaps(bounds) == true && !near.Contains(other))
                    near.Add(other);
            }
        }
    }

    private static int CellOf(float coordinate) =>
        Math.Clamp((int)MathF.Floor(coordinate / CellSize), -OutermostCell, OutermostCell);

    /// <summary>The list is reused by the next call.</summary>
    private List<List<Collider>> CellsUnder(Bounds bounds)
    {
        _covered.Clear();
        for (var x = CellOf(bounds.Min.X); x <= CellOf(bounds.Max.X); x++)
        {
            for (var z = CellOf(bounds.Min.Z); z <= CellOf(bounds.Max.Z); z++)
                _covered.Add(_cells.TryGetValue((x, z), out var cell) ? cell : _cells[(x, z)] = []);
        }
        return _covered;
    }
}
