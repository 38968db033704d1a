namespace Marbello.Protocol;

/// <summary>All the player's formations.</summary>
public sealed class ResponseUserFormationList : ResponseBase
{
    public TrainFormationData[] user_set_data = [];
}
