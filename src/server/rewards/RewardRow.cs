namespace Marbello.Server;

/// <summary>A table row with the columns reward_type, reward_id and reward_num; rows with more columns derive from it.</summary>
public record RewardRow
{
    public RewardType RewardType { get; init; }

    public int RewardId { get; init; }

    public int RewardNum { get; init; } = 1;

    public Reward Reward => new(RewardType, RewardId, RewardNum);
}
