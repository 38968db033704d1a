namespace Marbello.Game.Net;

/// <summary>Fetches the limited (1) or the ordinary (0) train exchanges.</summary>
public sealed class APIShopExchange(int limited_flag)
    : APIRequest<ResponseShopExchange>(Api.ShopExchange.With(new() { limited_flag = limited_flag }))
{
    private readonly int _limitedFlag = limited_flag;

    protected override void Store(ResponseShopExchange reply) => reply.limitedFlag = _limitedFlag;
}
