/*
 * Registers a nickname and uuid, then stores the new user id and allocation value. It sets no
 * access token; APIUserLogin does that.
 */
namespace Marbello.Game.Net;

/// <summary>Opens an account for this device.</summary>
public sealed class APIUserRegist : APIRequest<ResponseUserRegist>
{
    /// <summary>
    /// The uuid is stored as soon as the request is constructed, before any reply.
    /// </summary>
    public APIUserRegist(string nickname, string uuid) : base(Api.Register.With(new() { nickname = nickname, uuid = uuid })) =>
        PlayerPrefsData.UUID = uuid;

    public override bool TimeChangeReLogin() => false;

    protected override void Store(ResponseUserRegist reply)
    {
        PlayerPrefsData.UserID = reply.user_id;
        PlayerPrefsData.TableAllocateValue = reply.table_allocate_value;
        Queue.TableAllocateValue = reply.table_allocate_value;
        AFMarbelloCaller.TrackEventCaller(AFMarbelloCaller.af_complete_registration);
    }
}
