namespace Marbello.Protocol;

/// <summary>Saves a run for later.</summary>
public sealed class PostTravelPause : PostBase
{
    public int map_id;
    public int set_id;
    public int distance;
    public int park_point;
    public TrainPosition train_position = new();
    public string travel_play_id = "";

    /// <summary>A place in the field.</summary>
    public sealed class TrainPosition
    {
        public double x;
        public double y;
        public double z;
    }
}

/// <summary>Confirms a pause.</summary>
public sealed class ResponseTravelPause : ResponseBase;
