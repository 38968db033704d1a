namespace Marbello.Protocol;

/// <summary>Reports a stop in a time-table or stamp-rally event.</summary>
public sealed class PostEventTimeTableStop : PostBase
{
    public int set_id;
    public int map_id;
    public int event_id;
    public int event_point;
    public int station_id;
    public int section_id;

    /// <summary>Seconds, with two decimals.</summary>
    public string elapsed_time = "";

    public int distance;
    public int direction;
    public string travel_play_id = "";
    public int rail_id;
}

/// <summary>How a time-table stop was judged.</summary>
public sealed class ResponseEventTimeTableStop : ResponseBase
{
    public EventTimeTableData event_result = new();
}

/// <summary>The stamp card after a stop.</summary>
public sealed class ResponseEventStampRallyStop : ResponseBase
{
    public EventStampRallyData event_result = new();
}
