/*
 * Adds the travel log to the player's document; its init accessor counts as the setter that
 * PlayerStore demands.
 */
namespace Marbello.Server;

public sealed partial class Player
{
    public TravelLog Travel { get; init; } = new();
}
