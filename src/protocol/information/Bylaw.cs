namespace Marbello.Protocol;

/// <summary>Asks for a legal page.</summary>
public sealed class PostBylawUrl : PostBase
{
    public int bylaw_id;
}

/// <summary>Where the legal page is.</summary>
public sealed class ResponseBylawUrl : ResponseBase
{
    public string url = "";
}
