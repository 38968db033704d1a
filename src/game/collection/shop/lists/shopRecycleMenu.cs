namespace Marbello.Game.Collection;

/// <summary>A kind of car of which the player has some outside every formation.</summary>
/// <param name="kindCount">The own ids of those cars.</param>
/// <param name="formationFlag">Judged over all owned cars, coupled or not.</param>
/// <param name="oldId">The row's place in the order in which the kinds were first obtained.</param>
public sealed record shopRecycleMenu(
    MasterObjectTrainRarity Kind, MasterObjectTrain Figures, int[] kindCount, bool formationFlag, int oldId)
{
    /// <summary>For one car.</summary>
    public int acquisitionBC => Figures.get_base_bonus_point * GameDefs.GET_BC_ADD_VALUE[Kind.rarity - 1];

    public static List<shopRecycleMenu> OfSpareCars()
    {
        var (master, find) = (MasterDataManager.Instance, UserDataManager.Instance.FindTrainDataManager);
        var free = find.GetNonFormationTrain().ToLookup(car => car.object_id, car => car.id);
        List<shopRecycleMenu> rows = [];
        foreach (var id in find.TrainData.Select(car => car.object_id).Distinct().Where(free.Contains))
        {
            if (master.GetMasterObjectTrainRarityData(id) is { } kind
                && master.GetMasterObjectTrainData(kind.base_id) is { } figures)
                rows.Add(new(kind, figures, [.. free[id]], find.GetFormationFlag(id, find.TrainData), rows.Count));
        }

        return rows;
    }

    /// <summary>Equal rows stay in the order of their age, in either direction.</summary>
    public static List<shopRecycleMenu> Sorted(
        IEnumerable<shopRecycleMenu> rows, GameDefs.SortType key, bool ascending) =>
        [.. rows.OrderBy(row => ascending ? row.ValueOf(key) : -row.ValueOf(key)).ThenBy(row => row.oldId)];

    /// <summary>No choice of places hides a tender or a tractor here.</summary>
    public bool IsHiddenBy(TrainFilter filter) =>
        (Kind.id is GameDefs.TRAIN_TYPE_COAL or GameDefs.TRAIN_TYPE_TRACTOR ? filter with { Types = [] } : filter)
            .Hides(Kind.rarity, Kind.category, Kind.id, kindCount.Length, formationFlag);

    private int ValueOf(GameDefs.SortType key) => key switch
    {
        GameDefs.SortType.RARE => Kind.rarity,
        GameDefs.SortType.NUM => kindCount.Length,
        GameDefs.SortType.BC => acquisitionBC,
        _ => oldId,
    };
}
