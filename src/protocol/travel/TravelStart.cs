namespace Marbello.Protocol;

/// <summary>Starts a run.</summary>
public sealed class PostTravelStart : PostBase
{
    public int map_id;
    public int set_id;
}

/// <summary>Where a run begins.</summary>
public sealed class ResponseTravelStart : ResponseBase
{
    public TravelInfo travel_info = new();

    /// <summary>The server's record of a run.</summary>
    public sealed class TravelInfo
    {
        public int park_point_stock;

        /// <summary>The run's id, which its later requests send back.</summary>
        public string travel_play_id = "";

        /// <summary>A layout id in an ordinary run, a station id in an event.</summary>
        public int last_pass_station_id;

        public int last_pass_station_rail_id;
        public int event_point_stock;
        public int last_direction_id;
        public TrainPosition train_position = new();
        public float point_uprate;
        public int last_map_id;

        /// <summary>A place in the field.</summary>
        public sealed class TrainPosition
        {
            public float x;
            public float y;
            public float z;
        }
    }
}
