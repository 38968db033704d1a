namespace Marbello.Server;

/// <summary>One mission with its reward.</summary>
/// <param name="Subject">The map, train category, event or collaboration that the condition is about; 0 for any.</param>
/// <param name="After">The mission whose reward must be received before this one is listed; 0 for none.</param>
public sealed record MissionRow(int MissionId, MissionType Type, Condition Condition, int Target, int Subject, int After)
    : RewardRow;
