/*
 * Holds the garage's rows in two stages: full lists read once from the player's data, and the
 * narrowed, ordered lists that the page shows. Filter rebuilds the shown lists from the full ones,
 * and Sort reorders what Filter left, so Filter has to run first. EndCarsOf searches the full
 * list, so a filter on the page cannot hide a car from coupling.
 */
using static Marbello.Game.Collection.Garage;

namespace Marbello.Game.Collection;

/// <summary>The garage's rows: built once from what the player owns, then filtered and sorted.</summary>
public sealed class GarageLists
{
    private readonly List<ConnectTrainData> _originConnectTrainDataList = [.. FormationRows()];
    private readonly List<NonConnectTrainData> _originNonConnectTrainDataList = [.. FreeCarRows()];
    /// <summary>
    /// Empty until the first call of Filter.
    /// </summary>
    private List<ConnectTrainData> _connectTrainDataList = [];
    private List<NonConnectTrainData> _nonConnectTrainDataList = [];

    public IReadOnlyList<ConnectTrainData> Formations => _connectTrainDataList;
    public IReadOnlyList<NonConnectTrainData> Cars => _nonConnectTrainDataList;

    private static FindTrainData Find => UserDataManager.Instance.FindTrainDataManager;
    private static MasterDataManager Master => MasterDataManager.Instance;

    /// <summary>Starts again from the full lists, in their order.</summary>
    public void Filter(TrainFilter filter)
    {
        _connectTrainDataList = _originConnectTrainDataList.FindAll(row => !filter.Hides(row.rare, row.trainKind));
        _nonConnectTrainDataList = _originNonConnectTrainDataList.FindAll(
            row => !filter.Hides(row.rare, row.trainKind, row.trainType, row.possessionNum, row.formationFlag));
    }

    /// <summary>Formations have neither a count nor a price, and keep their order under those two.</summary>
    public void Sort(GameDefs.SortType type, bool ascending)
    {
        // A negated key turns the order round: rarities 3 and 5 become -3 and -5, so 5 comes
        // first. Ties among cars go by ascending orderId in both directions, which keeps the equal
        // rows of one object together.
        var sign = ascending ? 1 : -1;
        _nonConnectTrainDataList = [.. Cars.OrderBy(row => sign * KeyOf(row, type)).ThenBy(row => row.orderId)];
        // Under other sort types the direction has no effect on formations either.
        if (type is GameDefs.SortType.GET or GameDefs.SortType.RARE)
            _connectTrainDataList =
                [.. Formations.OrderBy(row => sign * (type == GameDefs.SortType.GET ? row.orderId : row.rare))];
    }

    /// <summary>The ids of the first free front and rear car of an object's group, where there are any.</summary>
    public int[] EndCarsOf(int objectId)
    {
        var group = Find.GetTrainGroup(objectId);
        // Without a match, Find returns a default row whose indexId is 0. The filter below drops
        // it, so the result holds two, one or no ids, front before rear.
        int FirstFree(int type) =>
            _originNonConnectTrainDataList.Find(row => row.trainType == type && group.Contains(row.objectId)).indexId;
        return [.. new[] { GameDefs.TRAIN_TYPE_TOP, GameDefs.TRAIN_TYPE_BACK }.Select(FirstFree).Where(id => id != 0)];
    }

    /// <summary>
    /// GET, and types without a case of their own, go by orderId.
    /// </summary>
    private static int KeyOf(NonConnectTrainData row, GameDefs.SortType type) => type switch
    {
        GameDefs.SortType.RARE => row.rare,
        GameDefs.SortType.NUM => row.possessionNum,
        GameDefs.SortType.BC => row.getBC,
        _ => row.orderId,
    };

    private static IEnumerable<ConnectTrainData> FormationRows()
    {
        foreach (var (order, formation) in Find.GetFormationTrainList().Index())
        {
            // A formation whose leading car has no master data gets no row. The order number was
            // taken before this check, so the numbers may have gaps but keep the sequence.
            if (Master.GetMasterObjectTrainRarityData(Find.FindObjectId(formation.front_id.FirstOrDefault())) is { } front)
                yield return new(formation, front.train_id, front.rarity, front.category, order);
        }
    }

    private static IEnumerable<NonConnectTrainData> FreeCarRows()
    {
        var free = Find.GetNonFormationTrain();
        foreach (var cars in free.Index().GroupBy(car => car.Item.object_id))
        {
            if (Master.GetMasterObjectTrainRarityData(cars.Key) is not { } kind)
                continue;
            // For free cars of objects A, B, A, object A gets orderId 2, the id of the first A and
            // a count of 2, while B gets orderId 1 and a count of 1.
            var row = new NonConnectTrainData(
                orderId: cars.Last().Index,
                objectId: cars.Key,
                indexId: cars.First().Item.id,
                possessionNum: cars.Count(),
                kind.rarity,
                trainType: kind.id,
                trainKind: kind.category,
                Find.GetFormationFlag(cars.Key, free),
                getBC: kind.RecyclePoints);
            // The row is repeated once per car, so object A above fills two cells, each showing
            // the count 2.
            for (var i = 0; i < row.possessionNum; i++)
                yield return row;
        }
    }
}
