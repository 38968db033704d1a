using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;
using Marbello.Engine.Http;

namespace Marbello.Driver;

/// <summary>
/// A connection that drops requests, drops replies, delays and garbles, by a seed. Its player always tries again.
/// Delays are in game time, so the line holds the clock itself for every job that it is not delaying.
/// </summary>
public sealed class BadLine : DelegatingHandler
{
    /// <summary>The seconds after which every request that is going to arrive has arrived.</summary>
    public const float LatestStraggler = 40;

    private const float LongestSlowness = 2;

    /// <summary>The client gives an attempt up after 20 s.</summary>
    private const float EarliestStraggler = 21;

    private readonly Journey _game;
    private readonly int _seed;
    private readonly double _badShare;
    private readonly ConcurrentDictionary<string, int> _attempts = [];
    private readonly ConcurrentQueue<Hold> _holds = [];
    private readonly ConcurrentDictionary<HttpRequestMessage, DateTime> _stragglers = [];

    /// <param name="badShare">The chance that an attempt meets a fault.</param>
    public BadLine(Journey game, int seed, double badShare)
    {
        (_game, _seed, _badShare) = (game, seed, badShare);
        var transfers = game.Host.Get<HttpTransfers>();
        (InnerHandler, transfers.Handler) = (transfers.Handler, this);
        game.Host.Jobs.HoldsClock = false;
        game.Reflex = AfterTick;
    }

    public enum Fault { RequestDropped, ReplyDropped, RequestGarbled, ReplyGarbled, ReplyCutShort, Slow, TooLate }

    /// <summary>What the line has done so far.</summary>
    public ConcurrentQueue<Fault> Faults { get; } = [];

    /// <summary>How often the player was asked whether to try again.</summary>
    public int Questions { get; private set; }

    private DateTime Now => _game.Calendar.Now;

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancel)
    {
        var path = request.RequestUri?.AbsolutePath ?? "";
        var luck = LuckOf(path);
        if (luck.NextDouble() >= _badShare)
            return await base.SendAsync(request, cancel);

        var fault = luck.GetItems(Enum.GetValues<Fault>(), 1)[0];

        // A file is taken as it comes, and a damaged one is fetched again only at the next start.
        if (fault is Fault.ReplyGarbled or Fault.ReplyCutShort && Path.HasExtension(path))
            fault = Fault.ReplyDropped;
        Faults.Enqueue(fault);
        if (fault is Fault.RequestDropped or Fault.TooLate)
            throw await Withhold(request, fault, luck, cancel);
        if (fault == Fault.RequestGarbled && request.Content is { } body)
            request.Content = Garbled(await body.ReadAsByteArrayAsync(cancel), luck);

        var reply = await base.SendAsync(request, cancel);
        var bytes = await reply.Content.ReadAsByteArrayAsync(cancel);
        if (fault == Fault.Slow)
            await Delay(LongestSlowness * luck.NextSingle(), cancel);
        reply.Content = fault switch
        {
            Fault.ReplyDropped => throw new HttpRequestException("The reply was lost."),
            Fault.ReplyGarbled => Garbled(bytes, luck),
            Fault.ReplyCutShort => new ByteArrayContent(bytes, 0, luck.Next(1, bytes.Length)),
            _ => new ByteArrayContent(bytes),
        };
        return reply;
    }

    /// <summary>A page may load beside a request, so an attempt's luck must not depend on which came first.</summary>
    private Random LuckOf(string path)
    {
        var attempt = _attempts.AddOrUpdate(path, 1, (_, count) => count + 1);
        return new(BitConverter.ToInt32(SHA256.HashData(Encoding.UTF8.GetBytes($"{_seed} {path} {attempt}"))));
    }

    /// <summary>A request that is too late still arrives, after its re-send and whatever the player has done since.</summary>
    private async Task<Exception> Withhold(HttpRequestMessage request, Fault fault, Random luck, CancellationToken cancel)
    {
        var body = await (request.Content ?? new ByteArrayContent([])).ReadAsByteArrayAsync(cancel);
        if (fault == Fault.TooLate && TestClient.Decipher(Encoding.UTF8.GetString(body)).Contains(nameof(PostBase.retry_id)))
        {
            var copy = new HttpRequestMessage(request.Method, request.RequestUri) { Content = new ByteArrayContent(body) };
            foreach (var (name, values) in request.Headers.NonValidated)
                copy.Headers.TryAddWithoutValidation(name, values);
            _stragglers[copy] = Now.AddSeconds(float.Lerp(EarliestStraggler, LatestStraggler, luck.NextSingle()));
            await Delay(LatestStraggler, cancel);
        }
        return new HttpRequestException("The request was lost.");
    }

    /// <summary>The Base64 stays well formed, so that the damage shows only once it is deciphered.</summary>
    private static ByteArrayContent Garbled(byte[] bytes, Random luck)
    {
        var place = luck.Next(bytes.Length);
        bytes[place] = (byte)(bytes[place] == 'A' ? 'B' : 'A');
        return new(bytes);
    }

    private Task Delay(float seconds, CancellationToken cancel)
    {
        var hold = new Hold(Now.AddSeconds(seconds), new(), seconds > LongestSlowness);
        cancel.Register(() => hold.Over.TrySetCanceled(cancel));
        _holds.Enqueue(hold);
        return hold.Over.Task;
    }

    private void AfterTick()
    {
        Settle();
        while (_holds.Any(hold => hold is { IsLong: true, IsOn: true }))
        {
            _game.Tick();
            Settle();
        }

        if (!_game.Host.Input.IsHeld && _game.Dialog == DialogId.DialogYesNo && _game.CanClick("リトライ"))
        {
            Questions++;
            var question = _game.Find<DialogBase>();
            _game.Click("リトライ");
            for (Settle(); !question.IsDestroyed; Settle())
                _game.Tick();
        }
    }

    /// <summary>Lets go of what is due, and waits for every job but the delayed ones.</summary>
    private void Settle()
    {
        foreach (var hold in _holds.Where(hold => hold.Until <= Now))
            hold.Over.TrySetResult();
        var jobs = _game.Host.Jobs;
        if (!SpinWait.SpinUntil(() => jobs.AtWork <= _holds.Count(hold => hold.IsOn), ChildProcess.Patience))
            throw _game.Failure("A background job does not end");

        foreach (var (request, _) in _stragglers.Where(entry => entry.Value <= Now).OrderBy(entry => entry.Value))
        {
            _stragglers.Remove(request, out _);
            base.SendAsync(request, CancellationToken.None).GetAwaiter().GetResult().Dispose();
        }
    }

    private sealed record Hold(DateTime Until, TaskCompletionSource Over, bool IsLong)
    {
        public bool IsOn => !Over.Task.IsCompleted;
    }
}
