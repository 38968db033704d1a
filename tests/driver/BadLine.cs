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
    private readonly Random _random;
    private readonly double _badShare;
    private readonly List<Straggler> _stragglers = [];
    private volatile Hold? _hold;

    /// <param name="badShare">The chance that an attempt meets a fault.</param>
    public BadLine(Journey game, int seed, double badShare)
    {
        (_game, _random, _badShare) = (game, new(seed), badShare);
        var transfers = game.Host.Get<HttpTransfers>();
        (InnerHandler, transfers.Handler) = (transfers.Handler, this);
        game.Host.Jobs.HoldsClock = false;
        game.Reflex = AfterTick;
    }

    public enum Fault { RequestDropped, ReplyDropped, RequestGarbled, ReplyGarbled, ReplyCutShort, Slow, TooLate }

    /// <summary>What the line has done so far.</summary>
    public List<Fault> Faults { get; } = [];

    /// <summary>How often the player was asked whether to try again.</summary>
    public int Questions { get; private set; }

    private DateTime Now => _game.Calendar.Now;

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancel)
    {
        if (_random.NextDouble() >= _badShare)
            return await base.SendAsync(request, cancel);

        var fault = _random.GetItems(Enum.GetValues<Fault>(), 1)[0];

        // A file is taken as it comes, and a damaged one is fetched again only at the next start.
        if (fault is Fault.ReplyGarbled or Fault.ReplyCutShort && Path.HasExtension(request.RequestUri?.AbsolutePath))
            fault = Fault.ReplyDropped;
        Faults.Add(fault);
        if (fault is Fault.RequestDropped or Fault.TooLate)
            throw await Withhold(request, fault, cancel);
        if (fault == Fault.RequestGarbled && request.Content is { } body)
            request.Content = Garbled(await body.ReadAsByteArrayAsync(cancel));

        var reply = await base.SendAsync(request, cancel);
        var bytes = await reply.Content.ReadAsByteArrayAsync(cancel);
        if (fault == Fault.Slow)
            await Delay(LongestSlowness * _random.NextSingle(), cancel);
        reply.Content = fault switch
        {
            Fault.ReplyDropped => throw new HttpRequestException("The reply was lost."),
            Fault.ReplyGarbled => Garbled(bytes),
            Fault.ReplyCutShort => new ByteArrayContent(bytes, 0, _random.Next(1, bytes.Length)),
            _ => new ByteArrayContent(bytes),
        };
        return reply;
    }

    /// <summary>A request that is too late still arrives, after its re-send and whatever the player has done since.</summary>
    private async Task<Exception> Withhold(HttpRequestMessage request, Fault fault, CancellationToken cancel)
    {
        var body = await (request.Content ?? new ByteArrayContent([])).ReadAsByteArrayAsync(cancel);
        if (fault == Fault.TooLate && TestClient.Decipher(Encoding.UTF8.GetString(body)).Contains(nameof(PostBase.retry_id)))
        {
            var copy = new HttpRequestMessage(request.Method, request.RequestUri) { Content = new ByteArrayContent(body) };
            foreach (var (name, values) in request.Headers.NonValidated)
                copy.Headers.TryAddWithoutValidation(name, values);
            _stragglers.Add(new(copy, Now.AddSeconds(float.Lerp(EarliestStraggler, LatestStraggler, _random.NextSingle()))));
            await Delay(LatestStraggler, cancel);
        }
        return new HttpRequestException("The request was lost.");
    }

    /// <summary>The Base64 stays well formed, so that the damage shows only once it is deciphered.</summary>
    private ByteArrayContent Garbled(byte[] bytes)
    {
        var place = _random.Next(bytes.Length);
        bytes[place] = (byte)(bytes[place] == 'A' ? 'B' : 'A');
        return new(bytes);
    }

    private Task Delay(float seconds, CancellationToken cancel)
    {
        var hold = new Hold(Now.AddSeconds(seconds), new(), seconds > LongestSlowness);
        cancel.Register(() => hold.Over.TrySetCanceled(cancel));
        _hold = hold;
        return hold.Over.Task;
    }

    private void AfterTick()
    {
        Settle();
        while (_hold is { IsLong: true, IsOn: true })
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

    /// <summary>Lets go of what is due, and waits for every job but a delayed one.</summary>
    private void Settle()
    {
        if (_hold is { } hold && hold.Until <= Now)
            hold.Over.TrySetResult();
        var jobs = _game.Host.Jobs;
        if (!SpinWait.SpinUntil(() => jobs.AtWork <= (_hold is { IsOn: true } ? 1 : 0), ChildProcess.Patience))
            throw _game.Failure("A background job does not end");

        foreach (var straggler in _stragglers.FindAll(straggler => straggler.Due <= Now))
        {
            _stragglers.Remove(straggler);
            base.SendAsync(straggler.Request, CancellationToken.None).GetAwaiter().GetResult().Dispose();
        }
    }

    private sealed record Hold(DateTime Until, TaskCompletionSource Over, bool IsLong)
    {
        public bool IsOn => !Over.Task.IsCompleted;
    }

    private sealed record Straggler(HttpRequestMessage Request, DateTime Due);
}
