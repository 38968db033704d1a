/*
 * Holds a player's garage and picture book, both empty at first.
 */
namespace Marbello.Server;

public sealed partial class Player
{
    public CarGarage Garage { get; init; } = new();

    public CarBook Book { get; init; } = new();
}
