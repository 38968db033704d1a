/*
 * Tells which columns a table may have and of what type, gathered once by reflection from the
 * records in MasterTables or taken from TextTables. TableSet types and checks cells through Find,
 * and takes null to mean that the table has no fixed columns.
 */
using System.Reflection;

namespace Marbello.Content;

/// <summary>The columns of the tables that the client reads. The server's own tables have no fixed columns here.</summary>
public static class TableSchema
{
    private static readonly Dictionary<string, Dictionary<string, Type>> Masters =
        MasterTables.All.ToDictionary(master => master.Name, master => ColumnsOf(master.Row));

    public static IEnumerable<string> MasterNames => Masters.Keys;

    public static string? MasterNameOf(Type record) => MasterTables.All.FirstOrDefault(master => master.Row == record).Name;

    public static IReadOnlyDictionary<string, Type>? Find(string table) =>
        Masters.GetValueOrDefault(table) ?? TextTables.Find(table)?.Columns;

    /// <summary>
    /// Fields and properties share one map under their exact names. A header checked against it
    /// must therefore match in case and underscores, unlike in RowBinder.
    /// </summary>
    private static Dictionary<string, Type> ColumnsOf(Type record)
    {
        const BindingFlags members = BindingFlags.Public | BindingFlags.Instance;
        return record.GetFields(members).Select(field => (field.Name, field.FieldType))
            .Concat(record.GetProperties(members).Select(property => (property.Name, property.PropertyType)))
            .ToDictionary();
    }
}
