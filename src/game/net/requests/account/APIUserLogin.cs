/*
 * Spreads the login reply over the player record and the request queue, then sends the login
 * tracking event.
 */
namespace Marbello.Game.Net;

/// <summary>Opens a session.</summary>
public sealed class APIUserLogin() : APIRequest<ResponseUserLogin>(Api.Login)
{
    public override bool TimeChangeReLogin() => false;

    protected override void Store(ResponseUserLogin reply)
    {
        // Sets the flag and does not clear it here: a login without a bonus leaves a stored 1 for
        // APILoginBonus to read.
        if (reply.login_info.login_bonus_flag)
            PlayerPrefsData.LoginBonusFlag = 1;
        User.UserData.nickname = reply.login_info.nickname;
        Queue.AccessToken = reply.login_info.access_token;
        Queue.TableAllocateValue = reply.login_info.table_allocate_value;
        Queue.ClientDbVersion = reply.client_db_version;
        Queue.SetDailyChangeTime();
        AFMarbelloCaller.TrackEventCaller(AFMarbelloCaller.af_login);
    }
}
