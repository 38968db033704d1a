using System.Text;
using Marbello.Engine;
using Marbello.Engine.Http;
using Marbello.Game.Net;
using Marbello.Protocol;

namespace Marbello.Driver;

/// <summary>Sits on a client's line to the server: it notes every call, and can lose or replace replies.</summary>
public sealed class Wiretap : DelegatingHandler
{
    private readonly List<Call> _calls = [];

    /// <summary>Puts itself on the current host's line.</summary>
    public Wiretap()
    {
        var transfers = Host.Current.Get<HttpTransfers>();
        (InnerHandler, transfers.Handler) = (transfers.Handler, this);
        Cipher = new(GameSettings.Require("Wire:Key"), GameSettings.Require("Wire:IV"));
    }

    public ConnectCode Cipher { get; }

    /// <summary>Calls that reach the server, but whose replies never come back.</summary>
    public Predicate<Call>? LosesReply { get; set; }

    /// <summary>Answers in the server's place; null lets a call through.</summary>
    public Func<Call, CancellationToken, Task<HttpResponseMessage>?>? Answers { get; set; }

    public IReadOnlyList<Call> Calls
    {
        get
        {
            lock (_calls)
                return [.. _calls];
        }
    }

    /// <summary>Answers every call so, in the server's place.</summary>
    public void AnswerWith(Func<HttpResponseMessage> reply) => Answers = (_, _) => Task.FromResult(reply());

    /// <summary>A good reply that carries this JSON.</summary>
    public HttpResponseMessage Reply(string json) => new() { Content = new StringContent(Cipher.Encode(json)) };

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancel)
    {
        var content = request.Content ?? new ByteArrayContent([]);
        var raw = Encoding.UTF8.GetString(await content.ReadAsByteArrayAsync(cancel));
        var headers = request.Headers.NonValidated.Concat(content.Headers.NonValidated)
            .Where(header => header.Key != "Content-Length")
            .ToDictionary(header => header.Key, header => header.Value.ToString());
        var (path, query) = (request.RequestUri?.AbsolutePath[1..] ?? "", request.RequestUri?.Query.TrimStart('?') ?? "");
        var call = new Call(request.Method, path, query, raw, Cipher.Decode(raw), headers);
        lock (_calls)
            _calls.Add(call);

        var reply = await (Answers?.Invoke(call, cancel) ?? base.SendAsync(request, cancel));
        if (LosesReply?.Invoke(call) != true)
            return reply;

        reply.Dispose();
        throw new HttpRequestException("The reply was lost.");
    }

    /// <summary>One call as it left the client: <c>Raw</c> is its body on the wire, <c>Body</c> the same deciphered.</summary>
    public sealed record Call(
        HttpMethod Method, string Path, string Query, string Raw, string Body, IReadOnlyDictionary<string, string> Headers);
}
