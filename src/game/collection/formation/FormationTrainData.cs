namespace Marbello.Game.Collection;

public sealed partial class TrainFormation
{
    /// <summary>A kind of car that the editor offers, and how many of it stood free when the editor opened.</summary>
    public readonly record struct FormationTrainData(int objectId, int possessionNum);
}
