/*
 * Drives the event's top and ranking screens through their buttons and compares the rows in view
 * with ranks worked out from known points. The tests either fill the game's server through
 * AddRivals or replace single replies through a Wiretap, whose null answer supplies no reply of
 * the test's own. OpenRanking needs a game that stands on the event's top screen, and RanksInView
 * needs the ranking's list to be open. Rivals and replies are set up before the ranking opens,
 * because opening it asks for the first rows.
 */
using System.Text.RegularExpressions;
using Marbello.Game.Events;

namespace Marbello.Journeys;

public sealed class EventScreenTests
{
    private static readonly string[] Rivals = ["はやて交通", "さくら電鉄", "やまびこ登山鉄道", "みなと臨海ライナー", "つばめ急行", "ほたる軽便", "あおぞら線"];

    [Fact]
    public void The_ranking_scrolls_to_its_end_and_switches_to_the_rows_around_the_player()
    {
        // Rivals hold 100 to 26,000 points, so those numbered 141 to 260 beat 14,050. That is 120
        // players ahead, which makes the player rank 121, outside the top hundred.
        using var game = Journey.AtEvent(EventKind.Distance, call => call.GiveEventPoints(14_050));
        AddRivals(game, 260);
        var list = OpenRanking(game).Picture().Find<ListView<RankingWindow>>();
        Assert.Equal([1, 2, 3, 4, 5], RanksInView(game)[..5]);
        // The content is as high as 100 rows with a gap of 10 each, while ten cells exist. The
        // cells are therefore reused during scrolling, and a cell's rank changes with it.
        Assert.Equal((10, 100 * (RankingWindow.RowHeight + 10)), (list.Cells.Count, list.Content.Height));

        game.Scroll(list.CanvasBounds.Center, 500).Wait(3);
        Assert.Equal([96, 97, 98, 99, 100], RanksInView(game)[^5..]);

        game.Click("自分の順位").Synced().Wait(0.5f).Picture("own");
        // Dropping the first and last visible rank demands a neighbour on both sides, so a row at
        // the very edge of the view does not pass.
        Assert.Contains(121, RanksInView(game)[1..^1]);
        Assert.Contains(list.Cells.Single(row => row.Rank == 121).GetAll<Label>(), label => label.Text == "こまどり鉄道");

        game.Click("トップ100").Synced().Wait(0.5f);
        Assert.Equal(1, RanksInView(game)[0]);
        game.Click("戻る").Expect(SceneId.EventTop).Expect("121 位").Expect("14,050").Picture();
    }

    [Fact]
    public void A_short_ranking_still_opens_at_the_player()
    {
        using var game = Journey.AtEvent(EventKind.Distance, call => call.GiveEventPoints(1_150));
        // Rivals 12 to 40 have more than 1,150 points. They are 29 players, so the player comes
        // 30th.
        AddRivals(game, 40);

        OpenRanking(game).Click("自分の順位").Synced().Wait(0.5f);

        Assert.Contains(30, RanksInView(game)[1..^1]);
    }

    [Fact]
    public void A_player_near_the_last_listed_rank_finds_the_own_row_in_view()
    {
        using var game = Journey.AtEvent(EventKind.Distance);
        var wire = new Wiretap();
        // The reply is built from the call's own start and end, so the list gets the ranks it
        // asked for. The own rank of 980 leads to a request from 930, fifty ranks earlier.
        wire.Answers = (call, _) => call.Path == "rank/info" ? Task.FromResult(wire.Reply(RankingAround(call, own: 980))) : null;

        OpenRanking(game).Click("自分の順位").Synced().Wait(0.5f).Picture("last_ranks");

        Assert.Contains(wire.Calls, call => call.Path == "rank/info" && call.Body.Contains("\"start\":930"));
        Assert.Contains(980, RanksInView(game)[1..^1]);
    }

    [Fact]
    public void A_newcomer_is_unranked_and_cannot_switch_the_view()
    {
        using var game = Journey.AtEvent(EventKind.StampRally);

        OpenRanking(game.Expect("ランク外").Picture("stamps")).Expect("ランク外").Picture("empty");

        Assert.False(game.CanClick("自分の順位"));
    }

