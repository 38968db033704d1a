namespace Marbello.Protocol;

/// <summary>The player's stamp card.</summary>
public sealed class EventStampRallyData
{
    public int event_point;
    public StampData[] stamp = [];
    public int total_stamp;
    public bool stamp_get_flag;
    public bool stamp_reset_flag;
    public MissionData[] event_mission = [];

    /// <summary>One station's place on the card.</summary>
    public sealed class StampData
    {
        public int station_id;
        public int stamp;
    }
}
