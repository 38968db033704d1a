namespace Marbello.Protocol;

/// <summary>Asks for a gacha's odds.</summary>
public sealed class PostProbabilityUrl : PostBase
{
    public int gacha_id;
}

/// <summary>Where the page of odds is.</summary>
public sealed class ResponseProbabilityUrl : ResponseBase
{
    public string url = "";
}
