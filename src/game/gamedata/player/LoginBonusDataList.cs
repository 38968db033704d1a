namespace Marbello.Game.GameData;

/// <summary>The player's login bonuses.</summary>
public sealed class LoginBonusDataList
{
    /// <summary>The ids of the bonuses that are still to be shown.</summary>
    public List<int> isLoginBonusCountor = [];
    public Dictionary<int, LoginBonusData> logionBonusDataDic = [];
}
