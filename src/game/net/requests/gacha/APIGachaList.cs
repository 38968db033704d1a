namespace Marbello.Game.Net;

/// <summary>Fetches the draws on offer.</summary>
public sealed class APIGachaList() : APIRequest<ResponseGachaList>(Api.GachaList)
{
    protected override void Store(ResponseGachaList reply) => Master.SetMasterGachaData(reply.gacha_data);
}
