namespace Marbello.Protocol;

/// <summary>The current events, with the player's time-table and stamp-rally state.</summary>
public sealed class ResponseEventList : ResponseBase
{
    public EventInfo[] event_info = [];
    public EventTimeTableStationData[] event_data = [];
    public EventStartData last_data = new();
    public EventStampRallyData event_data_stamp = new();

    /// <summary>One event: its period and where its runs start.</summary>
    public sealed class EventInfo
    {
        public int event_id;
        public int event_type;
        public int map_id;
        public string open_date_time = "";
        public string close_date_time = "";

        /// <summary>1 left, 2 right, 0 the player's choice.</summary>
        public int direction;

        public int layout_id;
        public int rail_id;

        /// <summary>The direction as the server sent it, once the client has turned the event round for a return run.</summary>
        [JsonIgnore]
        public int? sentDirection;
    }
}
