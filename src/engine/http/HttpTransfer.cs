/*
 * Runs one web request or local file read as a background job and shows its outcome to a polling
 * caller. The constructor hands Fetch to the job runner; Fetch picks Exchange or ReadFile, and
 * both gather the body through ReadAll. The result collects in an Outcome that the properties read
 * only once IsDone is true, while _progress is the one value shown earlier. Expected failures
 * become Error text instead of an exception.
 */
using System.Text;

namespace Marbello.Engine.Http;

/// <summary>One call on its way, for the main thread to poll. Until it is done it shows nothing but its progress.</summary>
public sealed class HttpTransfer : IDisposable
{
    /// <summary>The key under which <see cref="Headers"/> holds the status line, such as "HTTP/1.1 200 OK".</summary>
    public const string StatusKey = "STATUS";

    private const int ChunkBytes = 32 * 1024;

    private readonly CancellationTokenSource _abandon = new();
    private readonly Job<Outcome> _job;
    /// <summary>
    /// Volatile because the job writes it while the polling thread reads it.
    /// </summary>
    private volatile float _progress;

    internal HttpTransfer(HttpCall call, HttpMessageHandler handler, Jobs jobs) =>
        _job = jobs.StartAsync(shutdown => Fetch(call, handler, shutdown));

    public bool IsDone => _job.IsDone;

    /// <summary>How much of the reply has arrived, from 0 to 1.</summary>
    public float Progress => IsDone ? 1 : _progress;

    /// <summary>Why the transport failed. A reply with a bad status is no such failure.</summary>
    public string? Error => IsDone ? _job.Result.Error : null;

    /// <summary>The reply's headers, in any letter case; null for a file and where no reply began.</summary>
    public IReadOnlyDictionary<string, string>? Headers => IsDone ? _job.Result.Headers : null;

    /// <summary>The reply's status, 0 where there is none.</summary>
    public int Status => IsDone ? _job.Result.Status : 0;

    /// <summary>
    /// Stays empty after a failure too, because the body is assigned only when ReadAll has all of
    /// it.
    /// </summary>
    public byte[] Bytes => IsDone ? _job.Result.Bytes : [];

    /// <summary>
    /// Decodes anew on each read, as UTF-8 whatever charset the headers name.
    /// </summary>
    public string Text => Encoding.UTF8.GetString(Bytes);

    /// <summary>Holds the calling thread until the transfer is done or the time is up.</summary>
    public void Block(TimeSpan limit) => _job.IsDone = Task.WaitAny([_job.Task], limit) == 0;

    /// <summary>Gives up a transfer that still runs.</summary>
    public void Dispose() => _abandon.Cancel();

    private async Task<Outcome> Fetch(HttpCall call, HttpMessageHandler handler, CancellationToken shutdown)
    {
        var outcome = new Outcome();
        // Either the shutdown token or Dispose ends the transfer; the cancellation is caught below
        // and shows up as an Error.
        using var stop = CancellationTokenSource.CreateLinkedTokenSource(shutdown, _abandon.Token);
        try
        {
            // A malformed address leaves null here and falls through to the last branch, as do a
            // network share and a file address with a body.
            Uri.TryCreate(call.Url, UriKind.Absolute, out var address);
            if (address is { IsFile: true, IsUnc: false } && call.Body is null)
                outcome.Bytes = await ReadFile(address.LocalPath, call.MaxBytes, stop.Token);
            else if (address is { Scheme: "http" or "https" })
                await Exchange(call, handler, outcome, stop.Token);
            else
                outcome.Error = $"Not a web address: {call.Url}";
        }
        catch (Exception failure)
            when (failure is HttpRequestException or IOException or OperationCanceledException or UnauthorizedAccessException)
        {
            outcome.Error = failure.Message;
        }
        return outcome;
    }

    private async Task Exchange(HttpCall call, HttpMessageHandler handler, Outcome outcome, CancellationToken stop)
    {
        // The handler is passed in from outside, so disposing the invoker must leave it usable.
        using var client = new HttpMessageInvoker(handler, disposeHandler: false);
        using var request = RequestFor(call);
        using var reply = await client.SendAsync(request, stop);
        // Status and headers are stored before the body is read, so a reply that breaks off midway
        // still shows them beside its Error.
        outcome.Status = (int)reply.StatusCode;
        outcome.Headers = HeadersOf(reply);

        await using var source = await reply.Content.ReadAsStreamAsync(stop);
        outcome.Bytes = await ReadAll(source, call.MaxBytes, reply.Content.Headers.ContentLength, stop);
    }

    private async Task<byte[]> ReadFile(string path, int maxBytes, CancellationToken stop)
    {
        await using var file = File.OpenRead(path);
        return await ReadAll(file, maxBytes, file.Length, stop);
    }

    private async Task<byte[]> ReadAll(Stream source, int maxBytes, long? length, CancellationToken stop)
    {
        // An unknown length compares as false and passes, which leaves the limit to the check
        // inside the loop.
        if (length > maxBytes)
            throw new IOException($"The reply is larger than {maxBytes} bytes.");
        using var body = new MemoryStream();
        var chunk = new byte[ChunkBytes];
        while (await source.ReadAsync(chunk, stop) is > 0 and var count)
        {
            // Checked before the write, so the body never outgrows the limit, though it may match
            // it. With a limit of 100000, 98304 bytes held and 2000 more arriving, the read fails.
            if (body.Length + count > maxBytes)
                throw new IOException($"The reply is larger than {maxBytes} bytes.");
            body.Write(chunk, 0, count);
            // Without a length, progress stays 0 until the job is done; a length of 0 is left out
            // to avoid dividing by it. 65536 of 131072 bytes gives 0.5.
            if (length is > 0 and var total)
                _progress = (float)body.Length / total;
        }
        return body.ToArray();
    }

    private static HttpRequestMessage RequestFor(HttpCall call)
    {
        var request = call.Body is null
            ? new HttpRequestMessage(HttpMethod.Get, call.Url)
            : new HttpRequestMessage(HttpMethod.Post, call.Url) { Content = new ByteArrayContent(call.Body) };
        foreach (var (name, value) in call.Headers ?? Enumerable.Empty<KeyValuePair<string, string>>())
        {
            // A header value has to stay on one line, so each line break becomes a space.
            var line = value.ReplaceLineEndings(" ");
            // Headers that describe the body, such as Content-Type, are refused by the request and
            // go to its content instead. A GET has no content, so there they are dropped.
            if (!request.Headers.TryAddWithoutValidation(name, line))
                request.Content?.Headers.TryAddWithoutValidation(name, line);
        }
        return request;
    }

    private static Dictionary<string, string> HeadersOf(HttpResponseMessage reply)
    {
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        foreach (var (name, values) in reply.Headers.NonValidated.Concat(reply.Content.Headers.NonValidated))
            headers[name] = values.ToString();
        // Written last and into a dictionary that ignores case, so it replaces a reply header that
        // is itself named "Status".
        headers[StatusKey] = $"HTTP/{reply.Version} {(int)reply.StatusCode} {reply.ReasonPhrase}";
        return headers;
    }

    private sealed class Outcome
    {
        public int Status { get; set; }
        public Dictionary<string, string>? Headers { get; set; }
        public byte[] Bytes { get; set; } = [];
        public string? Error { get; set; }
    }
}
