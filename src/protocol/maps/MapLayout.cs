namespace Marbello.Protocol;

/// <summary>Asks for a map's layout.</summary>
public sealed class PostMapLayoutInfo : PostBase
{
    public int map_id;

    /// <summary>0 outside an event.</summary>
    public int event_id;
}

/// <summary>Saves the player's pieces of a map.</summary>
public sealed class PostMapLayoutEdit : PostBase
{
    public int map_id;
    public LayoutInfoData[] layout_info = [];
}

/// <summary>Renames a map's stations.</summary>
public sealed class PostMapStationNameChange : PostBase
{
    public int map_id;
    public string[] station_name = [];
}

/// <summary>A map's layout, station names and scores.</summary>
public sealed class ResponseMapLayoutInfo : ResponseBase
{
    public LayoutInfoData[] layout_info = [];
    public string[] station_name = [];
    public int view_point;
    public int population_point;
    public int map_id;
}
