namespace Marbello.Protocol;

/// <summary>How an event is played: the wire's <c>event_type</c>.</summary>
public enum EventKind
{
    Distance = 1,
    StampRally = 2,
    TimeTable = 3,
}
