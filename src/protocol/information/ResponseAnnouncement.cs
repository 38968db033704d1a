namespace Marbello.Protocol;

/// <summary>Where the announcement page is.</summary>
public sealed class ResponseAnnouncement : ResponseBase
{
    public string url = "";
}
