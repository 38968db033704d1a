namespace Marbello.Server;

/// <summary>The game days on which a player came home.</summary>
public sealed class LoginStamps
{
    [JsonInclude]
    public int Days { get; private set; }

    [JsonInclude]
    private DateOnly LastStamped { get; set; }

    [JsonInclude]
    private DateOnly LastAnnounced { get; set; }

    /// <summary>Whether a login should make the client show the cards.</summary>
    /// <remarks>The stamp can come first: a home entry that meets the daily change is sent to the title.</remarks>
    internal bool Announce(DateOnly today)
    {
        var due = LastStamped < today || LastAnnounced < today;
        if (due)
            LastAnnounced = today;
        return due;
    }

    /// <summary>False when the day has its stamp already.</summary>
    internal bool Stamp(DateOnly today)
    {
        if (today <= LastStamped)
            return false;
        (Days, LastStamped) = (Days + 1, today);
        return true;
    }
}
