namespace Marbello.Server;

public sealed partial class Player
{
    public Wallet Wallet { get; init; } = new();

    /// <summary>Repair and exchange tickets and the like. The three currencies are in the <see cref="Wallet"/>.</summary>
    public Stock Items { get; init; } = new();

    /// <summary>Every rail and structure owned, laid or not.</summary>
    public Stock Pieces { get; init; } = new();

    public int ItemsUsed { get; set; }
}
