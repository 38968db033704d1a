namespace Marbello.Protocol;

/// <summary>Claims a mission's reward.</summary>
public sealed class PostMissionReceive : PostBase
{
    public int mission_id;
}

/// <summary>Confirms a claim.</summary>
public sealed class ResponseMissionReceive : ResponseBase
{
    public ReceiveData receive_list = new();

    /// <summary>The reward claimed.</summary>
    public sealed class ReceiveData
    {
        public int reward_id;
        public int reward_type;
        public int reward_num;
    }
}
