namespace Marbello.Game.Events;

/// <summary>One station of the time table, as the train meets it.</summary>
/// <param name="Section">The section that ends here; null for the first station.</param>
/// <param name="Time">When the station was reached, or will be.</param>
public sealed record TimeTableRow(int StationId, EventTimeTableStationData? Section, bool IsCurrent, bool IsAhead, DateTime Time)
{
    /// <summary>The rows in the order of travel. The current station's time is now, and every error counts as a delay.</summary>
    public static List<TimeTableRow> Of(EventTimeTableDataList line, int direction, DateTime now)
    {
        var ids = line._stationDataDic.Keys.ToList();
        if (direction == GameDefs.EVENT_TABLE_DIRE_RETURN)
            ids.Reverse();
        var current = Math.Max(0, ids.IndexOf(Math.Max(1, line._eventStartData.last_pass_station_id)));
        var sections = ids.Select((id, index) => index == 0 ? null : line._stationDataDic[Math.Min(id, ids[index - 1])]).ToList();

        double SecondsTo(int index) => sections.Take(index + 1).Sum(section => section?.error_range + section?.target_time ?? 0);
        return
        [
            .. ids.Select((id, index) => new TimeTableRow(
                id, sections[index], index == current, index > current, now.AddSeconds(SecondsTo(index) - SecondsTo(current)))),
        ];
    }
}
