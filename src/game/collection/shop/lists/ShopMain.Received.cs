namespace Marbello.Game.Collection;

public sealed partial class ShopMain
{
    /// <summary>A counter of the shop, from the "shop" reply.</summary>
    public sealed record ShopListData(int ShopId, int ShopType, bool ShopEnable, string OpenDataTime, string CloseDataTime)
    {
        public static ShopListData Of(MasterShopListData row) =>
            new(row.shop_id, row.shop_type, row.shop_enable, row.open_date_time, row.close_date_time);
    }

    /// <summary>A structure, rail or item on sale, from the "shop/item" reply.</summary>
    public sealed record ShopMainListData(int Id, int ShopItemId, int ConsumeType, int Category, int Price, int Num)
    {
        public static ShopMainListData Of(MasterShopTypeListData row) =>
            new(row.id, row.shop_item_id, row.consume_type, row.category, row.price, row.num);
    }

    /// <summary>A car offered for exchange tickets, from the "shop/exchange" reply.</summary>
    /// <param name="needItemId">The ticket that pays for it.</param>
    /// <param name="ShopItemId">The car's train id.</param>
    /// <param name="Price">Tickets for one car.</param>
    public sealed record ShopExchangeListData(int Id, int needItemId, int ShopItemId, int Category, int Price, int Num)
    {
        public static ShopExchangeListData Of(MasterShopExchangeListData row) =>
            new(row.id, row.need_item_id, row.shop_train_id, row.category, row.price, row.num);
    }
}
