namespace Marbello.Game.Net;

/// <summary>Fetches the shop's counters.</summary>
public sealed class APIShopList() : APIRequest<ResponseShopList>(Api.Shop);
