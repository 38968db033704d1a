namespace Marbello.Content.Maps;

/// <summary>
/// The lie of a map's ground, sampled on a grid of triangles. A sample holds x, the height above the plain, z, and in W the
/// distance to the shore, negative on water.
/// </summary>
public sealed class Land
{
    public const float BankWidth = 7;
    public const float WaterLevel = -2.6f;

    private const float CellsAlong = 62;
    private const float FarInland = 200;

    private readonly MapPlan _map;
    private readonly Vector2 _cell;
    private readonly Vector4[,] _samples;
    private readonly (Vector2 From, Vector2 To)[] _track;

    public Land(MapPlan map)
    {
        _map = map;
        _track = [.. map.Pieces.SelectMany(piece => piece.Lines).Select(line => new Polyline(line).Corners)
            .SelectMany(line => line.Zip(line.Skip(1), (from, to) => (from.OnPlan, to.OnPlan)))];

        var size = map.Board.Size;
        var counts = Vector2.Round(size / Math.Max(size.X, size.Y) * CellsAlong);
        (Columns, Rows, _cell) = ((int)counts.X, (int)counts.Y, size / counts);
        _samples = new Vector4[Columns + 1, Rows + 1];
        for (int row = 0; row <= Rows; row++)
        {
            for (int column = 0; column <= Columns; column++)
                _samples[column, row] = Survey(map.Board.Min + _cell * new Vector2(column, row));
        }
    }

    public int Columns { get; }

    public int Rows { get; }

    public Vector4 this[int column, int row] => _samples[column, row];

    public static float ShoreDistance(MapPlan map, Vector2 point) =>
        map.Regions.Aggregate(FarInland, (distance, region) => region.ShoreDistance(point, distance));

    /// <summary>Where a sample lies in the world: banks fall from the plain to the water.</summary>
    public static Vector3 Surface(Vector4 sample) =>
        new(sample.X, Gauge.Ground + float.Lerp(WaterLevel, sample.Y, Math.Clamp(sample.W / BankWidth, 0, 1)), sample.Z);

    /// <summary>The two triangles of a cell. The diagonals alternate, so that slopes do not look combed.</summary>
    public Vector4[][] Triangles(int column, int row)
    {
        var (a, b, c, d) = (this[column, row], this[column, row + 1], this[column + 1, row + 1], this[column + 1, row]);
        return (column + row) % 2 == 0 ? [[a, b, c], [a, c, d]] : [[a, b, d], [b, c, d]];
    }

    /// <summary>The ground exactly as it is drawn.</summary>
    public Vector4 At(Vector2 point)
    {
        var grid = Vector2.Clamp((point - _map.Board.Min) / _cell, Vector2.Zero, new(Columns - 0.001f, Rows - 0.001f));
        var (column, row) = ((int)grid.X, (int)grid.Y);
        var (u, v) = (grid.X - column, grid.Y - row);
        var (a, b, c, d) = (this[column, row], this[column, row + 1], this[column + 1, row + 1], this[column + 1, row]);
        if ((column + row) % 2 == 0)
            return v > u ? a + (b - a) * v + (c - b) * u : a + (d - a) * u + (c - d) * v;
        return u + v < 1 ? a + (b - a) * v + (d - a) * u : c + (d - c) * (1 - v) + (b - c) * (1 - u);
    }

    public float TrackDistance(Vector2 point)
    {
        float nearest = float.MaxValue;
        foreach (var (from, to) in _track)
            nearest = Math.Min(nearest, point.DistanceToSegment(from, to));
        return nearest;
    }

    private Vector4 Survey(Vector2 point)
    {
        const float bankRise = 0.7f;
        float shore = ShoreDistance(_map, point);
        float hills = _map.Regions.Select(region => region.Height(point)).DefaultIfEmpty().Max();
        float town = _map.Regions.Select(region => region.LevelDistance(point)).DefaultIfEmpty(float.MaxValue).Min();
        float room = Math.Min(shore - _cell.X / 2, town - _cell.X);
        float limit = Math.Min(Headroom(TrackDistance(point)), room * bankRise);
        return new(point.X, Math.Max(0, Math.Min(hills, limit * (1 + 0.14f * Noise.At(point, _cell.X)))), point.Y, shore);
    }

    /// <summary>
    /// Hills keep a whole cell clear of the track, and stay under the cameras that fly 40 m up beside the train.
    /// </summary>
    private float Headroom(float trackDistance)
    {
        const float gentle = 0.24f, steep = 1;
        float clear = _cell.Length() + 6, cameraReach = _map.IsHome ? clear : 170;
        return (Math.Min(trackDistance, cameraReach) - clear) * gentle + Math.Max(0, trackDistance - cameraReach) * steep;
    }
}
