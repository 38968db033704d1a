namespace Marbello.Protocol;

/// <summary>A row of one of the master tables that the client downloads.</summary>
public interface IMasterRow
{
    /// <summary>The table's <c>mst_name</c>.</summary>
    static abstract string TableName { get; }
}
