namespace Marbello.Server;

/// <summary>What a rule may use while it answers one request, whoever sent it.</summary>
public class Visit
{
    private readonly Transaction _transaction;

    internal Visit(Transaction transaction, World world, DateTimeOffset now, Uri address)
    {
        _transaction = transaction;
        World = world;
        Now = now;
        Address = address;
    }

    private protected Visit(Visit visit) : this(visit._transaction, visit.World, visit.Now, visit.Address)
    {
    }

    public Masters Masters => World.Masters;

    /// <summary>The seeded source of the game's luck. Secrets never come from it.</summary>
    public Random Random =>
        _transaction.IsReadOnly ? throw new InvalidOperationException("A query cannot draw lots.") : World.Random;

    /// <summary>The server's local time, fixed for the whole request.</summary>
    public DateTimeOffset Now { get; }

    /// <summary>The game day, which begins at the hour of the daily change rather than at midnight.</summary>
    public DateOnly Today => DateOnly.FromDateTime(Now.DateTime.AddHours(-World.Settings.DailyChangeHour));

    /// <summary>The address under which the client reaches this server; it ends in "/".</summary>
    public Uri Address { get; }

    internal World World { get; }

    /// <summary>The local time at which a game day begins.</summary>
    public DateTime StartOf(DateOnly day) => day.ToDateTime(new TimeOnly(World.Settings.DailyChangeHour, 0));

    /// <summary>The full address of one of this server's pages; an address that is already full stays as it is.</summary>
    public string UrlOf(string path) => new Uri(Address, path).AbsoluteUri;

    /// <summary>A store whose changes are committed or dropped together with the rest of the request.</summary>
    public T Store<T>() where T : Store, new() => _transaction.Store<T>();

    /// <summary>Loads a player, runs a rule for that player and stores what it changed.</summary>
    internal T As<T>(int userId, Func<Call, T> rule)
    {
        var players = Store<PlayerStore>();
        var call = new Call(this, userId, players.Load(userId));
        var result = rule(call);
        if (!_transaction.IsReadOnly)
            players.Save(userId, call.Player);
        return result;
    }
}
