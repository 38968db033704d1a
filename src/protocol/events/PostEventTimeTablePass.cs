namespace Marbello.Protocol;

/// <summary>Reports a station run through in a time-table event.</summary>
public sealed class PostEventTimeTablePass : PostBase
{
    public int set_id;
    public int map_id;
    public int event_id;
    public int section_id;
    public int station_id;
    public string travel_play_id = "";
    public int rail_id;
}
