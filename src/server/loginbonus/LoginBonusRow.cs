namespace Marbello.Server;

/// <summary>One day of a login card, with its reward.</summary>
/// <param name="Type">Picks the card's pictures.</param>
/// <param name="Repeats">Whether the card starts again after its last day.</param>
public sealed record LoginBonusRow(int LoginBonusId, int Type, bool Repeats, int Day) : RewardRow;
