/*
 * Stores one row per account, with the hashes and the record of wrong guesses. Add creates the row
 * with only an id and a uuid hash; the other hashes stay null until Save writes them. Changes go
 * through Find, then Save.
 */
namespace Marbello.Server;

/// <summary>Who may act as which player. It holds hashes only, never a secret itself.</summary>
public sealed class AccountStore : Store
{
    private const int FirstUserId = 100_001;

    protected internal override string Schema => """
        CREATE TABLE IF NOT EXISTS accounts (
            user_id INTEGER PRIMARY KEY, uuid_hash TEXT NOT NULL, token_hash TEXT, password_hash TEXT,
            wrong_guesses INTEGER NOT NULL DEFAULT 0, last_guess_at INTEGER NOT NULL DEFAULT 0);
        """;

    /// <summary>
    /// An aggregate yields one row even from an empty table, where max is null, so the first
    /// account gets 100001 and the next 100002. The id returned is the rowid, which user_id is an
    /// alias of.
    /// </summary>
    internal int Add(string uuidHash) => Insert(
        "INSERT INTO accounts (user_id, uuid_hash) SELECT coalesce(max(user_id) + 1, @FirstUserId), @uuidHash FROM accounts",
        new { FirstUserId, uuidHash });

    internal Account? Find(int userId) => ReadOne<Account>(
        """
        SELECT user_id AS UserId, uuid_hash AS UuidHash, token_hash AS TokenHash, password_hash AS PasswordHash,
            wrong_guesses AS WrongGuesses, last_guess_at AS LastGuessAt
        FROM accounts WHERE user_id = @userId
        """,
        new { userId });

    /// <summary>
    /// Overwrites every column but the id, so the account must be complete.
    /// </summary>
    internal void Save(Account account) => Write(
        """
        UPDATE accounts SET uuid_hash = @UuidHash, token_hash = @TokenHash, password_hash = @PasswordHash,
            wrong_guesses = @WrongGuesses, last_guess_at = @LastGuessAt
        WHERE user_id = @UserId
        """,
        account);
}
