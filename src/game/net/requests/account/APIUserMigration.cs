/*
 * Sends the uuid with the old account's id and password, then stores the reply's identity,
 * allocation value and access token for this device.
 */
namespace Marbello.Game.Net;

/// <summary>Takes an account over to this device.</summary>
public sealed class APIUserMigration(int userId, string uuid, string password) : APIRequest<ResponseUserMigration>(
    Api.Migration.With(new() { user_id = userId, uuid = uuid, migration_password = password }))
{
    // Kept for Store, so that the stored uuid changes only once a reply has come.
    private readonly string _uuid = uuid;

    public override bool TimeChangeReLogin() => false;

    protected override void Store(ResponseUserMigration reply)
    {
        PlayerPrefsData.UUID = _uuid;
        PlayerPrefsData.UserID = reply.user_id;
        User.UserData.nickname = reply.nickname;
        PlayerPrefsData.TableAllocateValue = reply.table_allocate_value;
        Queue.TableAllocateValue = reply.table_allocate_value;
        Queue.AccessToken = reply.access_token;
    }
}
