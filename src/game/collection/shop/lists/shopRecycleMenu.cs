namespace Marbello.Game.Collection;

/// <summary>A kind of car of which the player has some outside every formation.</summary>
/// <param name="acquisitionBC">What recycling one pays.</param>
/// <param name="kind">The car's category.</param>
/// <param name="oldId">The row's place in the order in which the kinds were first obtained.</param>
/// <param name="kindCount">The own ids of those cars.</param>
/// <param name="formationFlag">Judged over all owned cars, coupled or not.</param>
public sealed record shopRecycleMenu(
    int trainID, int rarity, int acquisitionBC, int kind, int trainType, int oldId, int[] kindCount, bool formationFlag)
{
    public int possessionNum => kindCount.Length;

    /// <summary>A car that lacks either of its master rows is left out.</summary>
    public static List<shopRecycleMenu> OfSpareCars()
    {
        var (master, find) = (MasterDataManager.Instance, UserDataManager.Instance.FindTrainDataManager);
        var free = find.GetNonFormationTrain().ToLookup(car => car.object_id, car => car.id);
        List<shopRecycleMenu> rows = [];
        foreach (var id in find.TrainData.Select(car => car.object_id).Distinct().Where(free.Contains))
        {
            if (master.GetMasterObjectTrainRarityData(id) is not { } car || master.GetMasterObjectTrainData(car.base_id) is null)
                continue;
            var canCouple = find.GetFormationFlag(id, find.TrainData);
            rows.Add(new(id, car.rarity, car.RecyclePoints, car.category, car.id, rows.Count, [.. free[id]], canCouple));
        }
        return rows;
    }

    /// <summary>Equal rows stay in the order of their age, in either direction.</summary>
    public static List<shopRecycleMenu> Sorted(IEnumerable<shopRecycleMenu> rows, GameDefs.SortType key, bool ascending) =>
        [.. rows.OrderBy(row => ascending ? row.ValueOf(key) : -row.ValueOf(key)).ThenBy(row => row.oldId)];

    /// <summary>No choice of places hides a tender or a tractor here.</summary>
    public bool IsHiddenBy(TrainFilter filter) =>
        (CarPlaces.ComesWithFront(trainType) ? filter with { _fillterTraiType = [] } : filter)
            .Hides(rarity, kind, trainType, possessionNum, formationFlag);

    private int ValueOf(GameDefs.SortType key) => key switch
    {
        GameDefs.SortType.RARE => rarity,
        GameDefs.SortType.NUM => possessionNum,
        GameDefs.SortType.BC => acquisitionBC,
        _ => oldId,
    };
}
