namespace Marbello.Game.Collection;

/// <summary>A row of the recycle tab: a copy of a <see cref="ShopMain.ShopRecycleListData"/>, which says what it holds.</summary>
public sealed record shopRecycleMenu(
    int trainID, int rarity, int acquisitionBC, int kind, int trainType, int oldId, int[] kindCount, bool formationFlag)
{
    public int possessionNum => kindCount.Length;

    /// <summary>The tab's copy of a recycle row.</summary>
    public static shopRecycleMenu Of(ShopMain.ShopRecycleListData row) => new(
        row.trainID, row.rarity, row.acquisitionBC, row.kind, row.trainType, row.oldId, [.. row.kindCount], row.formationFlag);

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
