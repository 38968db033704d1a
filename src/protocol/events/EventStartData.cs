/*
 * Carries a time-table run's position, play id and stations, both in the event list and the start
 * reply.
 */
namespace Marbello.Protocol;

/// <summary>Where the player's time-table run stands.</summary>
public sealed class EventStartData
{
    public int event_point_stock;
    public int last_pass_station_id;
    public int last_map_id;
    public string travel_play_id = "";
    public int last_direction_id;
    public EventTimeTableStationData[] time_table = [];
}
