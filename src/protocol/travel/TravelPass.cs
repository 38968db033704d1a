namespace Marbello.Protocol;

/// <summary>Reports that the train has entered a station.</summary>
public sealed class PostTravelPass : PostBase
{
    public int map_id;
    public int set_id;
    public int layout_id;
    public string travel_play_id = "";

    /// <summary>The index of the line that the train is on.</summary>
    public int rail_id;
}

/// <summary>Confirms a pass.</summary>
public sealed class ResponseTravelPass : ResponseBase;
