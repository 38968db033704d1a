namespace Marbello.Protocol;

/// <summary>Reports a station passed in a distance event.</summary>
public sealed class PostEventPass : PostBase
{
    public int map_id;
    public int set_id;
    public int event_id;
    public int station_id;
    public int rail_id;
    public string travel_play_id = "";
}
