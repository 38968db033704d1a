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

    /// <summary>Lets the time pass that a formation needs to run so far at its top speed.</summary>
    protected void Cruise(int setId, int metres) =>
        Clock.Advance(TimeSpan.FromSeconds(SecondsFor(metres, TopSpeed(Player, setId))));
}
