namespace Marbello.Game.Net;

/// <summary>Fetches the address of a gacha's odds.</summary>
public sealed class APIProbabilityUrl(int gacha_id)
    : APIRequest<ResponseProbabilityUrl>(Api.GachaProbability.With(new() { gacha_id = gacha_id }))
{
    protected override void Store(ResponseProbabilityUrl reply) => GameSettings.WebViewUrl = reply.url;
}
