namespace Marbello.Protocol;

/// <summary>Starts a run in an event of any kind.</summary>
public sealed class PostEventStart : PostBase
{
    public int map_id;
    public int set_id;
    public int event_id;
}

/// <summary>Where a distance or stamp-rally run begins.</summary>
public sealed class ResponseEventStart : ResponseBase
{
    public ResponseTravelStart.TravelInfo event_start = new();
}

/// <summary>Where a time-table run begins.</summary>
public sealed class ResponseEventTimeTableStart : ResponseBase
{
    public EventStartData event_start = new();
}
