namespace Marbello.Game.Collection;

/// <summary>Makes the exchange tab's two lists from the cars on offer.</summary>
public static class ExchangeRows
{
    /// <summary>The first of each run of offers that follow a group's table order. Unknown cars are left out.</summary>
    public static List<MasterShopExchangeListData> Folded(IEnumerable<MasterShopExchangeListData> offers)
    {
        List<MasterShopExchangeListData> rows = [];
        var (group, place) = (new List<int>(), 0);
        foreach (var offer in offers.Where(offer => GroupOf(offer.shop_train_id).Count > 0))
        {
            if (group.IndexOf(offer.shop_train_id) <= place)
            {
                rows.Add(offer);
                group = GroupOf(offer.shop_train_id);
            }

            place = group.IndexOf(offer.shop_train_id);
        }

        return rows;
    }

    /// <summary>For each car of a group its last offer, unless that lacks an id, a ticket or a price.</summary>
    public static List<MasterShopExchangeListData> OfGroup(IReadOnlyList<MasterShopExchangeListData> offers, int trainId) =>
    [
        .. GroupOf(trainId)
            .Select(member => offers.LastOrDefault(offer => offer.shop_train_id == member))
            .OfType<MasterShopExchangeListData>()
            .Where(offer => offer is { id: not 0, need_item_id: not 0, price: not 0 }),
    ];

    private static List<int> GroupOf(int trainId) => UserDataManager.Instance.FindTrainDataManager.GetTrainGroup(trainId);
}
