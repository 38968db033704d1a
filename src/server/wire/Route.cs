namespace Marbello.Server;

/// <summary>One call of the API with the rule that answers it.</summary>
internal abstract class Route(Endpoint endpoint)
{
    public Endpoint Endpoint { get; } = endpoint;

    /// <summary>The rule changes nothing, so it may run beside others.</summary>
    public bool IsQuery { get; init; }

    /// <summary>Checks who is calling and names the sender to keep replies under; null when none may be kept.</summary>
    public abstract string? Admit(Visit visit, Caller caller, object body);

    public abstract ResponseBase Answer(Visit visit, Caller caller, object body);

    /// <summary>Whether the reply may be kept for a repeated request. One that holds a secret never is.</summary>
    public virtual bool Keeps(ResponseBase reply) => true;
}
