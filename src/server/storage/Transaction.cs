using Dapper;
using Microsoft.Data.Sqlite;

namespace Marbello.Server;

/// <summary>The open transaction of one request.</summary>
internal sealed class Transaction(SqliteConnection connection, SqliteTransaction transaction)
{
    /// <summary>Whether any store has changed a row so far.</summary>
    public bool HasWritten { get; private set; }

    public T Store<T>() where T : Store, new() => new() { Transaction = this };

    public List<T> Read<T>(string sql, object? values) => connection.Query<T>(sql, values, transaction).AsList();

    public void Write(string sql, object? values) => HasWritten |= connection.Execute(sql, values, transaction) > 0;

    public int Insert(string sql, object? values)
    {
        Write(sql, values);
        return connection.ExecuteScalar<int>("SELECT last_insert_rowid()", transaction: transaction);
    }
}
