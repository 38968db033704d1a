namespace Marbello.Game.Field;

/// <summary>How high one must fly to clear a map: its hills, roofs and trees, with a slope round each.</summary>
public sealed class Skyline
{
    private const float CellSize = 8;
    private const int Cells = 512;
    private const float FallPerCell = 0.6f * CellSize;

    /// <summary>Nothing lower is in a camera's way.</summary>
    private const float LowestObstacle = CameraManager.MOVE_LIMIT_UNDER;

    /// <summary>A grid centred on the origin, row by row.</summary>
    private readonly float[] _heights = new float[Cells * Cells];

    public Skyline(IEnumerable<MeshRenderer> scenery)
    {
        foreach (var part in scenery.Where(IsObstacle))
        {
            var (points, corners) = (Array.ConvertAll(part.Mesh.Positions, part.Node.ToWorld), part.Mesh.Indices);
            for (var i = 0; i < corners.Length; i += 3)
                Raise(Bounds.Around([points[corners[i]], points[corners[i + 1]], points[corners[i + 2]]]));
        }
        Slope(1);
        Slope(-1);
    }

    public float HeightAt(Vector3 point)
    {
        var (x, z) = (Place(point.X), Place(point.Z));
        var cell = (int)z * Cells + (int)x;
        return float.Lerp(
            float.Lerp(_heights[cell], _heights[cell + 1], x % 1),
            float.Lerp(_heights[cell + Cells], _heights[cell + Cells + 1], x % 1),
            z % 1);
    }

    private static bool IsObstacle(MeshRenderer part) =>
        part is { Material.Shading: Shading.Lit, WorldBounds.Max.Y: > LowestObstacle };

    private static float Place(float metres) => Math.Clamp(metres / CellSize + Cells / 2, 1, Cells - 3);

    private void Raise(Bounds box)
    {
        if (box.Max.Y < LowestObstacle)
            return;
        for (var z = (int)Place(box.Min.Z); z <= (int)Place(box.Max.Z) + 1; z++)
        {
            for (var x = (int)Place(box.Min.X); x <= (int)Place(box.Max.X) + 1; x++)
                _heights[z * Cells + x] = MathF.Max(_heights[z * Cells + x], box.Max.Y);
        }
    }

    /// <summary>One sweep through the grid, which carries every height on to the cells after it.</summary>
    private void Slope(int way)
    {
        for (var cell = way > 0 ? Cells : _heights.Length - Cells - 1; cell >= 0 && cell < _heights.Length; cell += way)
        {
            var neighbour = MathF.Max(_heights[cell - way], _heights[cell - way * Cells]);
            _heights[cell] = MathF.Max(_heights[cell], neighbour - FallPerCell);
        }
    }
}
