using System.Text.Json;

namespace Marbello.Content;

/// <summary>One finished row of a table, as a JSON object.</summary>
public sealed record TableRow(string Table, JsonElement Values, Origin Origin)
{
    public static TableRow From(string table, object row, Origin origin) =>
        new(table, JsonSerializer.SerializeToElement(row, row.GetType(), ContentJson.Options), origin);

    /// <summary>A column's whole number; 0 when the row leaves it out.</summary>
    public int Int(string column) => Values.TryGetProperty(column, out var value) ? value.GetInt32() : 0;

    /// <summary>A column's value as text; empty when the row leaves it out.</summary>
    public string Text(string column) => Values.TryGetProperty(column, out var value) ? value.ToString() : "";
}
