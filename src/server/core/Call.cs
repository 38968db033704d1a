namespace Marbello.Server;

/// <summary>A request of a known player. Whatever a rule changes in <see cref="Player"/> is stored when it returns.</summary>
public sealed class Call : Visit
{
    internal Call(Visit visit, int userId, Player player) : base(visit)
    {
        UserId = userId;
        Player = player;
    }

    public int UserId { get; }

    public Player Player { get; }

    /// <summary>Tells every feature what the player did. Missions count it, and the tutorial may move on.</summary>
    public void Record(Deed deed)
    {
        foreach (var feature in Feature.All)
            feature.Notice(this, deed);
    }
}
