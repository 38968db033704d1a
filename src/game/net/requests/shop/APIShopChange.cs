namespace Marbello.Game.Net;

/// <summary>Buys a structure, a rail or an item and adds it to the player's possessions.</summary>
public sealed class APIShopChange(int shop_type, int id)
    : APIRequest<ResponseShopChange>(Api.ShopItemChange.With(new() { shop_type = shop_type, id = id }))
{
    private readonly int _shopType = shop_type;

    protected override void Store(ResponseShopChange reply)
    {
        reply.shop_type = _shopType;
        var bought = reply.change_info;
        var stock = UserObjectData.Unlaid(bought.object_id, bought.type, bought.category, bought.num);
        switch (_shopType)
        {
            case GameDefs.SHOP_TYPE_STRUCTURE:
                Owned.addUserStructure(stock, shop: true);
                break;
            case GameDefs.SHOP_TYPE_RAIL:
                Owned.addUserRail(stock, shop: true);
                break;
            case (int)ShopCounter.Items:
                Owned.addUserItem(new() { item_id = bought.object_id, num = bought.num, category = bought.category });
                break;
        }
    }

    /// <summary>For every failed attempt, also those sent again: the notices close together at the first OK.</summary>
    protected override void ConnectFailed(Error error)
    {
        FailureDialogs.SpendingFailed(error);
        ConnectFailedHandler?.Invoke(error);
    }
}
