namespace Marbello.Game.Field;

/// <summary>
/// The height of the top of a built map over each square of it: its ground and hills, and what stands on them, with a
/// slope round each thing, so that a camera that keeps over it rises smoothly. Things narrower than a few squares, such
/// as masts, poles and the bars of a bridge, are left out, as a camera may pass them.
/// </summary>
public sealed class Skyline
{
    private const float CellSize = 1;

    /// <summary>How much lower the slope round a thing is a square further out.</summary>
    private const float FallPerCell = CellSize;

    private readonly float[] _heights;
    private readonly int _columns;
    private readonly int _rows;
    private readonly Vector2 _origin;

    public Skyline(IEnumerable<MeshRenderer> parts)
    {
        var solid = parts.Where(part => part is { IsLive: true, Material.Shading: Shading.Lit }).ToList();
        var all = solid.Count > 0 ? solid.Select(part => part.WorldBounds).Aggregate((a, b) => a.Union(b)) : default;
        _origin = new(all.Min.X, all.Min.Z);
        (_columns, _rows) = ((int)(all.Size.X / CellSize) + 2, (int)(all.Size.Z / CellSize) + 2);
        var raised = new float[_columns * _rows];
        Array.Fill(raised, float.NegativeInfinity);
        foreach (var part in solid)
            Raise(raised, part);
        _heights = Narrowed(raised);
        Slope(1);
        Slope(-1);
    }

    /// <summary>The top of the map over a point, between the middles of the squares; nothing at all beside the map.</summary>
    public float HeightAt(Vector3 point)
    {
        var (x, z) = ((point.X - _origin.X) / CellSize - 0.5f, (point.Z - _origin.Y) / CellSize - 0.5f);
        if (x < 0 || z < 0 || x >= _columns - 1 || z >= _rows - 1)
            return float.NegativeInfinity;
        var (column, row) = ((int)x, (int)z);
        var cell = row * _columns + column;
        return float.Lerp(
            float.Lerp(_heights[cell], _heights[cell + 1], x - column),
            float.Lerp(_heights[cell + _columns], _heights[cell + _columns + 1], x - column),
            z - row);
    }

    private (int Column, int Row) CellOf(float x, float z) =>
        ((int)MathF.Floor((x - _origin.X) / CellSize), (int)MathF.Floor((z - _origin.Y) / CellSize));

    private void Raise(float[] raised, MeshRenderer part)
    {
        var (positions, indices) = (part.Mesh.Positions, part.Mesh.Indices);
        var corners = Array.ConvertAll(positions, part.Node.ToWorld);
        foreach (var corner in corners)
            RaiseCell(raised, CellOf(corner.X, corner.Z), corner.Y);
        for (var i = 0; i + 2 < indices.Length; i += 3)
            RaiseFace(raised, corners[indices[i]], corners[indices[i + 1]], corners[indices[i + 2]]);
    }

    /// <summary>Every square whose middle lies under the face takes the face's height there.</summary>
    private void RaiseFace(float[] raised, Vector3 a, Vector3 b, Vector3 c)
    {
        var area = (b.X - a.X) * (c.Z - a.Z) - (c.X - a.X) * (b.Z - a.Z);
        if (MathF.Abs(area) < 1e-6f)
            return;
        var (low, high) = (CellOf(MathF.Min(a.X, MathF.Min(b.X, c.X)), MathF.Min(a.Z, MathF.Min(b.Z, c.Z))),
            CellOf(MathF.Max(a.X, MathF.Max(b.X, c.X)), MathF.Max(a.Z, MathF.Max(b.Z, c.Z))));
        for (var row = Math.Max(low.Row, 0); row <= Math.Min(high.Row, _rows - 1); row++)
        {
            for (var column = Math.Max(low.Column, 0); column <= Math.Min(high.Column, _columns - 1); column++)
            {
                var (x, z) = (_origin.X + (column + 0.5f) * CellSize, _origin.Y + (row + 0.5f) * CellSize);
                var u = ((b.X - x) * (c.Z - z) - (c.X - x) * (b.Z - z)) / area;
                var v = ((c.X - x) * (a.Z - z) - (a.X - x) * (c.Z - z)) / area;
                if (u >= 0 && v >= 0 && u + v <= 1)
                    RaiseCell(raised, (column, row), u * a.Y + v * b.Y + (1 - u - v) * c.Y);
            }
        }
    }

    private void RaiseCell(float[] raised, (int Column, int Row) cell, float height)
    {
        if (cell.Column >= 0 && cell.Row >= 0 && cell.Column < _columns && cell.Row < _rows)
        {
            ref var top = ref raised[cell.Row * _columns + cell.Column];
            top = MathF.Max(top, height);
        }
    }

    /// <summary>Each square keeps no more than the lowest of itself and its four neighbours.</summary>
    private float[] Narrowed(float[] raised)
    {
        var heights = new float[raised.Length];
        for (var row = 0; row < _rows; row++)
        {
            for (var column = 0; column < _columns; column++)
            {
                var cell = row * _columns + column;
                var lowest = raised[cell];
                if (column > 0)
                    lowest = MathF.Min(lowest, raised[cell - 1]);
                if (column < _columns - 1)
                    lowest = MathF.Min(lowest, raised[cell + 1]);
                if (row > 0)
                    lowest = MathF.Min(lowest, raised[cell - _columns]);
                if (row < _rows - 1)
                    lowest = MathF.Min(lowest, raised[cell + _columns]);
                heights[cell] = lowest;
            }
        }
        return heights;
    }

    /// <summary>One sweep through the grid, which carries every height on, less the fall, to the squares after it.</summary>
    private void Slope(int way)
    {
        var (first, last) = way > 0 ? (0, _heights.Length - 1) : (_heights.Length - 1, 0);
        for (var cell = first; cell != last + way; cell += way)
        {
            var (column, row) = (cell % _columns, cell / _columns);
            var top = _heights[cell];
            if (way > 0 ? column > 0 : column < _columns - 1)
                top = MathF.Max(top, _heights[cell - way] - FallPerCell);
            if (way > 0 ? row > 0 : row < _rows - 1)
                top = MathF.Max(top, _heights[cell - way * _columns] - FallPerCell);
            _heights[cell] = top;
        }
    }
}
