namespace Marbello.Content;

/// <summary>Collects what is wrong, from any thread, so that one build reports all of it.</summary>
public sealed class Lint
{
    private readonly HashSet<ContentError> _errors = [];

    public IReadOnlyList<ContentError> Errors =>
        [.. _errors.OrderBy(error => error.Origin.File).ThenBy(error => error.Origin.Line).ThenBy(error => error.Reason)];

    public void Error(Origin origin, string reason)
    {
        lock (_errors)
        {
            _errors.Add(new ContentError(origin, reason));
        }
    }

    /// <summary>Does some work; when it finds its source wrong, notes that and goes on.</summary>
    public void Guard(Action work)
    {
        try
        {
            work();
        }
        catch (ContentException fault)
        {
            Error(fault.Error.Origin, fault.Error.Reason);
        }
    }
}
