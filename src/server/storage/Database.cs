using Dapper;
using Microsoft.Data.Sqlite;

namespace Marbello.Server;

/// <summary>The one SQLite file that holds all state. Transactions run one after another.</summary>
internal sealed class Database : IDisposable
{
    public const string FileName = "marbello.db";

    private static readonly string Schema = string.Concat(Subclasses.Of<Store>().Select(store => store.Schema));

    private readonly SemaphoreSlim _turn = new(1);
    private readonly SqliteConnection _connection;

    public Database(string folder)
    {
        Directory.CreateDirectory(folder);
        var source = new SqliteConnectionStringBuilder { DataSource = Path.Combine(folder, FileName), Pooling = false };
        _connection = new SqliteConnection(source.ToString());
        _connection.Open();

        // FULL syncs the log at every commit: a reply may only go out once its change is on disk.
        _connection.Execute($"PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL; BEGIN; {Schema} COMMIT;");
    }

    /// <summary>Runs the work in a transaction, which is committed when it returns and dropped when it throws.</summary>
    public async Task<T> Run<T>(Func<Transaction, T> work)
    {
        await _turn.WaitAsync().ConfigureAwait(false);
        try
        {
            using var transaction = _connection.BeginTransaction();
            var result = work(new Transaction(_connection, transaction));
            transaction.Commit();
            return result;
        }
        finally
        {
            _turn.Release();
        }
    }

    public void Dispose()
    {
        _turn.Wait();
        _connection.Dispose();
        _turn.Release();
    }
}
