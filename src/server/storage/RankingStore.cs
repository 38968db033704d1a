namespace Marbello.Server;

/// <summary>The players of each event in order of their points. A rank costs the same however many players there are.</summary>
/// <remarks>
/// A player's place is one number that sorts by falling points, then by rising user id. The tallies count the places that
/// share their first byte, their first two bytes, and so on. A rank is then the sum of at most 255 tallies for each byte,
/// where counting the better players would read every one of them.
/// </remarks>
public sealed class RankingStore : Store
{
    private const int UserIdBits = 32;

    /// <summary>The bits that each level of tallies drops from a place, as a table whose column is named column1.</summary>
    private const string Shifts = "(VALUES (0), (8), (16), (24), (32), (40), (48), (56))";

    protected internal override string Schema => """
        CREATE TABLE IF NOT EXISTS rankings (
            event_id INTEGER, place INTEGER, user_id INTEGER NOT NULL, points INTEGER NOT NULL,
            PRIMARY KEY (event_id, place)) WITHOUT ROWID;
        CREATE TABLE IF NOT EXISTS ranking_tallies (
            event_id INTEGER, shift INTEGER, prefix INTEGER, players INTEGER NOT NULL,
            PRIMARY KEY (event_id, shift, prefix)) WITHOUT ROWID;
        """;

    /// <summary>0 for a player without points, who is not in the ranking.</summary>
    public int RankOf(int eventId, int userId, int points) => points == 0 ? 0 : 1 + ReadOne<int>(
        $"""
        SELECT coalesce(sum(players), 0) FROM {Shifts} CROSS JOIN ranking_tallies
        WHERE event_id = @eventId AND shift = column1 AND prefix >= (@place >> column1 & ~255) AND prefix < (@place >> column1)
        """,
        new { eventId, place = PlaceOf(userId, points) });

    /// <summary>The players from one rank to another, under their present names.</summary>
    public MasterEventRankingListData[] Stretch(int eventId, int first, int last)
    {
        var lines = Read<MasterEventRankingListData>(
            """
            SELECT user_id, nickname, points AS score
            FROM (SELECT * FROM rankings WHERE event_id = @eventId ORDER BY place LIMIT @last - @first + 1 OFFSET @first - 1)
            CROSS JOIN players USING (user_id) ORDER BY place
            """,
            new { eventId, first, last });
        foreach (var (index, line) in lines.Index())
            line.rank = first + index;
        return [.. lines];
    }

    internal void Move(int eventId, int userId, int pointsBefore, int points)
    {
        if (points == pointsBefore)
            return;
        if (pointsBefore > 0)
        {
            var old = new { eventId, place = PlaceOf(userId, pointsBefore) };
            Write("DELETE FROM rankings WHERE event_id = @eventId AND place = @place", old);
            Tally(eventId, old.place, -1);
            Write(
                $"""
                DELETE FROM ranking_tallies
                WHERE (event_id, shift, prefix) IN (SELECT @eventId, column1, @place >> column1 FROM {Shifts}) AND players = 0
                """,
                old);
        }

        var place = PlaceOf(userId, points);
        Write("INSERT INTO rankings VALUES (@eventId, @place, @userId, @points)", new { eventId, place, userId, points });
        Tally(eventId, place, +1);
    }

    private static long PlaceOf(int userId, int points) => (long)(Amounts.Max - points) << UserIdBits | (uint)userId;

    private void Tally(int eventId, long place, int change) => Write(
        $"""
        INSERT INTO ranking_tallies SELECT @eventId, column1, @place >> column1, @change FROM {Shifts} WHERE true
        ON CONFLICT DO UPDATE SET players = players + @change
        """,
        new { eventId, place, change });
}
