namespace Marbello.Protocol;

/// <summary>The names of the game's own HTTP headers.</summary>
public static class WireHeaders
{
    public const string UserId = "X-USER-ID";
    public const string UserUuid = "X-USER-UUID";
    public const string AccessToken = "X-ACCESS-TOKEN";
    public const string TableAllocate = "X-TABLE-ALLOCATE";
    public const string ClientVersion = "X-CLIENT-VERSION";
    public const string ClientDbVersion = "X-CLIENT-DB-VERSION";
    public const string Platform = "X-PLATFORM";

    /// <summary>In every reply: the server's time, as a <see cref="WireDate"/>.</summary>
    public const string ServerDate = "X-SERVER-DATE";

    /// <summary>In every reply: the hour at which the game's day changes.</summary>
    public const string DateChangeTiming = "X-DATE-CHANGE-TIMING";
}
