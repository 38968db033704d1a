namespace Marbello.Protocol;

/// <summary>Saves a formation.</summary>
public sealed class PostUserSetFormation : PostBase
{
    /// <summary>0 makes a new one.</summary>
    public int set_id;

    /// <summary>The ids of its cars, in order.</summary>
    public int[] train_set_list = [];
}

/// <summary>The formation as saved.</summary>
public sealed class ResponseUserSetFormation : ResponseBase
{
    public TrainFormationData[] user_set_data = [];
}
