namespace Marbello.Game.Collection;

public sealed partial class Garage
{
    /// <summary>A free car in the garage's list. All free cars of one object have the same row.</summary>
    /// <param name="orderId">The place of the object's last free car among all free cars.</param>
    /// <param name="indexId">The id of the object's first free car.</param>
    /// <param name="formationFlag">A new formation can be coupled from this car's group.</param>
    /// <param name="getBC">What recycling one would pay.</param>
    public readonly record struct NonConnectTrainData(
        int orderId,
        int objectId,
        int indexId,
        int possessionNum,
        int rare,
        int trainType,
        int trainKind,
        bool formationFlag,
        int getBC);
}
