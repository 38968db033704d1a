namespace Marbello.Server;

public sealed partial class Player
{
    /// <summary>The id of the newest announcement that the player has marked as read.</summary>
    public int LastAnnouncementRead { get; set; }
}