    [Fact]
    public void A_listed_line_beyond_the_shown_ranks_keeps_its_digits_where_the_own_line_is_unranked()
    {
        using var game = Journey.AtEvent(EventKind.Distance);
        var wire = new Wiretap();
        var line = new MasterEventRankingListData { rank = 12_345, user_id = 7, nickname = Rivals[0], score = 5 };
        // Rank, user and nickname repeat the listed line, but no score is set. The same 12,345
        // must then read as unranked here and as digits in the row.
        var own = new MasterMyEventRankingListData { rank = line.rank, user_id = line.user_id, nickname = line.nickname };
        var reply = Json.Write(new ResponseEventRanking { info = [line], my_rank = own });
        wire.Answers = (call, _) => call.Path == "rank/info" ? Task.FromResult(wire.Reply(reply)) : null;

        OpenRanking(game).Expect("ランク外");

        Assert.Equal([12_345], RanksInView(game));
        Assert.Contains(game.Find<ListView<RankingWindow>>().Cells[0].GetAll<Label>(), label => label.Text == "12345");
    }

    [Fact]
    public void The_top_screen_of_an_event_that_ended_during_a_run_says_so_and_goes_back()
    {
        using var game = Journey.AtEvent(EventKind.Distance);
        // The tap starts once the run is under way, so the calls checked below are those of the
        // way back.
        var wire = game.StartEventRun().PullLever().Wait(5).Then(() => new Wiretap());
        wire.Answers = (call, _) => call.Path == "event/list" ? Task.FromResult(wire.Reply("{}")) : null;

        game.Click("戻る").Click("はい").Expect(SceneId.RunTrainSelect).Click("戻る");

        game.Expect("開催中のイベントはありません").Click("OK").Expect(SceneId.RunTypeSelect);
        Assert.DoesNotContain(wire.Calls, call => call.Path == "user/event");
    }

    [Fact]
    public void The_ranking_of_an_event_that_has_ended_asks_for_nothing_and_goes_back()
    {
        using var game = Journey.AtEvent(EventKind.Distance);
        var wire = game.Then(() =>
        {
            // Emptying the client's list ends the event for the screen without touching the
            // server.
            UserDataManager.Instance.EventInfoList.Clear();
            return new Wiretap();
        });

        OpenRanking(game).Expect("開催中のイベントはありません").Click("OK").Expect(SceneId.EventTop);

        Assert.DoesNotContain(wire.Calls, call => call.Path == "rank/info");
    }

    private static Journey OpenRanking(Journey game) => game.Click("ランキング").Expect(SceneId.EventRanking).Synced();

    /// <summary>With 100, 200, 300 points and so on.</summary>
    private static void AddRivals(Journey game, int count)
    {
        foreach (var n in Enumerable.Range(1, count))
        {
            // The remainder wraps the seven names, so rival 7 takes index 0 and rival 8 index 1.
            // Names repeat, and the fresh Guid keeps the second argument distinct.
            var rival = game.Server.CreateAccount(Rivals[n % Rivals.Length], $"{Guid.NewGuid()}");
            game.Server.Act(rival, call => call.GiveEventPoints(100 * n));
        }
    }

    /// <summary>A ranking of 1,200 players, of which the listed ranks that the call asks for.</summary>
    private static string RankingAround(Wiretap.Call call, int own)
    {
        int Asked(string field) => int.Parse(Regex.Match(call.Body, $"\"{field}\":(\\d+)").Groups[1].Value);
        // Range takes a count, hence the + 1 for an inclusive end. A start of 930 with an end past
        // the limit gives the limit minus 929 ranks. A start more than one past the end would
        // throw.
        var ranks = Enumerable.Range(Asked("start"), Math.Min(Asked("end"), Limits.ListedRanks) - Asked("start") + 1);
        return Json.Write(new ResponseEventRanking
        {
            info =
            [
                .. ranks.Select(rank =>
                    new MasterEventRankingListData { rank = rank, user_id = rank, nickname = $"{rank}", score = 1_300 - rank }),
            ],
            my_rank = new() { rank = own, user_id = own, nickname = Rivals[0], score = 1_300 - own },
        });
    }

    private static int[] RanksInView(Journey game)
    {
        var list = game.Find<ListView<RankingWindow>>();
        // A row counts as in view when its centre lies inside the list, even if an edge is cut
        // off. Sorting makes the result independent of the order in which reused cells are kept.
        return [.. list.Cells.Where(row => row.Active && list.CanvasBounds.Contains(row.CanvasBounds.Center))
            .Select(row => row.Rank).Order()];
    }
}
