/*
 * Gives the player a present box, empty until something is sent.
 */
namespace Marbello.Server;

public sealed partial class Player
{
    public PresentInbox Presents { get; init; } = new();
}
