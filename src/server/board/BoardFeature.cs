/*
 * Serves the message boards: a list of boards from the masters, the posts of one board, and the
 * writing of a post. Both rules that take a board_id look it up in the masters first, so an
 * unknown id is refused before the store is touched.
 */
namespace Marbello.Server;

/// <summary>The boards on which the players of a server talk.</summary>
public sealed class BoardFeature : Feature
{
    public override void Map(Routes routes)
    {
        routes.Query(Api.BoardMasterList, call => new() { board_list = [.. call.Masters.Boards] });
        routes.Query(Api.BoardList, List);
        routes.On(Api.BoardWrite, Write);
    }

    private static ResponseBoardList List(Call call, PostBoardList request)
    {
        var posts = call.Store<BoardStore>().Newest(call.Masters.Boards[request.board_id].board_id);
        return new() { bbs_info = [.. posts.Select(post => Describe(post, call.Now.Offset))] };
    }

    /// <summary>
    /// Unix seconds carry no zone, so the request's own offset turns them into local time: 0 at
    /// +09:00 becomes 09:00 on 1 January 1970.
    /// </summary>
    private static MasterBoardListData Describe(BoardPost post, TimeSpan zone) => new()
    {
        writing_id = post.Id,
        nickname = post.Nickname,
        text = post.Text,
        writing_date = WireDate.Format(DateTimeOffset.FromUnixTimeSeconds(post.WrittenAt).ToOffset(zone).DateTime),
    };

    private static ResponseBoardWrite Write(Call call, PostBoardWrite request)
    {
        var board = call.Masters.Boards[request.board_id];
        var post = new BoardPost
        {
            Nickname = call.Player.Nickname,
            Text = Wording.CheckedPost(call.Masters, request.text, Limits.BoardPostLength),
            WrittenAt = call.Now.ToUnixTimeSeconds(),
        };
        call.Store<BoardStore>().Add(board.board_id, call.UserId, post);
        // Runs each feature's Notice within this transaction, so an exception there drops the post
        // too.
        call.Record(Deed.BoardPost());
        return new() { bbs_info = new() { nickname = post.Nickname, text = post.Text } };
    }
}
