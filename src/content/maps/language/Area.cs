namespace Marbello.Content.Maps;

/// <summary>A rectangle of the ground plan that lies along the axes.</summary>
public readonly record struct Area(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;

    public Vector2 Centre => (Min + Max) / 2;

    public static Area Between(Vector2 corner, Vector2 opposite) =>
        new(Vector2.Min(corner, opposite), Vector2.Max(corner, opposite));

    public static Area Around(Vector2 centre, Vector2 size) => new(centre - size / 2, centre + size / 2);

    public Area Grown(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    /// <summary>To the nearest side; negative inside.</summary>
    public float Distance(Vector2 point)
    {
        var beyond = Vector2.Abs(point - Centre) - Size / 2;
        return Vector2.Max(beyond, Vector2.Zero).Length() + Math.Min(Math.Max(beyond.X, beyond.Y), 0);
    }

    /// <summary>The equal cells, about <paramref name="size"/> large, that fill the area.</summary>
    public IEnumerable<Area> Cells(Vector2 size)
    {
        var counts = Vector2.Max(Vector2.Round(Size / size), Vector2.One);
        var (first, step) = (Min, Size / counts);
        return from row in Enumerable.Range(0, (int)counts.Y)
               from column in Enumerable.Range(0, (int)counts.X)
               select new Area(first + step * new Vector2(column, row), first + step * new Vector2(column + 1, row + 1));
    }

    /// <summary>One point in each cell of a grid: an even cover that does not look planted.</summary>
    public IEnumerable<Vector2> Scatter(float spacing, Dice dice) =>
        Cells(new(spacing)).Select(cell => cell.Min + cell.Size * new Vector2(dice.Between(0, 1), dice.Between(0, 1)));
}
