/*
 * Serves the ticket exchange and the recycling of cars. No list of single offers is stored:
 * OnOffer works it out from the exchange rows and the ownable cars, both for the list a client
 * sees and for finding the offer it then asks for. Exchange takes tickets and grants cars, while
 * Recycle takes cars and pays tickets and bonus points by rarity. Both change the call's player,
 * record a deed and reply with the resulting balances.
 */
namespace Marbello.Server;

/// <summary>Gives cars for rarity tickets, and rarity tickets and bonus points for spare cars.</summary>
public sealed class ExchangeFeature : Feature
{
    public override void Map(Routes routes)
    {
        routes.Query(Api.ShopExchange, (call, request) =>
            new ResponseShopExchange { shop_list = [.. OnOffer(call.Masters, request.limited_flag)] });
        routes.On(Api.ShopTrainChange, Exchange);
        routes.On(Api.Recycle, Recycle);
    }

    /// <summary>A series' cars follow each other in table order, which is how the client folds them into one row.</summary>
    private static IEnumerable<MasterShopExchangeListData> OnOffer(Masters masters, int limitedFlag) =>
        from row in masters.Exchanges
        where row.LimitedFlag == limitedFlag
        from series in masters.OwnableCars.Where(car => car.rarity == row.Rarity).GroupBy(car => car.group_id)
        from car in series
        select new MasterShopExchangeListData
        {
            // The car's id doubles as the offer's id, so a car may come up only once per limited
            // flag. Two rows with the same flag and rarity would list it twice, and
            // SingleOrDefault in Exchange would throw.
            id = car.train_id,
            need_item_id = row.TicketId,
            shop_train_id = car.train_id,
            category = car.category,
            price = row.Price,
            num = 1,
        };

    private static ResponseShopTrainChange Exchange(Call call, PostShopTrainChange request)
    {
        var offer = OnOffer(call.Masters, request.limited_flag).SingleOrDefault(row => row.id == request.id)
            ?? throw Refusal.NotFound($"exchange {request.id}");
        // Widened before multiplying, as the product can leave the range of an int: 50,000 tickets
        // times 50,000 cars is 2,500,000,000.
        call.Player.Items.Take(offer.need_item_id, (long)offer.price * request.num);
        var cars = call.Grant(new(RewardType.Train, offer.shop_train_id, request.num));
        call.Record(Deed.Purchase());
        return new()
        {
            item_info = new() { item_id = offer.need_item_id, num = call.Player.Items[offer.need_item_id] },
            change_info =
            [
                .. cars.Select(car => new MasterShopTrainChangeData
                {
                    id = car.Id,
                    object_id = car.TrainId,
                    type = ObjectTypes.Train,
                    category = offer.category,
                    num = 1,
                }),
            ],
        };
    }

    private static ResponseRecycle Recycle(Call call, PostRecycle request)
    {
        if (request.recycle_list.Length == 0)
            throw Refusal.Invalid();

        var (player, masters) = (call.Player, call.Masters);
        var kinds = player.Garage.TakeFreeCars(request.recycle_list).ConvertAll(car => masters.Cars[car.TrainId]);
        // Rarities may share a ticket. Grouping by ticket instead of rarity adds their amounts
        // together and names that ticket once in the reply.
        var byTicket = kinds.ToLookup(kind => masters.Recycling[kind.rarity].TicketId);
        player.Wallet.AddBonusPoints(kinds.Sum(masters.RecycleValue));
        foreach (var cars in byTicket)
            player.Items.Add(cars.Key, cars.Sum(kind => masters.Trains[kind.base_id].get_base_rarity_ticket));

        call.Record(Deed.Recycled(kinds.Count));
        return new()
        {
            bonus_point = player.Wallet.BonusPoints,
            item_list = [.. byTicket.Select(cars => HoldingsFeature.ItemData(call, cars.Key))],
        };
    }
}
