namespace Marbello.Game.Net;

/// <summary>Fetches the login bonuses, and after a login that earned one, which to show.</summary>
public sealed class APILoginBonus() : APIRequest<ResponseLoginBonus>(Api.LoginBonus.With(new()))
{
    protected override void Store(ResponseLoginBonus reply)
    {
        var bonuses = User.LoginBonusData;
        var rows = reply.login_bonus.DistinctBy(bonus => bonus.login_bonus_id).ToList();
        bonuses.logionBonusDataDic = rows.ToDictionary(bonus => bonus.login_bonus_id);
        if (PlayerPrefsData.LoginBonusFlag != 1)
            return;

        var rewarded = rows.Where(bonus => bonus.reward_list.Length > 0);
        bonuses.isLoginBonusCountor = [.. rewarded.Select(bonus => bonus.login_bonus_id)];
    }
}
