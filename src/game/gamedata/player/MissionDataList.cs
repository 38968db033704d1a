namespace Marbello.Game.GameData;

/// <summary>The player's missions.</summary>
public sealed class MissionDataList
{
    public List<MissionData> _missionList = [];

    /// <summary>How many are achieved and not yet received.</summary>
    public int _achievedNum;
}
