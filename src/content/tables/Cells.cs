/*
 * Turns the text of a cell into a value of a requested type. Convert picks a reader by type and
 * comes back to itself through ToArray for the elements of a list. TryParse turns format, overflow
 * and JSON faults into false, and Parse turns that false into a ContentException with the column
 * and origin. A type without a reader is no fault of the table, so its NotSupportedException
 * passes through both.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Marbello.Content;

/// <summary>Reads the text of a table's cell as a value of some type.</summary>
public static class Cells
{
    public static object? Parse(string cell, Type type, string column, Origin origin) => TryParse(cell, type, out var value)
        ? value
        : throw new ContentException(origin, $"{column}: \"{cell}\" is not {Describe(Nullable.GetUnderlyingType(type) ?? type)}");

    /// <summary>
    /// Go by the result and not by the value: the JSON text null parses well and still gives a null
    /// value.
    /// </summary>
    public static bool TryParse(string cell, Type type, out object? value)
    {
        try
        {
            // A Parse method called by reflection has its fault wrapped in another exception, so
            // the filter below looks at the inner one first.
            value = Convert(cell, Nullable.GetUnderlyingType(type) ?? type);
            return true;
        }
        catch (Exception fault) when ((fault.InnerException ?? fault) is FormatException or OverflowException or JsonException)
        {
            value = null;
            return false;
        }
    }

    /// <summary>
    /// The order of the arms matters. Bool, float and double are primitives too, and in the general
    /// arm "1" would be refused as a bool and infinity let through. Enum names match without regard
    /// to case or underscores, so "not_open" finds NotOpen.
    /// </summary>
    private static object? Convert(string cell, Type type) => type switch
    {
        _ when type == typeof(string) => cell,
        _ when type == typeof(bool) => cell == "1" || (cell != "0" && bool.Parse(cell)),
        _ when type == typeof(float) => Finite(float.Parse(cell, NumberStyles.Float, CultureInfo.InvariantCulture)),
        _ when type == typeof(double) => Finite(double.Parse(cell, NumberStyles.Float, CultureInfo.InvariantCulture)),
        _ when type == typeof(JsonNode) => JsonNode.Parse(cell),
        { IsEnum: true } => Enum.TryParse(type, cell.Replace("_", ""), true, out var named) ? named : throw new FormatException(),
        { IsPrimitive: true } => System.Convert.ChangeType(cell, type, CultureInfo.InvariantCulture),
        _ when type.GetElementType() is { } element => ToArray(cell.Split(' ', StringSplitOptions.RemoveEmptyEntries), element),
        _ when type.GetMethod("Parse", [typeof(string)]) is { IsStatic: true } parse => parse.Invoke(null, [cell]),
        _ => throw new NotSupportedException($"A cell cannot be read as {type.Name}."),
    };

    /// <summary>
    /// Parsing accepts "NaN" and makes infinity of "1e999". JSON has no number for either, so both
    /// count as badly formed.
    /// </summary>
    private static T Finite<T>(T number) where T : INumberBase<T> => T.IsFinite(number) ? number : throw new FormatException();

    /// <summary>
    /// Repeated spaces leave no empty words, so "1  2" gives two elements, and one bad word fails
    /// the whole cell.
    /// </summary>
    private static Array ToArray(string[] words, Type element)
    {
        var array = Array.CreateInstance(element, words.Length);
        for (var i = 0; i < words.Length; i++)
        {
            array.SetValue(Convert(words[i], element), i);
        }
        return array;
    }

    private static string Describe(Type type) => type switch
    {
        _ when type == typeof(int) || type == typeof(long) => "a whole number",
        _ when type == typeof(float) || type == typeof(double) => "a number",
        _ when type == typeof(bool) => "true or false",
        _ when type == typeof(JsonNode) => "JSON",
        { IsEnum: true } => "one of " + string.Join(", ", Enum.GetNames(type)),
        _ when type.GetElementType() is { } element => "a list, with spaces between, of which each is " + Describe(element),
        _ => "a " + type.Name,
    };
}
