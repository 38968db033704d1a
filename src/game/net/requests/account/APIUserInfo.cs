/*
 * Copies the reply's favourite set ids into a new list and replaces the user record, then
 * notifies, so that listeners read the new values.
 */
namespace Marbello.Game.Net;

/// <summary>Fetches the player's counters and favourite formations.</summary>
public sealed class APIUserInfo() : APIRequest<ResPonseUserInfo>(Api.UserInfo)
{
    protected override void Store(ResPonseUserInfo reply)
    {
        User.TrainFormationList._favoritrTrainSetIDList = [.. reply.user_info.favorite_set_id];
        User.UserData._userData = reply.user_info;
        User.NotifyValuesChanged();
    }
}
