namespace Marbello.Protocol;

/// <summary>The base of every reply, and the whole of a refusal or of a reply that says nothing more.</summary>
public class ResponseBase
{
    public Error error = new();
    public CommonResponse common = new();

    public Error Error => error;
    public CommonResponse Common => common;
    public bool HasError => error.code != 0;
}
