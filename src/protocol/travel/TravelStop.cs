namespace Marbello.Protocol;

/// <summary>Reports a stop at a station.</summary>
public sealed class PostTravelStop : PostBase
{
    public int map_id;
    public int set_id;
    public int distance;
    public int park_point;
    public string travel_play_id = "";

    /// <summary>The index of the line that the train is on.</summary>
    public int rail_id;
}

/// <summary>What a run has earned.</summary>
public sealed class ResponseTravelStop : ResponseBase
{
    public TravelResult travel_result = new();

    /// <summary>The points of a run, the missions it reached and those that follow.</summary>
    public sealed class TravelResult
    {
        public int park_point;
        public int view_point;
        public int population_point;

        /// <summary>The player's new total.</summary>
        public int bonus_point;

        /// <summary>The total before the run, which the client fills in.</summary>
        public int before_bonus_point;

        public int stamina_recover_point;
        public MissionData[] mission_list = [];
        public MissionData[] next_mission_list = [];
    }
}
