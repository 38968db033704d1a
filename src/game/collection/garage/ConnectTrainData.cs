namespace Marbello.Game.Collection;

public sealed partial class Garage
{
    /// <summary>A formation in the garage's list. The object, rarity and kind are those of its leading car.</summary>
    public readonly record struct ConnectTrainData(
        TrainFormationData trainFormationData, int objectId, int rare, int trainKind, int orderId);
}
