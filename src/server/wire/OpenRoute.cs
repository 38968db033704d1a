namespace Marbello.Server;

/// <summary>A call that comes before the login, so its rule makes whatever checks it needs.</summary>
internal sealed class OpenRoute(
    Endpoint endpoint,
    Func<Visit, Caller, object, ResponseBase> rule,
    Func<object, string?> sender,
    Func<ResponseBase, bool> keeps) : Route(endpoint)
{
    public override string? Admit(Visit visit, Caller caller, object body) => sender(body);

    public override ResponseBase Answer(Visit visit, Caller caller, object body) => rule(visit, caller, body);

    public override bool Keeps(ResponseBase reply) => keeps(reply);
}
