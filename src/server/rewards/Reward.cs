namespace Marbello.Server;

/// <summary>Anything that a player can be given. Currencies are items, with the ids that <see cref="Wallet"/> names.</summary>
public readonly record struct Reward(RewardType Type, int Id, int Count = 1);
