namespace Marbello.Game.Net;

/// <summary>Fetches the address of the announcement page.</summary>
public sealed class APIAnnouncement() : APIRequest<ResponseAnnouncement>(Api.Announcement)
{
    protected override void Store(ResponseAnnouncement reply) => GameSettings.WebViewUrl = reply.url;
}
