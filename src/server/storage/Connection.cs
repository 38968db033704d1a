using Dapper;
using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Marbello.Server;

/// <summary>One way into the database, for one thread at a time. It prepares each statement once.</summary>
internal sealed class Connection : IDisposable
{
    private readonly SqliteConnection _sqlite;
    private readonly Dictionary<string, Statement> _statements = [];

    public Connection(string path, string setUp)
    {
        _sqlite = new(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        _sqlite.Open();
        _sqlite.Execute(setUp);
    }

    public Statement this[string sql] =>
        _statements.TryGetValue(sql, out var statement) ? statement : _statements[sql] = new(_sqlite, sql);

    public T Transact<T>(bool isReadOnly, Func<Transaction, T> work)
    {
        this[isReadOnly ? "BEGIN" : "BEGIN IMMEDIATE"].Execute();
        try
        {
            var result = work(new Transaction(this, isReadOnly));
            this["COMMIT"].Execute();
            return result;
        }
        finally
        {
            // After some failures, such as a full disk, SQLite has rolled back by itself.
            if (raw.sqlite3_get_autocommit(_sqlite.Handle) == 0)
                this["ROLLBACK"].Execute();
        }
    }

    public void Dispose()
    {
        foreach (var statement in _statements.Values)
            statement.Dispose();
        _sqlite.Dispose();
    }
}
