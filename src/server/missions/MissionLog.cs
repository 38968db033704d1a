namespace Marbello.Server;

/// <summary>A player's mission sheets: one for all time, and one that starts afresh with each game day.</summary>
public sealed class MissionLog
{
    public MissionSheet Lifetime { get; init; } = new();

    [JsonInclude]
    private MissionSheet Daily { get; set; } = new();

    [JsonInclude]
    private DateOnly Day { get; set; }

    /// <summary>The collaborations whose page of this server was served to the player.</summary>
    [JsonInclude]
    private SortedSet<int> CollabosSeen { get; init; } = [];

    /// <summary>A clock that is set back does not bring an earlier day's missions again.</summary>
    public MissionSheet On(DateOnly today)
    {
        if (today > Day)
            (Daily, Day) = (new(), today);
        return Daily;
    }

    public bool HasSeen(int collaboId) => CollabosSeen.Contains(collaboId);

    internal void See(int collaboId) => CollabosSeen.Add(collaboId);
}
