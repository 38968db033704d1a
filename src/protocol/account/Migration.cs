namespace Marbello.Protocol;

/// <summary>Takes an account over to this device.</summary>
public sealed class PostUserMigration : PostBase
{
    public int user_id;
    public string uuid = "";
    public string migration_password = "";
}

/// <summary>The account that was taken over, with a session.</summary>
public sealed class ResponseUserMigration : ResponseBase
{
    public int user_id;
    public string nickname = "";
    public string uuid = "";
    public string table_allocate_value = "";
    public string access_token = "";
}
