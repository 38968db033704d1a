/*
 * Checks how posts are written to the message boards, listed and refused. Graduated players write
 * with BoardWrite and read with BoardList, and the clock is moved by hand so that dates and order
 * are known. The test of the list's length writes straight to BoardStore.
 */
namespace Marbello.Server.Tests;

public sealed class BoardTests : ServerTest
{
    [Fact]
    public void Posts_are_shared_oldest_first_in_local_time_once_each_and_outlive_a_restart()
    {
        var (robin, swallow) = (Graduate(), Graduate("つばめ"));
        var greeting = new PostBoardWrite { board_id = 1, text = "こんにちは'); DROP TABLE posts;--" };
        robin.Send(Api.BoardWrite, greeting);
        // The same text from the same player at the same moment must be listed once. Its quote and
        // SQL must also come back unchanged.
        robin.Send(Api.BoardWrite, greeting);
        Clock.Now += TimeSpan.FromMinutes(5);
        swallow.Send(Api.BoardWrite, new() { board_id = 1, text = "やあ" });
        swallow.Send(Api.BoardWrite, new() { board_id = 2, text = "別の板" });
        Restart();

        var posts = robin.Send(Api.BoardList, new() { board_id = 1 }).bbs_info;
        Assert.Equal(
            [("こまどり", greeting.text, "2027-05-01 12:00:00"), ("つばめ", "やあ", "2027-05-01 12:05:00")],
            posts.Select(post => (post.nickname, post.text, post.writing_date)));
    }

    [Fact]
    public void A_board_lists_only_its_latest_posts()
    {
        var player = Graduate().Arrange(call =>
        {
            // Of 102 posts the list keeps 100, so "1" and "2" drop out and it runs from "3" to
            // "102".
            for (var number = 1; number <= 102; number++)
                call.Store<BoardStore>().Add(1, call.UserId, new() { Text = $"{number}" });
        });

        var posts = player.Send(Api.BoardList, new() { board_id = 1 }).bbs_info;

        Assert.Equal((100, "3", "102"), (posts.Length, posts[0].text, posts[^1].text));
    }

    // The board shows a notice for the wording code only; for another it would ask to send the refused post again.
    [Theory]
    [InlineData(1, 0, 'あ', ErrorCodes.InappropriateWording)]
    [InlineData(1, 3, ' ', ErrorCodes.InappropriateWording)]
    [InlineData(1, 3, '　', ErrorCodes.InappropriateWording)]
    [InlineData(1, 101, 'あ', ErrorCodes.InappropriateWording)]
    [InlineData(1, 3, '\u202E', ErrorCodes.InappropriateWording)]
    [InlineData(99, 3, 'あ', Refusal.NotFoundCode)]
    public void A_bad_post_is_refused_with_the_code_whose_notice_the_board_shows(int board, int length, char letter, int code)
    {
        var player = Graduate();

        AssertRefused(code, () => player.Try(Api.BoardWrite, new() { board_id = board, text = new(letter, length) }));
        // Exactly 100 letters are accepted where 101 were refused, and a refusal does not keep the
        // player from posting again.
        player.Send(Api.BoardWrite, new() { board_id = 1, text = new('あ', 100) });
    }
}
