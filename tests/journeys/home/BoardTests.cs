/*
 * Exercises the message boards: posting, the timed refresh, scrolling, lost replies and the choice
 * of a board. Tests either type posts through the screen with Post or place them in the server's
 * BoardStore while the Journey is set up. PostsOf then reads the visible posts from top to bottom.
 * Two players meet by sharing one World, and a Wiretap loses or replaces replies where a failure
 * or a special list is needed.
 */
namespace Marbello.Journeys;

public sealed class BoardTests
{
    /// <summary>
    /// This is the board with id 1, the one that the tests below fill through BoardStore.
    /// </summary>
    private const string Plaza = "駅前ひろば";

    [Fact]
    public void Two_players_each_see_the_others_post_on_top_after_ten_seconds()
    {
        using var robin = Journey.AtHome().Open("掲示板", SceneId.Chat).Picture().Click(Plaza).Expect("まだ書き込みはありません");
        using var swallow = Journey.AtHome(server: robin.World, nickname: "つばめ電鉄").Open("掲示板", SceneId.Chat).Click(Plaza);
        var tip = "駅の手前200mくらいでブレーキをかけ始めて、最後はノッチ1でゆっくり寄せると、停止位置にぴたりと合いますよ。雨の日も同じです。";

        Post(robin, "はじめまして！ 停車のコツはありますか？");
        swallow.Expect("はじめまして！", seconds: 10.2f);
        // Refreshing by hand starts the ten seconds anew. That is why the tip is still missing
        // after 9 seconds and must appear within the next 1.2.
        robin.Click("更新").Synced();
        Post(swallow, tip);
        Assert.False(robin.Wait(9).Sees(tip));
        robin.Expect(tip, seconds: 1.2f);
        Post(robin, "<size=99>ありがとう</size>").Wait(1);
        swallow.Click("更新").Synced().Picture("posts");

        Assert.Equal(["<size=99>ありがとう</size>", tip, "はじめまして！ 停車のコツはありますか？"], PostsOf(swallow));
        swallow.Click("一覧へ").Click("相談室").Expect("まだ書き込みはありません");
        Assert.Empty(PostsOf(swallow));
    }

    [Fact]
    public void A_long_board_scrolls_to_its_oldest_post_with_few_windows_and_stays_there_when_refreshed()
    {
        using var game = Journey.AtHome(call =>
        {
            // Each post is padded to 100 characters to make it tall. Only number 1 begins with
            // "1番", since 10 begins with "10番", so the prefix below identifies the oldest post.
            for (var number = 1; number <= 40; number++)
                call.Store<BoardStore>().Add(1, call.UserId, new() { Nickname = "常連", Text = $"{number}番".PadRight(100, 'あ') });
        });

        // Waiting 11 seconds lets a ten-second refresh pass while the list is scrolled down, which
        // shows that it does not jump back to the top.
        game.Open("掲示板", SceneId.Chat).Click(Plaza).Expect("40番").Synced().Scroll(new(500, 300), 100).Wait(11).Picture("long");

        Assert.StartsWith("1番", PostsOf(game)[^1], StringComparison.Ordinal);
        // Forty posts share a handful of windows, so windows are reused as the list scrolls.
        Assert.InRange(game.Find<Chat>().GetAll<ChatWindow>().Count, 3, 6);
    }

    [Fact]
    public void A_post_shows_its_poster_anew_once_the_name_changes()
    {
        using var game = Journey.AtHome(call =>
            call.Store<BoardStore>().Add(1, call.UserId, new() { Nickname = "常連", Text = "おはようございます" }));
        var window = game.Open("掲示板", SceneId.Chat).Click(Plaza).Expect("常連").Find<ChatWindow>();

        // Only the field is set; the window has to notice the new name by itself within one tick.
        window.nickName = "かもめ鉄道";

        Assert.True(game.Tick(1).Sees("かもめ鉄道") && !game.Sees("常連"));
    }

