namespace Marbello.Server.Tests;

/// <summary>A test on a day on which one kind of event is open, with a player who has a plain and a bonus train.</summary>
public abstract class EventTest : ServerTest
{
    /// <summary>With two middle cars its multiplier is 1.1 x 1.5.</summary>
    private const int BonusTrain = 120101;

    protected EventTest(EventKind kind)
    {
        while (Masters.EventOn(DateOnly.FromDateTime(Clock.Now)).Type != kind)
            Clock.Now = Clock.Now.AddDays(1);
        EventId = Masters.EventOn(DateOnly.FromDateTime(Clock.Now)).EventId;
        Player = Graduate();
        PlainSet = Player.Formations[0].set_id;
        BonusSet = Server.Act(Player.UserId, call => call.GiveFormation(BonusTrain, middleCars: 2).SetId);
    }

    protected TestClient Player { get; }
    protected int EventId { get; }
    protected int PlainSet { get; }
    protected int BonusSet { get; }

    /// <summary>The map on which the event's runs start.</summary>
    protected int MapId => Masters.Events[EventId].MapId;

    protected UserEventData Standing => Player.Send(Api.UserEvent, new() { event_id = EventId }).user_event_data;

    protected PostEventStart StartWith(int setId) => new() { event_id = EventId, set_id = setId };

    /// <summary>The whole metres of the track from a stop at one station of the event to a stop at another, and a few more.</summary>
    /// <param name="fromStationId">0 for the event's start.</param>
    protected int TrackTo(int fromStationId, int toStationId) => Server.Act(Player.UserId, call =>
    {
        var (stations, @event) = (call.Masters.EventStations[EventId].ToList(), call.Masters.Events[EventId]);
        TrackPlace At(int id) => stations.Find(station => station.station_id == id) is { } station
            ? new(station.map_id, station.layout_id, Stopped: true)
            : new(@event.MapId, @event.LayoutId, Stopped: true);
        var track = new TrackBounds(call.Masters, call.Masters.MapTrack);
        return (int)RunLedger.Least(track, At(fromStationId), At(toStationId)) + 10;
    });

    /// <summary>Lets the time pass that a formation needs to run so far at its top speed.</summary>
    protected void Cruise(int setId, int metres) =>
        Clock.Advance(TimeSpan.FromSeconds(SecondsFor(metres, TopSpeed(Player, setId))));
}
