using System.Net;
using Marbello.Protocol;

namespace Marbello.Server;

/// <summary>One device, talking to a test's server over real HTTP with typed requests and replies.</summary>
/// <param name="address">Asked for every request, as a server that restarts gets another port.</param>
public sealed class TestClient(Func<Uri> address)
{
    private static readonly HttpClient Http = new(new SocketsHttpHandler { UseProxy = false });
    private static readonly ConnectCode Cipher = new(ServerSettings.Default.WireKey, ServerSettings.Default.WireIV);

    private readonly Func<GameServer>? _inProcess;

    /// <summary>A device of a server in this process, whose player can also be arranged.</summary>
    public TestClient(Func<GameServer> server) : this(() => server().Address) => _inProcess = server;

    public int UserId { get; set; }

    public string Uuid { get; set; } = Guid.NewGuid().ToString();

    public string Token { get; set; } = "";

    public string DbVersion { get; set; } = "0";

    public string ClientVersion { get; set; } = "1.0.0";

    /// <summary>What every request says about its sender.</summary>
    public (string Name, string Value)[] Headers =>
    [
        (WireHeaders.UserId, $"{UserId}"),
        (WireHeaders.UserUuid, Uuid),
        (WireHeaders.AccessToken, Token),
        (WireHeaders.ClientDbVersion, DbVersion),
        (WireHeaders.ClientVersion, ClientVersion),
    ];

    public UserInfo Info => Send(Api.UserInfo).user_info;

    public ResponseUserObjectPossession Objects => Send(Api.UserObject);

    public TrainFormationData[] Formations => Send(Api.TrainSetList).user_set_data;

    public MissionData[] Missions => Send(Api.MissionList).mission_list;

    public PresentBoxData[] Presents => Send(Api.PresentList).user_present_list;

    public int TutorialId => Send(Api.UserTutorial).user_tutorial.tutorial_id;

    public static string Encipher(string text) => Cipher.Encode(text);

    public static string Decipher(string text) => Cipher.Decode(text);

    public int ItemCount(int itemId) => Send(Api.UserItem).user_item.SingleOrDefault(item => item.item_id == itemId)?.num ?? 0;

    public TestClient Register(string nickname)
    {
        UserId = Send(Api.Register, new() { nickname = nickname, uuid = Uuid }).user_id;
        return this;
    }

    public TestClient LogIn()
    {
        var reply = Send(Api.Login);
        (Token, DbVersion) = (reply.login_info.access_token, reply.client_db_version);
        return this;
    }

    /// <summary>Changes this player through the server's own rules, without a request.</summary>
    public TestClient Arrange(Action<Call> rule)
    {
        var server = _inProcess?.Invoke() ?? throw new InvalidOperationException("The server is in another process.");
        server.Act(UserId, rule);
        return this;
    }

    /// <summary>Sends a request that must succeed. Sending the same body object again repeats its <c>retry_id</c>.</summary>
    public TReply Send<TBody, TReply>(Endpoint<TBody, TReply> endpoint, TBody? body = null)
        where TBody : class, new()
        where TReply : ResponseBase, new()
    {
        var reply = Try(endpoint, body);
        return reply.HasError
            ? throw new InvalidOperationException($"{endpoint.Path} was refused with {reply.error.code}: {reply.error.message}")
            : reply;
    }

    /// <summary>Sends a request that may be refused.</summary>
    public TReply Try<TBody, TReply>(Endpoint<TBody, TReply> endpoint, TBody? body = null)
        where TBody : class, new()
        where TReply : ResponseBase, new() =>
        Json.Read<TReply>(Decipher(Post(endpoint.Path, Encipher(Json.Write(body ?? new TBody())))));

    /// <summary>Posts a body as it stands and gives the text of the reply, which must have status 200.</summary>
    public string Post(string path, string body = "") => TextOf(Request(HttpMethod.Post, path, body));

    /// <summary>The HTML of a page, which must exist.</summary>
    public string Page(string path) => TextOf(Request(HttpMethod.Get, path));

    /// <param name="path">A full address, or a path below the server's that is sent exactly as written.</param>
    public HttpResponseMessage Request(HttpMethod method, string path, string body = "")
    {
        var url = path.StartsWith("http:", StringComparison.Ordinal) ? path : address() + path;
        using var request = new HttpRequestMessage(method, new Uri(url, new UriCreationOptions
        {
            DangerousDisablePathAndQueryCanonicalization = true,
        }));
        request.Content = new StringContent(body);
        foreach (var (name, value) in Headers)
            request.Headers.Add(name, value);
        return Http.Send(request);
    }

    private static string TextOf(HttpResponseMessage response)
    {
        using (response)
        {
            return response.StatusCode == HttpStatusCode.OK
                ? new StreamReader(response.Content.ReadAsStream()).ReadToEnd()
                : throw new InvalidOperationException($"The server answered with status {response.StatusCode}.");
        }
    }
}
