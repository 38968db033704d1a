namespace Marbello.Protocol;

/// <summary>Changes the nickname.</summary>
public sealed class PostUserNameChanged : PostBase
{
    public string nickname = "";
}

/// <summary>The nickname as stored.</summary>
public sealed class ResponseUserNameChanged : ResponseBase
{
    public USER_NAME user_info = new();
}

/// <summary>A nickname.</summary>
public sealed class USER_NAME
{
    public string nickname = "";
}
