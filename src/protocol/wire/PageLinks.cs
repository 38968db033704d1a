namespace Marbello.Protocol;

/// <summary>How a page of the server speaks to the game.</summary>
public static class PageLinks
{
    /// <summary>A link that begins with this is not followed: the rest of it reaches the game as a message.</summary>
    public const string MessagePrefix = "game:";
}
