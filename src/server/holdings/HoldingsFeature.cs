/*
 * Reports a player's balances, items, track pieces and cars in the client's format, and grants the
 * starter rewards to a new account. The queries only read: Summary takes its figures from the
 * wallet and garage, while ListItems and ListObjects join the player's stocks with the master
 * tables. ItemData asks the wallet first and turns to the item stock only when the wallet answers
 * null, so a currency with a balance of 0 is still reported from the wallet.
 */
namespace Marbello.Server;

/// <summary>Lists what a player owns, and hands a new player the first of it.</summary>
public sealed class HoldingsFeature : Feature
{
    public override void Map(Routes routes)
    {
        routes.Query(Api.UserInfo, call => new() { user_info = Summary(call) });
        routes.Query(Api.UserItem, ListItems);
        routes.Query(Api.UserObject, ListObjects);
    }

    public override void Welcome(Call call)
    {
        foreach (var row in call.Masters.StarterGrants)
            call.Grant(row.Reward);
    }

    /// <summary>An item with the player's total of it, which a currency's item has in the wallet.</summary>
    public static UserItemData ItemData(Call call, int itemId) => new()
    {
        item_id = itemId,
        category = call.Masters.Items[itemId].category,
        num = call.Player.Wallet.Held(itemId) ?? call.Player.Items[itemId],
    };

    private static UserInfo Summary(Call call)
    {
        // The train count covers every owned car, so it can be higher than the number that
        // ListObjects sends, which leaves out cars whose kind has no row.
        var (player, wallet, garage) = (call.Player, call.Player.Wallet, call.Player.Garage);
        return new()
        {
            ticket_free = wallet.FreeTickets,
            ticket_charge = wallet.PaidTickets,
            bonus_point = wallet.BonusPoints,
            park_point = wallet.ParkPoints,
            map_edit_release = (int)player.EditorAccess,
            user_train_count = garage.CarCount,
            additional_max_train_count = garage.Expansion,
            expansion_item_max_reached_flag = garage.Expansion >= call.Masters.Tuning.MaxGarageExpansion,
            favorite_set_id = [.. garage.Favourites],
            item_use_count = player.ItemsUsed,
            announcement_num = InformationFeature.UnreadCount(call),
        };
    }

    // Here and below, a thing whose row has left the tables stays owned but is not listed.
    private static ResponseUserItemPossession ListItems(Call call) => new()
    {
        user_item = [.. call.Player.Items.Kinds.Where(call.Masters.Items.Has).Select(id => ItemData(call, id))],
    };

    private static ResponseUserObjectPossession ListObjects(Call call)
    {
        var (player, masters) = (call.Player, call.Masters);
        return new()
        {
            user_object_rail = Pieces(ObjectTypes.Rail, masters.Rails, rail => rail.category),
            user_object_structure = Pieces(ObjectTypes.Structure, masters.Structures, structure => structure.category),
            user_object_train = [.. player.Garage.Cars.Where(car => masters.Cars.Has(car.TrainId)).Select(CarData)],
        };

        // Runs only for cars that passed the Has filter, so the category lookup finds a row.
        UserTrainData CarData(Car car) => new()
        {
            id = car.Id,
            object_id = car.TrainId,
            type = ObjectTypes.Train,
            category = masters.Cars[car.TrainId].category,
        };

        // Rails and structures share one stock, and the table passed in picks out its own kinds by
        // id. The two tables therefore need separate ids: one found in both would be listed twice,
        // with the same counts.
        UserObjectData[] Pieces<T>(int type, Table<T> table, Func<T, int> category) where T : class =>
        [
            .. player.Pieces.Kinds.Where(table.Has).Select(id => new UserObjectData
            {
                // A used-up kind stays in the stock, so it is still sent, with a have_count of 0.
                // The remaining count comes from SparePieces, the figure that LayoutCheck also
                // builds on when it judges a layout.
                object_id = id,
                type = type,
                category = category(table[id]),
                have_count = player.Pieces[id],
                remain_count = player.SparePieces(id),
            }),
        ];
    }
}
