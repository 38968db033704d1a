namespace Marbello.Game.Net;

/// <summary>Asks for the base addresses that all later requests use.</summary>
public sealed class APIGetUrl() : APIRequest<ResponseGetUrl>(Api.GetUrl)
{
    public override bool TimeChangeReLogin() => false;

    protected override void Store(ResponseGetUrl reply) => GameSettings.SetHosts(reply.api, reply.asset);
}
