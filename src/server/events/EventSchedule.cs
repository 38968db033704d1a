namespace Marbello.Server;

/// <summary>Exactly one event is open on every game day: the rows of the event table take turns, without end.</summary>
public static class EventSchedule
{
    public static EventRow OpenEvent(this Visit visit) => visit.Masters.EventOn(visit.Today);

    public static EventRow EventOn(this Masters masters, DateOnly day) =>
        masters.Events.ElementAt(day.DayNumber % masters.Events.Count);
}
