namespace Marbello.Server;

/// <summary>Where a player stands in one event. It is kept from one of the event's days to the next.</summary>
public sealed class EventRecord
{
    public int Points { get; set; }

    /// <summary>The points of a paused run, which are not credited yet.</summary>
    public int PointStock { get; set; }

    /// <summary>An event station's id, not a layout id; 0 before the first one.</summary>
    public int LastStationId { get; set; }

    public int LastMapId { get; set; }

    /// <summary>Where the run stands on the track; null in a record kept from before, which has its leg instead.</summary>
    public RunLedger? Ledger { get; set; }

    /// <summary>Kept from before the ledger: where the leg began, the station of the last stop or of the start.</summary>
    public int LegStationId { get; set; }

    /// <summary>The line of the last station that the train was on.</summary>
    public int LastLine { get; set; }

    public int Metres { get; set; }

    /// <summary>Kept from before the ledger: the metres of the leg, through pauses.</summary>
    public int MetresSinceStop { get; set; }

    public int Stops { get; set; }

    /// <summary>On a time table: 1 outward, 2 on the return; 0 before the first run.</summary>
    public int Direction { get; set; }

    /// <summary>The stations stamped on the current card.</summary>
    public SortedSet<int> Stamps { get; init; } = [];

    public int TotalStamps { get; set; }

    public TimeTableLog TimeTable { get; init; } = new();

    public void Reach(MasterEventStationName station, int line) =>
        (LastStationId, LastMapId, LastLine) = (station.station_id, station.map_id, line >= 0 ? line : throw Refusal.Invalid());
}
