namespace Marbello.Protocol;

/// <summary>The base addresses to use from now on, each ending in "/".</summary>
public sealed class ResponseGetUrl : ResponseBase
{
    public string api = "";
    public string asset = "";
}
