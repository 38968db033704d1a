namespace Marbello.Protocol;

/// <summary>A new session.</summary>
public sealed class ResponseUserLogin : ResponseBase
{
    public LoginData login_info = new();

    /// <summary>The version of the master files that the client must hold.</summary>
    public string client_db_version = "";
}

/// <summary>What a session starts with.</summary>
public sealed class LoginData
{
    public bool login_bonus_flag;
    public string table_allocate_value = "";
    public string access_token = "";
    public string nickname = "";
}
