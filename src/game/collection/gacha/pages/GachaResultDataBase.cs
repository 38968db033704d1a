namespace Marbello.Game.Collection;

/// <summary>A car of the last draw, and whether it is the player's first of its kind.</summary>
public readonly record struct GachaResultDataBase(GachaResultData gachaResultData, MasterObjectTrainRarity Kind, bool newFlag)
{
    /// <summary>The cars of each set in draw order; pieces are left out. This marks them as seen in the picture book.</summary>
    public static List<List<GachaResultDataBase>> InSets(IEnumerable<GachaResultData> results)
    {
        var (master, find) = (MasterDataManager.Instance, UserDataManager.Instance.FindTrainDataManager);
        List<GachaResultDataBase> cars = [];
        foreach (var result in results)
        {
            if (master.GetMasterObjectTrainRarityData(result.object_id) is { } kind)
                cars.Add(new(result, kind, find.FindPossessionFlag(result.object_id)));
        }

        return [.. cars.GroupBy(car => car.gachaResultData.set_group).Select(set => set.ToList())];
    }
}
