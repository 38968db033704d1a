/*
 * Checks the event ranking against a plain sort and reads ranges of it through the API. Scores are
 * given directly on the server, without driving, and Ask fetches the lines together with the
 * player's own rank.
 */
namespace Marbello.Server.Tests;

public sealed class RankingTests() : EventTest(EventKind.Distance)
{
    [Fact]
    public void Every_rank_agrees_with_a_plain_sort_after_players_have_overtaken_each_other()
    {
        var scores = Enumerable.Range(0, 60).ToDictionary(n => Server.CreateAccount($"運転士{n}", $"{Guid.NewGuid()}"), _ => 0);
        // The repeated 100 produces ties.
        int[] gains = [1, 100, 100, 255, 256, 65_536, 20_000_000];
        // All 60 players score once, then the last 35 again, so they overtake others.
        foreach (var (turn, userId) in scores.Keys.Concat(scores.Keys.Skip(25)).ToList().Index())
        {
            scores[userId] += gains[turn % gains.Length];
            Server.Act(userId, call => call.GiveEventPoints(gains[turn % gains.Length]));
        }

        // The sort is stable, so equal scores keep the order in which the accounts were created,
        // each with a rank of its own.
        var sorted = scores.OrderByDescending(player => player.Value).Select((player, i) => (i + 1, player.Key, player.Value));
        Assert.Equal(sorted, Ask(1, 100).info.Select(line => (line.rank, line.user_id, line.score)));
        foreach (var (rank, userId, score) in sorted)
            Assert.Equal(rank, Server.Act(userId, call => call.Store<RankingStore>().RankOf(EventId, userId, score)));
    }

    [Fact]
    public void Any_range_is_answered_with_the_own_rank_and_present_names()
    {
        Assert.Equal((0, "こまどり"), (Ask(1, 100).my_rank.rank, Ask(1, 100).my_rank.nickname));
        Graduate("はやぶさ").Arrange(call => call.GiveEventPoints(500));
        Player.Arrange(call => call.GiveEventPoints(300)).Arrange(call => call.Player.Nickname = "つばめ");

        Assert.Equal(["はやぶさ", "つばめ"], Ask(0, 100).info.Select(line => line.nickname));
        Assert.Equal([2], Ask(2, 2).info.Select(line => line.rank));
        // A range beyond the last line is empty but still brings the own rank.
        Assert.Equal((0, 2, 300), (Ask(1450, 1000).info.Length, Ask(1450, 1000).my_rank.rank, Ask(1450, 1000).my_rank.score));
    }

    private ResponseEventRanking Ask(int start, int end) =>
        Player.Send(Api.RankInfo, new() { event_id = EventId, start = start, end = end });
}
