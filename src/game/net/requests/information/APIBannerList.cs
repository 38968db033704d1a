/*
 * Passes the reply's banner rows to the master data, not to the player's record.
 */
namespace Marbello.Game.Net;

/// <summary>Fetches the home screen's banners.</summary>
public sealed class APIBannerList() : APIRequest<ResponseBannerList>(Api.Banner)
{
    protected override void Store(ResponseBannerList reply) => Master.SetMasterBannerData(reply.banner);
}
