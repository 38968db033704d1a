namespace Marbello.Game.Events;

/// <summary>The picture of a login reward. A seven-digit id is ten times an object's id, and has a common picture.</summary>
public sealed class LoginRewardIcon : Widget
{
    private const int FirstCommonId = 1_000_000;
    private const string CommonPackage = "2D/item.dat";
    private const string CommonSprite = "icon_cmn_15";

    public static string NameOf(int rewardId) => MasterDataManager.Instance
        .GetMasterObjectNameData(rewardId >= FirstCommonId ? rewardId / 10 : rewardId, type: 0)?.name ?? "";

    /// <summary>Call it once.</summary>
    public void Show(int rewardId)
    {
        if (rewardId >= FirstCommonId)
            Add(new PackageImage().Fill()).Show(CommonPackage, CommonSprite);
        else
            Add(new ObjectIconImage().Fill()).setObjectImage(rewardId, objectType: 0);
    }
}
