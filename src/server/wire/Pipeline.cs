using System.Security.Cryptography;

namespace Marbello.Server;

/// <summary>The one road of every API call, from the enciphered body to the enciphered reply.</summary>
internal sealed class Pipeline : IDisposable
{
    private const int MaxRetryIdLength = 64;

    private readonly ConnectCode _cipher;
    private readonly TimeProvider _clock;
    private readonly Database _database;

    public Pipeline(ServerOptions options)
    {
        var settings = options.Settings;
        Files = new ServedFiles(settings.ContentPath);
        _cipher = new ConnectCode(settings.WireKey, settings.WireIV);
        _clock = options.Clock;
        var random = new Random(options.Seed ?? RandomNumberGenerator.GetInt32(int.MaxValue));
        World = new World(settings, Masters.In(Files.TablesPath), MasterFiles.For(settings), random);
        _database = new Database(options.DataPath);
    }

    public World World { get; set; }

    public ServedFiles Files { get; }

    public DateTimeOffset Now => _clock.GetLocalNow();

    public async Task<string> Answer(Route route, Caller caller, string cipherText, Uri address)
    {
        try
        {
            CheckOpen(caller, address);
            var body = Read(route.Endpoint, cipherText);
            string Apply(Visit visit) => ApplyOnce(route, visit, caller, body);
            return _cipher.Encode(route.IsQuery ? Query(address, Apply) : await Run(address, Apply));
        }
        catch (Refusal refusal)
        {
            return _cipher.Encode(Json.Write(new ResponseBase { error = refusal.Error }));
        }
    }

    /// <summary>Runs the work in a transaction of its own; the task ends when the changes are on disk.</summary>
    public Task<T> Run<T>(Uri address, Func<Visit, T> work) =>
        _database.Run(transaction => work(new Visit(transaction, World, Now, address)));

    /// <summary>Runs work that only reads, without waiting for any other.</summary>
    public T Query<T>(Uri address, Func<Visit, T> work) =>
        _database.Read(transaction => work(new Visit(transaction, World, Now, address)));

    public void Dispose() => _database.Dispose();

    // Changes take turns, so of two copies that arrive together the second finds the reply to the first.
    // A change that made no difference is remembered too: a late copy of it would undo what has happened since.
    private static string ApplyOnce(Route route, Visit visit, Caller caller, object body)
    {
        if (route.Admit(visit, caller, body) is not { } sender || route.IsQuery || body is not PostBase { retry_id: var retryId })
            return Json.Write(route.Answer(visit, caller, body));

        var replies = visit.Store<ReplyStore>();
        if (replies.Find(sender, retryId) is { } earlier)
            return earlier.Path == route.Endpoint.Path ? earlier.Reply : throw Refusal.Invalid();

        var answer = route.Answer(visit, caller, body);
        var reply = Json.Write(answer);
        if (route.Keeps(answer))
            replies.Add(sender, retryId, new(route.Endpoint.Path, reply), visit.Now);
        return reply;
    }

    private void CheckOpen(Caller caller, Uri address)
    {
        const string Closed = "ただいまメンテナンス中です。";
        var settings = World.Settings;
        var now = Now.DateTime;
        if (settings.MaintenanceStart is { } start && start <= now)
        {
            if (settings.MaintenanceEnd is not { } end)
                throw new Refusal(ErrorCodes.EmergencyMaintenance, Closed);
            var (from, until) = (WireDate.Format(start), WireDate.Format(end));
            if (now < end)
                throw new Refusal(new Error(ErrorCodes.PlannedMaintenance, Closed, start: from, end: until));
        }

        if (caller.ClientVersion is null || caller.ClientVersion < settings.LeastClientVersion)
        {
            var url = settings.UpdateUrl ?? new Uri(address, "help");
            throw new Refusal(new Error(ErrorCodes.VersionUpdate, "新しいバージョンがあります。\nゲームを更新してください。", url.AbsoluteUri));
        }
    }

    private object Read(Endpoint endpoint, string cipherText)
    {
        try
        {
            var body = Json.Read(_cipher.Decode(cipherText), endpoint.BodyType);
            return body is PostBase { retry_id.Length: 0 or > MaxRetryIdLength } ? throw Refusal.Malformed() : body;
        }
        catch (JsonException)
        {
            throw Refusal.Malformed();
        }
    }
}
