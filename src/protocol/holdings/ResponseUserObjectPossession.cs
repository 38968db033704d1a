namespace Marbello.Protocol;

/// <summary>The player's rails, structures and cars.</summary>
public sealed class ResponseUserObjectPossession : ResponseBase
{
    public UserObjectData[] user_object_rail = [];
    public UserObjectData[] user_object_structure = [];
    public UserTrainData[] user_object_train = [];
}
