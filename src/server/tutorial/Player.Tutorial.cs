/*
 * Gives a new player a tutorial record with no lesson finished.
 */
namespace Marbello.Server;

public sealed partial class Player
{
    public TutorialProgress Tutorial { get; init; } = new();
}
