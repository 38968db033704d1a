/*
 * Gives the player a mission log, empty until deeds are counted.
 */
namespace Marbello.Server;

public sealed partial class Player
{
    public MissionLog Missions { get; init; } = new();
}
