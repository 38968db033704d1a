namespace Marbello.Game.Field;

/// <summary>The rail ends at which nothing continues.</summary>
public static class OpenEnds
{
    /// <summary>Lines that begin or end together count once. An end at the origin is missed.</summary>
    public static IEnumerable<RailEnd> Of(IEnumerable<RailLineData> rails, Predicate<RailEnd>? counts = null)
    {
        var (lastStart, lastEnd) = (Vector3.Zero, Vector3.Zero);
        foreach (var end in rails.SelectMany(rail => rail.Ends).Where(end => end.Joins.IsOpen && counts?.Invoke(end) != false))
        {
            if (Vector3.DistanceSquared(end.Point, end.IsStart ? lastStart : lastEnd) < MapManager.SamePlace)
                continue;
            (lastStart, lastEnd) = end.IsStart ? (end.Point, lastEnd) : (lastStart, end.Point);
            yield return end;
        }
    }

    /// <summary>Where building goes on from a new piece: line by line, the end before the start.</summary>
    public static RailEnd? FirstOf(RailLineData rail) =>
        rail.Ends.OrderBy(end => end.LineIndex).ThenBy(end => end.IsStart).Where(end => end.Joins.IsOpen).Cast<RailEnd?>()
            .FirstOrDefault();
}
