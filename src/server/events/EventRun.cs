namespace Marbello.Server;

/// <summary>A player's run in an event, for the length of one request.</summary>
public sealed class EventRun(Call call, EventRow @event, OpenTravel travel)
{
    /// <summary>In metres. No two stations are this close.</summary>
    private const int ShortestLeg = 100;

    public EventRow Event => @event;
    public string PlayId => travel.PlayId;
    public EventRecord Record => call.Player.RecordOf(@event);

    /// <summary>In km/h, as at the start.</summary>
    public float TopSpeed => call.TopSpeedOf(travel);

    /// <summary>A bonus train of any event counts, as it does on the client's result. The cars are those of the start.</summary>
    private float Multiplier
    {
        get
        {
            var cars = call.CarsOf(travel);
            return EventScoring.Multiplier(
                call.Masters.EventLinkFactor(cars.PassengerCars),
                travel.PointFactor,
                call.Masters.EventSpecificCars.FirstOrDefault(car => car.object_id == cars.FrontTrainId)?.value);
        }
    }

    public static EventRun Start(Call call, EventKind kind, PostEventStart request)
    {
        var open = call.OpenEvent();
        if ((open.EventId, open.Type) != (request.event_id, kind))
            throw Refusal.NotNow("このイベントは、ただいま開催されていません。");
        var record = call.Player.RecordOf(open);
        record.LegStationId = record.LastStationId;
        return new(call, open, call.BeginTravel(request.set_id, open.EventId));
    }

    /// <summary>A run that has begun may be finished after its event has closed.</summary>
    public static EventRun Continue(Call call, EventKind kind, int eventId, string playId, int setId) =>
        call.Masters.Events[eventId] is var @event && @event.Type == kind
            ? new(call, @event, call.ContinueTravel(playId, setId, eventId))
            : throw Refusal.Invalid();

    /// <summary>The repair ticket's factor is left out: it is part of the multiplier, and must not count twice.</summary>
    public ResponseEventStart StartReply() => new()
    {
        event_start = new()
        {
            travel_play_id = PlayId,
            event_point_stock = Record.PointStock,
            last_pass_station_id = Record.LastStationId,
            last_pass_station_rail_id = Record.LastLine,
            last_map_id = Record.LastMapId,
            point_uprate = 1,
        },
    };

    /// <summary>An event station on the map that the train is on.</summary>
    public MasterEventStationName Station(int stationId, int mapId) =>
        Find(stationId) is { } station
            ? station.map_id == mapId ? station : throw Refusal.Invalid()
            : throw Refusal.NotFound($"station {stationId}");

    private MasterEventStationName? Find(int stationId) =>
        call.Masters.EventStations[@event.EventId].FirstOrDefault(station => station.station_id == stationId);

    /// <summary>The seconds since the run's start, or its last pass or stop, by the server's clock.</summary>
    public double SectionSeconds => (call.Now - travel.SectionFrom).TotalSeconds;

    public void BeginSection() => call.BeginSection();

    public void Spend(int metres)
    {
        call.Spend(travel, metres);
        Record.MetresSinceStop = Amounts.Add(Record.MetresSinceStop, metres);
    }

    /// <summary>
    /// Whether the distance since the leg began is at least the track from there to this station. A station on the spot, or
    /// one farther than the train has run, has not been reached.
    /// </summary>
    public bool HasDrivenTo(MasterEventStationName station) => Record.MetresSinceStop >= Math.Max(ShortestLeg, LegTo(station));

    /// <summary>
    /// Refuses a pass of a station that the train cannot have reached since the leg began: the metres reported on the leg, and
    /// what its top speed runs since the last report. A run resumed after a pause goes on from where it was saved, so the
    /// metres before the pause count.
    /// </summary>
    private void CheckReach(MasterEventStationName station)
    {
        if (LegTo(station) > Record.MetresSinceStop + RunLimits.Metres(call.Now - travel.ReportedAt, TopSpeed))
            throw Travels.Unproven();
    }

    /// <summary>Notes a pass of an event station on the map that the train is on, once the train can have reached it.</summary>
    public void PassAt(int stationId, int mapId, int line)
    {
        var station = Station(stationId, mapId);
        CheckReach(station);
        Record.Reach(station, line);
    }

    /// <summary>The least track from the station where the leg began, or the event's start, to another.</summary>
    private double LegTo(MasterEventStationName station)
    {
        // A record kept from before legs were noted has 0 there, and its run began at the last station.
        var legStationId = Record.LegStationId is 0 ? Record.LastStationId : Record.LegStationId;
        var legStart = Find(legStationId);
        var from = legStart is null ? (@event.MapId, @event.LayoutId) : (legStart.map_id, legStart.layout_id);
        return TrackBounds.Least(call.Masters, from, (station.map_id, station.layout_id));
    }

    /// <summary>Counts a stop, for the missions of any run too. Credits its multiplied points, and gives that gain.</summary>
    /// <remarks>A stop that no drive has led to gains nothing, or repeating it would fill the ranking for free.</remarks>
    public int StopAt(MasterEventStationName station, int line, int points, bool justStop = false)
    {
        var gain = HasDrivenTo(station) ? EventScoring.Earned(points, Multiplier, justStop) : 0;
        Record.Reach(station, line);
        (Record.Stops, Record.MetresSinceStop, Record.LegStationId) = (Amounts.Add(Record.Stops, 1), 0, station.station_id);
        call.Record(Deed.Stop(station.map_id));
        call.Record(call.StopWith(travel));
        call.EarnEventPoints(@event, gain);
        return gain;
    }

    public void End() => call.Player.Travel.Open = null;
}
