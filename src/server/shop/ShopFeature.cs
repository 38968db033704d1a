/*
 * Lists the shop's counters and offers, and carries out purchases. ListOffers shows each offer
 * under the id of the thing sold, and Buy looks the offer up again by that id, so price and amount
 * come from the master data and not from the request. Buy then charges the wallet, hands over the
 * goods, records the purchase and replies with the new balance and holding.
 */
namespace Marbello.Server;

/// <summary>Sells structures, rails, items and garage room.</summary>
public sealed class ShopFeature : Feature
{
    public override void Map(Routes routes)
    {
        routes.Query(Api.Shop, ListCounters);
        routes.Query(Api.ShopItem, ListOffers);
        routes.On(Api.ShopItemChange, Buy);
    }

    /// <summary>The counters never close: each month is a period of its own.</summary>
    private static ResponseShopList ListCounters(Call call)
    {
        var opens = call.StartOf(new(call.Today.Year, call.Today.Month, 1));
        return new() { shop_list = [Counter(ShopCounter.Items), Counter(ShopCounter.LimitedExchange)] };

        // The close is the last second before the next period: a counter that opens on 1 May at
        // 00:00:00 closes on 31 May at 23:59:59.
        MasterShopListData Counter(ShopCounter counter) => new()
        {
            shop_id = (int)counter,
            shop_type = (int)counter,
            shop_enable = true,
            open_date_time = WireDate.Format(opens),
            close_date_time = WireDate.Format(opens.AddMonths(1).AddSeconds(-1)),
        };
    }

    private static ResponseShopType ListOffers(Call call) => new()
    {
        shop_list =
        [
            .. call.Masters.Offers.Select(offer => new MasterShopTypeListData
            {
                id = offer.RewardId,
                shop_type = (int)offer.Counter,
                shop_item_id = offer.RewardId,
                consume_type = (int)offer.Currency,
                category = call.Masters.CategoryOf(offer.Reward),
                price = offer.Price,
                num = offer.RewardNum,
            }),
        ],
    };

    private static ResponseShopChange Buy(Call call, PostShopChange request)
    {
        var (offer, player) = (call.Masters.Offers[request.id], call.Player);
        // The id alone finds the offer, so a request that names another counter is refused here,
        // before anything is paid.
        if ((int)offer.Counter != request.shop_type)
            throw Refusal.Invalid();

        var (isItem, category) = (offer.RewardType == RewardType.Item, call.Masters.CategoryOf(offer.Reward));
        // Payment comes before the check for room, and nothing below refunds it: the refusal at
        // the end relies on its exception to discard the player's changes.
        player.Wallet.Pay(offer.Currency, offer.Price);
        // Garage room is sold as an item but raises the garage's capacity instead of being
        // granted, so it has a limit of its own and skips the check by Fits.
        if (isItem && category == ItemCategories.GarageExpansion)
            player.Garage.Expand(offer.RewardNum, call.Masters.Tuning.MaxGarageExpansion);
        else if (call.Fits(offer.Reward))
            call.Grant(offer.Reward);
        else
            throw Refusal.LimitReached();

        call.Record(Deed.Purchase());
        return new()
        {
            item_info = offer.Currency == Currency.BonusPoints
                ? new() { free_num = player.Wallet.BonusPoints }
                : new() { free_num = player.Wallet.FreeTickets, charge_num = player.Wallet.PaidTickets },
            change_info = new()
            {
                object_id = offer.RewardId,
                type = (int)offer.RewardType,
                category = category,
                num = isItem ? HoldingsFeature.ItemData(call, offer.RewardId).num : player.Pieces[offer.RewardId],
            },
        };
    }
}