    [Fact]
    public void Failures_keep_the_typed_text_and_pause_the_refresh_and_a_late_reply_does_not_reopen_the_board()
    {
        using var game = Journey.AtHome().Open("掲示板", SceneId.Chat).Click(Plaza).Synced();
        // White space alone is answered with the wording notice, and not with the question whether to send it again.
        game.Type("   ").Click("書き込む").Expect("文字数が100文字を超えています").Click("OK").Expect(DialogId.None);
        // The refused text stays in the field but cannot be sent again until it is edited, as the
        // exclamation mark further down shows.
        Assert.Equal(("   ", false), (game.Find<InputField>().Text, game.CanClick("書き込む")));

        var wire = new Wiretap { LosesReply = call => call.Path == "bbs/write" };
        game.Type("こんにちは").Click("書き込む").Click(GiveUp).Expect("文字数が100文字を超えています").Click("OK");
        Assert.Equal(("こんにちは", false), (game.Find<InputField>().Text, game.CanClick("書き込む")));
        Assert.True(game.Type("こんにちは！").CanClick("書き込む"));

        // From here the refresh fails too. Once it is given up, nine seconds must pass without
        // another request.
        wire.LosesReply = _ => true;
        game.Click(GiveUp).Expect(DialogId.None);
        var sent = wire.Calls.Count;
        game.Wait(9);
        Assert.Equal(sent, wire.Calls.Count);

        // The first tries are lost, so that the reply comes after the player has gone back.
        var (back, lost) = (game.Reach(game.Shown<Button>().Single(button => button.Text == "一覧へ")), true);
        wire.LosesReply = _ => lost;
        // The button is held until a new request is out and then released, so the board is left
        // while its reply is still pending.
        game.Press(back).Until(() => wire.Calls.Count > sent).Release();
        lost = false;
        Assert.True(game.Synced().Wait(1).CanClick(Plaza));
    }

    [Fact]
    public void The_last_of_twelve_boards_is_reached_by_scrolling_and_opens_under_its_own_id()
    {
        using var game = Journey.AtHome();
        var wire = new Wiretap();
        // Ids run against the order of the list: the first board has id 12 and the twelfth id 1.
        // Position and id never agree, so mixing them up would open the wrong board.
        var boards = Json.Write(new ResponseMstList
        {
            board_list = [.. Enumerable.Range(1, 12).Select(n => new MasterMstListData { board_id = 13 - n, name = $"第{n}板" })],
        });
        wire.Answers = (call, _) => call.Path == "bbs/mstlist" ? Task.FromResult(wire.Reply(boards)) : null;

        game.Open("掲示板", SceneId.Chat).Synced().Wait(0.5f);
        var list = game.Find<Chat>().GetAll<ListView<ChatThreadWindow>>().Single();
        // Every row counts its gap, the last one included.
        Assert.Equal(12 * (ChatThreadWindow.CellHeight + Chat.INTERVAL), list.Content.Height);
        game.Scroll(new(500, 300), 60).Wait(1).Click("第12板").Expect("まだ書き込みはありません");

        Assert.True(game.Sees("第12板"));
        // Ten windows serve the twelve rows.
        Assert.Equal(10, game.Find<Chat>().GetAll<ChatThreadWindow>().Count);
    }

    private static string GiveUp => GlobalText.Get(GlobalTextId.COMMON_DIALOG.BUTTON_GIVE_UP);

    private static Journey Post(Journey game, string text) => game.Type(text).Click("書き込む").Synced();

    /// <summary>
    /// A greater Y is higher on the screen, so the newest post comes first. The text is the last
    /// label of a post.
    /// </summary>
    private static List<string> PostsOf(Journey game) =>
        [.. game.Shown<ChatWindow>().OrderByDescending(post => post.Y).Select(post => post.GetAll<Label>()[^1].Text)];
}
