namespace Marbello.Game.Collection;

public sealed partial class DialogGachaResult
{
    /// <summary>A car of the last draw, and whether it is the player's first of its kind.</summary>
    public readonly record struct GachaResultDataBase(GachaResultData gachaResultData, MasterObjectTrainRarity Kind, bool newFlag);

    /// <summary>The cars of each set in draw order; pieces are left out. This marks them as seen in the picture book.</summary>
    private void SetGachaResultData()
    {
        var (master, find) = (MasterDataManager.Instance, UserDataManager.Instance.FindTrainDataManager);
        List<GachaResultDataBase> cars = [];
        foreach (var result in UserDataManager.Instance.GachaResult._gachaResultList)
        {
            if (master.GetMasterObjectTrainRarityData(result.object_id) is { } kind)
                cars.Add(new(result, kind, find.FindPossessionFlag(result.object_id)));
        }

        _sets = [.. cars.GroupBy(car => car.gachaResultData.set_group).Select(set => set.ToList())];
    }
}
