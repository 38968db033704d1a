namespace Marbello.Protocol;

/// <summary>The maps that the player has opened.</summary>
public sealed class ResponseUserMapData : ResponseBase
{
    public int last_map_id;
    public UserMapData[] user_map = [];
}

/// <summary>One opened map and its scores.</summary>
public sealed class UserMapData
{
    public int map_id;
    public int view_point;
    public int population_point;
    public int release_station_num;
}
