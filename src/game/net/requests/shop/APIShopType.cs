namespace Marbello.Game.Net;

/// <summary>Fetches the structures, rails and items on sale.</summary>
public sealed class APIShopType() : APIRequest<ResponseShopType>(Api.ShopItem);
