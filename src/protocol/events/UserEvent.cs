namespace Marbello.Protocol;

/// <summary>Asks for the player's standing in an event.</summary>
public sealed class PostUserEvent : PostBase
{
    public int event_id;
}

/// <summary>The standing that was asked for.</summary>
public sealed class ResponseUserEvent : ResponseBase
{
    public UserEventData user_event_data = new();
}

/// <summary>The player's standing in one event.</summary>
public sealed class UserEventData
{
    public int event_type;
    public int event_point;
    public int event_point_stock;
    public int event_value;
    public int station_count;
    public int event_rank;
}
