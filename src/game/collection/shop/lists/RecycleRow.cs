namespace Marbello.Game.Collection;

/// <summary>A kind of car of which the player has some outside every formation.</summary>
/// <param name="FreeIds">The own ids of those cars.</param>
/// <param name="CanCouple">Judged over all owned cars, coupled or not.</param>
/// <param name="Age">The row's place in the order in which the kinds were first obtained.</param>
public sealed record RecycleRow(MasterObjectTrainRarity Kind, MasterObjectTrain Figures, int[] FreeIds, bool CanCouple, int Age)
{
    /// <summary>For one car.</summary>
    public int BonusPoints => Figures.get_base_bonus_point * GameDefs.GET_BC_ADD_VALUE[Kind.rarity - 1];

    public static List<RecycleRow> OfSpareCars()
    {
        var (master, find) = (MasterDataManager.Instance, UserDataManager.Instance.FindTrainDataManager);
        var free = find.GetNonFormationTrain().ToLookup(car => car.object_id, car => car.id);
        List<RecycleRow> rows = [];
        foreach (var id in find.TrainData.Select(car => car.object_id).Distinct().Where(free.Contains))
        {
            if (master.GetMasterObjectTrainRarityData(id) is { } kind
                && master.GetMasterObjectTrainData(kind.base_id) is { } figures)
                rows.Add(new(kind, figures, [.. free[id]], find.GetFormationFlag(id, find.TrainData), rows.Count));
        }

        return rows;
    }

    /// <summary>Equal rows stay in the order of their age, in either direction.</summary>
    public static List<RecycleRow> Sorted(IEnumerable<RecycleRow> rows, GameDefs.SortType key, bool ascending) =>
        [.. rows.OrderBy(row => ascending ? row.ValueOf(key) : -row.ValueOf(key)).ThenBy(row => row.Age)];

    /// <summary>No choice of places hides a tender or a tractor here.</summary>
    public bool IsHiddenBy(TrainFilter filter) =>
        (Kind.id is GameDefs.TRAIN_TYPE_COAL or GameDefs.TRAIN_TYPE_TRACTOR ? filter with { Types = [] } : filter)
            .Hides(Kind.rarity, Kind.category, Kind.id, FreeIds.Length, CanCouple);

    private int ValueOf(GameDefs.SortType key) => key switch
    {
        GameDefs.SortType.RARE => Kind.rarity,
        GameDefs.SortType.NUM => FreeIds.Length,
        GameDefs.SortType.BC => BonusPoints,
        _ => Age,
    };
}
