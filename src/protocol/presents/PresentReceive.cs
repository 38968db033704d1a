namespace Marbello.Protocol;

/// <summary>Receives presents by their numbers.</summary>
public sealed class PostPresentBoxResult : PostBase
{
    public int[] receive_list = [];
}

/// <summary>The numbers of the presents received.</summary>
public sealed class ResponsePresentBoxResult : ResponseBase
{
    public int[] received_list = [];
}
