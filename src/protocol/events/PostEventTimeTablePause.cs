namespace Marbello.Protocol;

/// <summary>Saves a time-table run for later.</summary>
public sealed class PostEventTimeTablePause : PostBase
{
    public int set_id;
    public int map_id;
    public int event_id;
    public int station_id;
    public int section_id;

    /// <summary>Seconds, with two decimals.</summary>
    public string elapsed_time = "";

    public int distance;
    public int direction;
    public string travel_play_id = "";
    public int rail_id;
}
