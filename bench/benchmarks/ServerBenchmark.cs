/*
 * Measures two things against running test servers. MeasureCalls loads the game's server and an
 * empty web host with the same requests in alternating rounds, so that the ratio shows what the
 * game's own work costs. MeasureRanking times one ranking request on a crowded server and on a
 * quiet one, to show how the cost grows with the number of players.
 */
using System.Net;
using Marbello.Driver;
using Marbello.Protocol;
using Marbello.Server;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;

namespace Marbello.Bench;

/// <summary>The server under many players: how many calls it answers, and how the cost of a ranking grows.</summary>
internal sealed class ServerBenchmark : IBenchmark
{
    private const int Accounts = 1000, Connections = 64;
    /// <summary>
    /// An odd number of rounds has a true middle one, which Median takes.
    /// </summary>
    private const int WarmUpRounds = 4, Rounds = 9;
    private const int ManyRanked = 20_000, FewRanked = 200, RanksAsked = 100, MostPoints = 1_000_000;

    private static readonly TimeSpan RoundTime = TimeSpan.FromSeconds(1);

    public string Name => "server";

    public void Run()
    {
        MeasureCalls();
        MeasureRanking();
    }

    /// <summary>"user/info", over the same requests to a web host that answers them with nothing.</summary>
    private static void MeasureCalls()
    {
        using var server = new TestServer();
        using var empty = EmptyHost();
        // The host listens on port 0, for which the system picks a free port, so the address can
        // be read only once EmptyHost has started it.
        var emptyAddress = new Uri(empty.Urls.Single());
        // The requests are made beforehand, one for each new account, so that registering and
        // encoding stay out of the rounds.
        byte[][] requests =
            [.. Enumerable.Range(0, Accounts).Select(_ => WireLoad.Request(NewPlayer(server), Api.UserInfo.Path, "{}"))];

        // In turns, so that other load on the machine falls on both alike.
        var rounds = Enumerable.Range(0, WarmUpRounds + Rounds)
            .Select(_ => (
                Work: WireLoad.Run(server.Running.Address, requests, Connections, RoundTime, RequireUserInfo),
                Floor: WireLoad.Run(emptyAddress, requests, Connections, RoundTime, _ => { })))
            .ToList()[WarmUpRounds..];
        // Nine sorted figures give index 9 / 2 = 4, the fifth. This relies on the warm-up rounds
        // having been cut off.
        static double Median(IEnumerable<double> figures) => figures.Order().ElementAt(Rounds / 2);
        var work = Median(rounds.Select(round => round.Work.CallsPerSecond));
        var floor = Median(rounds.Select(round => round.Floor.CallsPerSecond));

        // Comes before the printing, so that a faulted server yields an error and no figures.
        server.ThrowIfFaulted();
        Report.Print("server_calls", Math.Round(work));
        Report.Print("server_floor_calls", Math.Round(floor));
        Report.Print("server_ratio", work / floor);
        Report.Print("call_cpu_us", Median(rounds.Select(round => round.Work.CpuMicroseconds)));
        Report.Print("call_floor_cpu_us", Median(rounds.Select(round => round.Floor.CpuMicroseconds)));
    }

    private static void MeasureRanking()
    {
        using TestServer crowded = new(), quiet = new();
        // Both arguments are evaluated before Compare begins, so filling the servers with players
        // is not timed.
        var (work, floor) =
            Timing.Compare(AskingRank(crowded, ManyRanked), AskingRank(quiet, FewRanked), runs: 1000, warmUp: 1000);
        Report.Print("rank_ms", work.Median);
        Report.Print("rank_floor_ms", floor.Median);
        Report.Print("rank_growth", work.Median / floor.Median);
    }

    /// <summary>The first page of the ranking, asked by the last in it, who has everybody else to count.</summary>
    private static Action AskingRank(TestServer server, int players)
    {
        var (running, random) = (server.Running, new Random(1));
        var contest = running.Masters.Events.First();
        // Starts at 1 to leave a place for the asker: 199 rivals and one more make 200.
        for (var rival = 1; rival < players; rival++)
        {
            var userId = running.CreateAccount(HomeSteps.Nickname, $"{Guid.NewGuid()}");
            // Rivals get at least 2 points and the asker gets 1, which puts the asker alone in
            // last place.
            running.Act(userId, call => call.EarnEventPoints(contest, random.Next(2, MostPoints)));
        }

        var last = NewPlayer(server).Arrange(call => call.EarnEventPoints(contest, 1));
        var question = new PostEventRanking { event_id = contest.EventId, start = 1, end = RanksAsked };
        var reply = last.Send(Api.RankInfo, question);
        // Proves the setting before it is timed: the asker's rank must equal the number of
        // players, and the page must be full. FewRanked must therefore not fall below RanksAsked.
        if ((reply.my_rank.rank, reply.info.Length) != (players, RanksAsked))
            throw new InvalidDataException(Json.Write(reply));

        // Enciphered once and sent again on each run, so that this work is not timed.
        var body = TestClient.Encipher(Json.Write(question));
        return () => last.Post(Api.RankInfo.Path, body);
    }

    private static TestClient NewPlayer(TestServer server) =>
        new TestClient(() => server.Running).Register(HomeSteps.Nickname).LogIn().Arrange(call => call.FinishAllLessons());

    private static WebApplication EmptyHost()
    {
        // An empty builder comes without a server, so Kestrel has to be added by hand.
        var builder = WebApplication.CreateEmptyBuilder(new());
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel => kestrel.Listen(IPAddress.Loopback, 0));
        var host = builder.Build();
        host.Run(_ => Task.CompletedTask);
        host.StartAsync().GetAwaiter().GetResult();
        return host;
    }

    /// <summary>
    /// WireLoad is given this to check replies from the game's server, lest quick errors count as
    /// answered calls. A reply that reads as null fails the pattern too.
    /// </summary>
    private static void RequireUserInfo(string reply)
    {
        if (Json.Read<ResPonseUserInfo>(TestClient.Decipher(reply)) is not { HasError: false, user_info.user_train_count: > 0 })
            throw new InvalidDataException(TestClient.Decipher(reply));
    }
}
