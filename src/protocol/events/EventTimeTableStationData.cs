namespace Marbello.Protocol;

/// <summary>One station of the time table, with the player's best result there.</summary>
public sealed class EventTimeTableStationData
{
    public int station_id;
    public int section_id;
    public int target_time;
    public double error_range;
    public int sign;
    public int penalty;
    public bool new_record_error_range;
}
