namespace Marbello.Server;

/// <summary>All that one draw gives, and the name under which the odds page counts it.</summary>
public sealed record Prize(string Name, IReadOnlyList<Reward> Rewards);
