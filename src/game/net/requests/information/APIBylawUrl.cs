namespace Marbello.Game.Net;

/// <summary>Fetches the address of a legal page.</summary>
public sealed class APIBylawUrl(int bylawId) : APIRequest<ResponseBylawUrl>(Api.Bylaw.With(new() { bylaw_id = bylawId }))
{
    protected override void Store(ResponseBylawUrl reply) => GameSettings.WebViewUrl = reply.url;
}
