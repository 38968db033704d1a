/*
 * Gives stores their access to one connection, whose cached statements run the SQL.
 */
namespace Marbello.Server;

/// <summary>The open transaction of one request.</summary>
internal sealed class Transaction(Connection connection, bool isReadOnly)
{
    public bool IsReadOnly => isReadOnly;

    public T Store<T>() where T : Store, new() => new() { Transaction = this };

    public List<T> Read<T>(string sql, object? values) => connection[sql].Read<T>(values);

    public void Write(string sql, object? values) => connection[sql].Execute(values);

    public int Insert(string sql, object? values)
    {
        Write(sql, values);
        // SQLite keeps the last rowid per connection, so it must be read on this one, straight
        // after the insert.
        return Read<int>("SELECT last_insert_rowid()", null)[0];
    }
}
