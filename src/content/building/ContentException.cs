namespace Marbello.Content;

/// <summary>Stops a job because its source is wrong.</summary>
public sealed class ContentException(Origin origin, string reason) : Exception($"{origin}: {reason}")
{
    public ContentError Error { get; } = new(origin, reason);
}
