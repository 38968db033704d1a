namespace Marbello.Protocol;

/// <summary>A second, shorter reading of the player's objects.</summary>
public sealed class ResponseUserObject : ResponseBase
{
    public MasterUserObjectData[] user_object = [];
    public MasterUserObjectTrainData[] user_object_train = [];
}

/// <summary>A count of one kind of object.</summary>
public sealed class MasterUserObjectData
{
    public int object_id;
    public int type;
    public int category;
    public int num;
}

/// <summary>One owned car.</summary>
public sealed class MasterUserObjectTrainData
{
    public int id;
    public int object_id;
    public int type;
    public int category;
}
