namespace Marbello.Game.Collection;

/// <summary>Where the boxes of a bonus-point draw stand.</summary>
public static class BoxPlan
{
    private const float BOX_RANGE_X = 160;
    private const float BOX_RANGE_Y = 160;
    private const int MostInOneRow = 4;

    /// <summary>In draw order: one row, or a shorter one above a longer one.</summary>
    public static List<Vector2> Places(int count) => count <= MostInOneRow
        ? [.. Row(count, 0)]
        : [.. Row(count / 2, BOX_RANGE_Y / 2), .. Row(count - count / 2, -BOX_RANGE_Y / 2)];

    /// <summary>Centred, except for a row of two.</summary>
    private static IEnumerable<Vector2> Row(int count, float y)
    {
        var start = -BOX_RANGE_X * (count / 2) + (count % 2 == 0 && count > 2 ? BOX_RANGE_X / 2 : 0);
        return Enumerable.Range(0, count).Select(i => new Vector2(start + i * BOX_RANGE_X, y));
    }
}
