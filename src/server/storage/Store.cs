namespace Marbello.Server;

/// <summary>Some SQL tables and the statements on them. Every subclass is found at start-up, and its tables are made.</summary>
/// <remarks>A rule gets one from <see cref="Visit.Store{T}"/>. Values always travel as parameters.</remarks>
public abstract class Store
{
    /// <summary>"CREATE … IF NOT EXISTS …;" statements, run at every start.</summary>
    protected internal abstract string Schema { get; }

    internal Transaction Transaction
    {
        private get => field ?? throw new InvalidOperationException("A store must come from a visit.");
        init;
    }

    protected List<T> Read<T>(string sql, object? values = null) => Transaction.Read<T>(sql, values);

    /// <summary>The first row, or the type's default when there is none.</summary>
    protected T? ReadOne<T>(string sql, object? values = null) => Read<T>(sql, values).FirstOrDefault();

    protected void Write(string sql, object? values = null) => Transaction.Write(sql, values);

    /// <summary>Adds a row and gives its id.</summary>
    protected int Insert(string sql, object? values = null) => Transaction.Insert(sql, values);
}
