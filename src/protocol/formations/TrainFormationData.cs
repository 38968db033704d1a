namespace Marbello.Protocol;

/// <summary>A train put together from owned cars, which it names by their own ids.</summary>
public sealed class TrainFormationData
{
    public int set_id;
    public int[] front_id = [];
    public int[] passenger_id = [];
    public int rear_id;
    public int stamina;
    public string stamina_recover_time = "";
    public bool repair_flag;

    /// <summary>Ready to run.</summary>
    public bool travel_flag;

    public int stamina_full_recover_time;

    /// <summary>The device's time when the record arrived.</summary>
    [JsonIgnore]
    public DateTime _passageTime;

    public int point_uprate;
}
