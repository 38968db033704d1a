namespace Marbello.Protocol;

/// <summary>Opens an account for a device.</summary>
public sealed class PostUserRegist : PostBase
{
    public string nickname = "";
    public string uuid = "";
}

/// <summary>The new account.</summary>
public sealed class ResponseUserRegist : ResponseBase
{
    public int user_id;
    public string table_allocate_value = "";

    public int UserID => user_id;
}
