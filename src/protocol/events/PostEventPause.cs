namespace Marbello.Protocol;

/// <summary>Saves a distance or stamp-rally run for later.</summary>
public sealed class PostEventPause : PostBase
{
    public int set_id;
    public int map_id;
    public int event_id;
    public int event_value;
    public string travel_play_id = "";
    public int event_point;
    public int distance;
    public int rail_id;
}
