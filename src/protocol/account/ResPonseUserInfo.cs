namespace Marbello.Protocol;

/// <summary>The player's counters as they stand.</summary>
public sealed class ResPonseUserInfo : ResponseBase
{
    public UserInfo user_info = new();
}
