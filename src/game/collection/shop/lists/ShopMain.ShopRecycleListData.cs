namespace Marbello.Game.Collection;

public sealed partial class ShopMain
{
    /// <summary>A kind of car of which the player has some outside every formation.</summary>
    /// <param name="possessionNum">How many of them.</param>
    /// <param name="acquisitionBC">What recycling one pays.</param>
    /// <param name="kind">The car's category.</param>
    /// <param name="oldId">The row's place in the order in which the kinds were first obtained.</param>
    /// <param name="kindCount">The own ids of those cars.</param>
    /// <param name="formationFlag">Judged over all owned cars, coupled or not.</param>
    public sealed record ShopRecycleListData(
        int trainID,
        int rarity,
        int possessionNum,
        int acquisitionBC,
        int kind,
        int trainType,
        int oldId,
        int[] kindCount,
        bool formationFlag)
    {
        /// <summary>In the order of the owned cars. A car that lacks either of its master rows is left out.</summary>
        public static List<ShopRecycleListData> OfSpareCars()
        {
            var (master, find) = (MasterDataManager.Instance, UserDataManager.Instance.FindTrainDataManager);
            var free = find.GetNonFormationTrain().ToLookup(car => car.object_id, car => car.id);
            List<ShopRecycleListData> rows = [];
            foreach (var id in find.TrainData.Select(car => car.object_id).Distinct().Where(free.Contains))
            {
                if (master.GetMasterObjectTrainRarityData(id) is not { } car || master.GetMasterObjectTrainData(car.base_id) is null)
                    continue;
                int[] ids = [.. free[id]];
                var canCouple = find.GetFormationFlag(id, find.TrainData);
                rows.Add(new(id, car.rarity, ids.Length, car.RecyclePoints, car.category, car.id, rows.Count, ids, canCouple));
            }

            return rows;
        }
    }
}
