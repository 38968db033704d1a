/*
 * Holds a player's login stamps, which begin with no days.
 */
namespace Marbello.Server;

public sealed partial class Player
{
    public LoginStamps LoginStamps { get; init; } = new();
}
