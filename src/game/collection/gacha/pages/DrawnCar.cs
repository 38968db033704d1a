namespace Marbello.Game.Collection;

/// <summary>A car of the last draw, and whether it is the player's first of its kind.</summary>
public readonly record struct DrawnCar(GachaResultData Result, MasterObjectTrainRarity Kind, bool IsNew)
{
    /// <summary>The cars of each set in draw order; pieces are left out. This marks them as seen in the picture book.</summary>
    public static List<List<DrawnCar>> InSets(IEnumerable<GachaResultData> results)
    {
        var (master, find) = (MasterDataManager.Instance, UserDataManager.Instance.FindTrainDataManager);
        List<DrawnCar> cars = [];
        foreach (var result in results)
        {
            if (master.GetMasterObjectTrainRarityData(result.object_id) is { } kind)
                cars.Add(new(result, kind, find.FindPossessionFlag(result.object_id)));
        }

        return [.. cars.GroupBy(car => car.Result.set_group).Select(set => set.ToList())];
    }
}
