namespace Marbello.Content;

/// <summary>One thing that is wrong with the content, printed in the form that build tools and editors understand.</summary>
public sealed record ContentError(Origin Origin, string Reason)
{
    public override string ToString() => $"{Origin}: error CONTENT: {Reason}";
}
