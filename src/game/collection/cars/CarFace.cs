namespace Marbello.Game.Collection;

/// <summary>The car that is seen at the head of a train.</summary>
public static class CarFace
{
    /// <summary>A front car is shown by its group's first tractor, if there is one; any other car by itself.</summary>
    public static int Of(int trainId) =>
        MasterDataManager.Instance.GetMasterObjectTrainRarityData(trainId)?.id == GameDefs.TRAIN_TYPE_TOP
            ? UserDataManager.Instance.FindTrainDataManager.GetTractorList(trainId).FirstOrDefault(trainId)
            : trainId;
}
