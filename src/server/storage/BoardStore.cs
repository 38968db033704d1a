/*
 * Appends posts to boards and lists the latest of each. The order rests on writing_id, not on the
 * time written. The nickname is copied into the post, so a later change of name leaves old posts
 * as they are.
 */
namespace Marbello.Server;

/// <summary>The posts of every board.</summary>
public sealed class BoardStore : Store
{
    /// <summary>
    /// Limits what is listed, not what is stored: of 130 posts on a board, Newest gives the 31st to
    /// the 130th.
    /// </summary>
    public const int MostListed = 100;

    protected internal override string Schema => """
        CREATE TABLE IF NOT EXISTS posts (
            writing_id INTEGER PRIMARY KEY, board_id INTEGER NOT NULL, user_id INTEGER NOT NULL,
            nickname TEXT NOT NULL, text TEXT NOT NULL, written_at INTEGER NOT NULL);
        CREATE INDEX IF NOT EXISTS posts_by_board ON posts (board_id, writing_id);
        """;

    /// <summary>The latest posts of a board, the oldest of them first.</summary>
    public List<BoardPost> Newest(int boardId) => Read<BoardPost>(
        """
        SELECT writing_id AS Id, nickname AS Nickname, text AS Text, written_at AS WrittenAt
        FROM (SELECT * FROM posts WHERE board_id = @boardId ORDER BY writing_id DESC LIMIT @MostListed) ORDER BY writing_id
        """,
        new { boardId, MostListed });

    /// <summary>
    /// The id is left out, so SQLite assigns one above the highest in use, which keeps later posts
    /// later in the order.
    /// </summary>
    public void Add(int boardId, int userId, BoardPost post) => Write(
        """
        INSERT INTO posts (board_id, user_id, nickname, text, written_at)
        VALUES (@boardId, @userId, @Nickname, @Text, @WrittenAt)
        """,
        new { boardId, userId, post.Nickname, post.Text, post.WrittenAt });
}
