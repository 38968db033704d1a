namespace Marbello.Server;

/// <summary>Which rule answers which request, and which writes which page.</summary>
public sealed class Routes
{
    private readonly Dictionary<string, Route> _calls = [];
    private readonly Dictionary<string, Func<Visit, PageQuery, string>> _pages = [];
    private readonly Dictionary<string, Action<Call, PageQuery>> _viewings = [];

    private Routes()
    {
        foreach (var feature in Feature.All)
            feature.Map(this);
    }

    public static Routes All { get; } = new();

    /// <summary>A request of a logged-in player.</summary>
    public void On<TBody, TReply>(Endpoint<TBody, TReply> endpoint, Func<Call, TBody, TReply> rule)
        where TBody : class, new()
        where TReply : ResponseBase, new() =>
        Add(new PlayerRoute(endpoint, (call, body) => rule(call, (TBody)body)));

    /// <summary>A request whose body is "{}". It carries no <c>retry_id</c>, so the rule must be safe to repeat.</summary>
    public void On<TReply>(Endpoint<EmptyBody, TReply> endpoint, Func<Call, TReply> rule) where TReply : ResponseBase, new() =>
        On(endpoint, (call, _) => rule(call));

    /// <summary>A request whose reply says nothing but that it was done.</summary>
    public void On<TBody, TReply>(Endpoint<TBody, TReply> endpoint, Action<Call, TBody> rule)
        where TBody : class, new()
        where TReply : ResponseBase, new() =>
        On(endpoint, (call, body) =>
        {
            rule(call, body);
            return new TReply();
        });

    /// <summary>A request that only looks. It waits for no other, and nothing that its rule changes is stored.</summary>
    public void Query<TBody, TReply>(Endpoint<TBody, TReply> endpoint, Func<Call, TBody, TReply> rule)
        where TBody : class, new()
        where TReply : ResponseBase, new() =>
        Add(new PlayerRoute(endpoint, (call, body) => rule(call, (TBody)body)) { IsQuery = true });

    /// <inheritdoc cref="Query{TBody, TReply}"/>
    public void Query<TReply>(Endpoint<EmptyBody, TReply> endpoint, Func<Call, TReply> rule) where TReply : ResponseBase, new() =>
        Query(endpoint, (call, _) => rule(call));

    /// <summary>A page written with <see cref="Html"/>. Anyone may read it, so it shows nothing of a player's.</summary>
    public void Page(string path, Func<Visit, PageQuery, string> write) => _pages.Add(path, write);

    /// <summary>A page whose viewing is noted, once it is written, for the player that the page request names.</summary>
    /// <remarks>The web view names the player by id alone, so a viewing shows only that the page was served for that
    /// player: let it count for nothing but what that player could have had by opening the page.</remarks>
    public void Page(string path, Func<Visit, PageQuery, string> write, Action<Call, PageQuery> viewed)
    {
        Page(path, write);
        _viewings.Add(path, viewed);
    }

    public bool Answers(Endpoint endpoint) => _calls.ContainsKey(endpoint.Path);

    /// <summary>A request that comes before the login. Its reply is kept for replay only when a sender is named.</summary>
    /// <param name="keeps">Which replies are kept, when not all are.</param>
    internal void Open<TBody, TReply>(
        Endpoint<TBody, TReply> endpoint,
        Func<Visit, Caller, TBody, TReply> rule,
        Func<TBody, string>? sender = null,
        Func<TReply, bool>? keeps = null)
        where TBody : class, new()
        where TReply : ResponseBase, new() =>
        Add(new OpenRoute(
            endpoint,
            (visit, caller, body) => rule(visit, caller, (TBody)body),
            body => sender?.Invoke((TBody)body),
            reply => keeps?.Invoke((TReply)reply) ?? true));

    internal Route? FindCall(string path) => _calls.GetValueOrDefault(path);

    internal Func<Visit, PageQuery, string>? FindPage(string path) => _pages.GetValueOrDefault(path);

    internal Action<Call, PageQuery>? FindViewing(string path) => _viewings.GetValueOrDefault(path);

    private void Add(Route route) => _calls.Add(route.Endpoint.Path, route);
}
