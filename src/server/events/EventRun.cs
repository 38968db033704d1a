namespace Marbello.Server;

/// <summary>A player's run in an event, for the length of one request.</summary>
public sealed class EventRun(Call call, EventRow @event, OpenTravel travel)
{
    private readonly TrackBounds _track = new(call.Masters, call.Masters.MapTrack);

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
        var run = new EventRun(call, open, call.BeginTravel(request.set_id, open.EventId));
        run.Ledger.Start(run.PlaceOf(run.Find(run.Record.LastStationId), stopped: true));
        return run;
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
        Ledger.Report(metres);
    }

    /// <summary>
    /// Where the run stands on the track. A record kept from before the ledger has its leg's station and metres instead,
    /// and began its leg at the last station when it noted none.
    /// </summary>
    private RunLedger Ledger => Record.Ledger ??= RunLedger.At(
        PlaceOf(Find(Record.LegStationId is 0 ? Record.LastStationId : Record.LegStationId), stopped: true),
        Record.MetresSinceStop);

    /// <summary>A station's piece, or the event's start where there is no station.</summary>
    private TrackPlace PlaceOf(MasterEventStationName? station, bool stopped) => station is null
        ? new(@event.MapId, @event.LayoutId, stopped)
        : new(station.map_id, station.layout_id, stopped);

    /// <summary>
    /// Whether the run can have come to a stop at this station since the last one, by the ledger. If so, the ledger goes
    /// on from there; if not, the stop earns nothing at all.
    /// </summary>
    public bool Reaches(MasterEventStationName station, int line)
    {
        CheckLine(station, line);
        return Ledger.Reach(_track, PlaceOf(station, stopped: true), 0);
    }

    /// <summary>Notes a pass of an event station on the map that the train is on, once the train can have reached it.</summary>
    public void PassAt(int stationId, int mapId, int line)
    {
        var station = Station(stationId, mapId);
        CheckLine(station, line);
        if (!Ledger.Reach(_track, PlaceOf(station, stopped: false), call.Unreported(travel)))
            throw Travels.Unproven();
        Record.Reach(station, line);
    }

    /// <summary>
    /// The station must be a piece of its map's track, and the line one that a piece there has: past its mark a train may
    /// already be on the next piece, whose line the client reports.
    /// </summary>
    private void CheckLine(MasterEventStationName station, int line)
    {
        var graph = _track.GraphOf(station.map_id);
        if (graph.Find(station.layout_id) is null || line < 0 || line >= graph.Pieces.Max(piece => piece.Lines))
            throw Refusal.Invalid();
    }

    /// <summary>
    /// Counts a stop that the ledger has accepted, for the missions of any run too. Credits its multiplied points, and
    /// gives that gain.
    /// </summary>
    public int StopAt(MasterEventStationName station, int line, int points, bool justStop = false)
    {
        var gain = EventScoring.Earned(points, Multiplier, justStop);
        Record.Reach(station, line);
        Record.Stops = Amounts.Add(Record.Stops, 1);
        call.Record(Deed.Stop(station.map_id));
        call.Record(call.StopWith(travel));
        call.EarnEventPoints(@event, gain);
        return gain;
    }

    /// <summary>Closes the run with a pause.</summary>
    public void End() => call.ClosePaused();
}
