namespace Marbello.Game.Collection;

/// <summary>Makes the exchange tab's two lists from the cars on offer.</summary>
public static class ExchangeRows
{
    /// <summary>
    /// One row for each run of offers whose cars follow their group's table order, made from the first of them, with the
    /// prices of the run's cars by their place in the group.
    /// </summary>
    public static List<shopMenu> Folded(IEnumerable<ShopMain.ShopExchangeListData> offers)
    {
        // A car without its master row has no group, in which the fold could never pass it: it is left out.
        var known = offers.Where(offer => GroupOf(offer.ShopItemId).Count > 0).ToList();
        List<shopMenu> rows = [];
        for (var i = 0; i < known.Count;)
        {
            var (start, group) = (known[i], GroupOf(known[i].ShopItemId));
            var prices = new int[group.Count];
            for (var j = 0; j < group.Count; j++)
            {
                if (i < known.Count && group[j] == known[i].ShopItemId)
                    prices[j] = known[i++].Price;
            }

            rows.Add(new(start.Id, start.ShopItemId, start.needItemId, 0, start.Category, start.Price, prices, start.Num, false));
        }

        return rows;
    }

    /// <summary>For each car of a group its last offer, unless that lacks an id, a ticket or a price.</summary>
    public static List<shopMenu> OfGroup(IReadOnlyList<ShopMain.ShopExchangeListData> offers, int trainId)
    {
        var (user, master) = (UserDataManager.Instance, MasterDataManager.Instance);
        List<shopMenu> rows = [];
        foreach (var member in GroupOf(trainId))
        {
            if (offers.LastOrDefault(offer => offer.ShopItemId == member) is not { Id: not 0, needItemId: not 0, Price: not 0 } offer)
                continue;
            var type = master.GetMasterObjectTrainRarityData(member)?.id ?? 0;
            var owned = user.FindTrainDataManager.GetPossessionNum(member, user.PossessionData._userTrainList);
            rows.Add(new(offer.Id, member, offer.needItemId, 0, type, offer.Price, [0], owned, true));
        }

        return rows;
    }

    private static List<int> GroupOf(int trainId) => UserDataManager.Instance.FindTrainDataManager.GetTrainGroup(trainId);
}
