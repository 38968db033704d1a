/*
 * Remembers the reply to each change under its sender and retry id. Find looks for an earlier
 * reply, and Add stores a new one after clearing out the expired. Retry ids need to be unique only
 * within one sender.
 */
namespace Marbello.Server;

/// <summary>The replies to requests for a change, kept so that a repeated request is answered, not applied.</summary>
public sealed class ReplyStore : Store
{
    private static readonly TimeSpan Lifetime = TimeSpan.FromDays(30);

    protected internal override string Schema => """
        CREATE TABLE IF NOT EXISTS replies (
            sender TEXT NOT NULL, retry_id TEXT NOT NULL, path TEXT NOT NULL, reply TEXT NOT NULL, stored_at INTEGER NOT NULL,
            PRIMARY KEY (sender, retry_id));
        CREATE INDEX IF NOT EXISTS replies_by_age ON replies (stored_at);
        """;

    /// <summary>
    /// The path is not part of the search but comes back with the reply, so the caller can compare
    /// it with the path requested.
    /// </summary>
    internal Stored? Find(string sender, string retryId) =>
        ReadOne<Stored>(
            "SELECT path, reply FROM replies WHERE sender = @sender AND retry_id = @retryId", new { sender, retryId });

    internal void Add(string sender, string retryId, Stored stored, DateTimeOffset now)
    {
        // Expiry happens only here, so a reply older than the lifetime can still be found until
        // the next one is added.
        Write("DELETE FROM replies WHERE stored_at < @oldest", new { oldest = (now - Lifetime).ToUnixTimeSeconds() });
        Write(
            "INSERT INTO replies VALUES (@sender, @retryId, @Path, @Reply, @at)",
            new { sender, retryId, stored.Path, stored.Reply, at = now.ToUnixTimeSeconds() });
    }

    internal sealed record Stored(string Path, string Reply);
}
