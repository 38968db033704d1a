namespace Marbello.Protocol;

/// <summary>Reports a stop in a distance event.</summary>
public sealed class PostEventStop : PostBase
{
    public int set_id;
    public int map_id;
    public int event_id;
    public int event_value;
    public string travel_play_id = "";
    public int event_point;
    public int rail_id;
    public int station_id;
}

/// <summary>What a run in a distance event has earned.</summary>
public sealed class ResponseEventStop : ResponseBase
{
    public EventResult event_result = new();

    /// <summary>The body that this answers.</summary>
    [JsonIgnore]
    public PostEventStop _postData = new();

    /// <summary>The points, the distance and the missions reached.</summary>
    public sealed class EventResult
    {
        public int event_point;
        public int event_value;
        public MissionData[] event_mission = [];
    }
}
