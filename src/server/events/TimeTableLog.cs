namespace Marbello.Server;

/// <summary>A player's present trip on a time table, and the records of all trips.</summary>
public sealed class TimeTableLog
{
    /// <summary>The latest results, by section id.</summary>
    public SortedDictionary<int, SectionResult> Sections { get; init; } = [];

    [JsonInclude]
    private TripTotals Trip { get; set; }

    /// <summary>The best of each figure over the finished trips; null before the first.</summary>
    [JsonInclude]
    private TripTotals? Best { get; set; }

    [JsonInclude]
    private int ClearCount { get; set; }

    /// <summary>By section id.</summary>
    [JsonInclude]
    private SortedDictionary<int, double> LeastErrors { get; init; } = [];

    /// <summary>By the number of sections that a trip had behind it.</summary>
    [JsonInclude]
    private SortedDictionary<int, double> LeastTripErrors { get; init; } = [];

    public void Score(int points, bool justStop) =>
        Trip = Trip with { JustStops = Trip.JustStops + (justStop ? 1 : 0), Evaluation = Amounts.Add(Trip.Evaluation, points) };

    /// <summary>Adds a section to the trip, and tells how the trip stands.</summary>
    public EventTimeTableData Run(int sectionId, SectionResult result)
    {
        // A station run through has the worst error and a penalty. It leaves the least error alone, and is a record only
        // on the first trip, as the client marks it from the clear count that its last stop was told.
        var isRecord = result.Penalty == 0
            ? Lowers(LeastErrors, sectionId, result.ErrorRange)
            : EventScoring.IsPassRecord(ClearCount);
        Sections[sectionId] = result with { NewRecord = isRecord };
        Trip = Trip with { Sections = Trip.Sections + 1, Error = Math.Round(Trip.Error + result.ErrorRange, 2) };
        return new()
        {
            clear_count = ClearCount,
            error_range = result.ErrorRange,
            total_error_range = Trip.Error,
            just_stop = Trip.JustStops,
            total_evaluation = Trip.Evaluation,
            new_record_error_range_station = Sections[sectionId].NewRecord,
            new_record_error_range_continue = Lowers(LeastTripErrors, Trip.Sections, Trip.Error),
        };
    }

    /// <summary>At a terminus: writes the trip's records into its last result, and clears the table for the way back.</summary>
    public void EndTrip(EventTimeTableData result)
    {
        var best = Best ?? new(Trip.Sections, double.MaxValue, 0, 0);
        (result.end_flg, result.clear_count) = (true, ClearCount = Amounts.Add(ClearCount, 1));
        result.new_record_error_range = Trip.Error < best.Error;
        result.new_record_just_stop = Trip.JustStops > best.JustStops;
        result.new_record_total_evaluation = Trip.Evaluation > best.Evaluation;

        Best = best with
        {
            Error = Math.Min(best.Error, Trip.Error),
            JustStops = Math.Max(best.JustStops, Trip.JustStops),
            Evaluation = Math.Max(best.Evaluation, Trip.Evaluation),
        };
        Trip = default;
        foreach (var (id, section) in Sections.ToList())
            Sections[id] = section with { ErrorRange = 0, NewRecord = false };
    }

    private static bool Lowers(SortedDictionary<int, double> records, int key, double error)
    {
        var isRecord = error < records.GetValueOrDefault(key, double.MaxValue);
        if (isRecord)
            records[key] = error;
        return isRecord;
    }
}
