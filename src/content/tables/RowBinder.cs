/*
 * Creates one object per CSV row by reflection. Bind chooses the constructor, maps plain column
 * names to indexes and checks for missing columns; Make then fills constructor parameters, fields
 * and writable properties, in that order. Row hands out each column once, so a value given to the
 * constructor is not set again on the property of the same name. Columns that match no member are
 * ignored.
 */
using System.Reflection;

namespace Marbello.Content;

/// <summary>Makes records of CSV rows. Columns meet members by name, whatever their letter case and underscores.</summary>
public static class RowBinder
{
    private const BindingFlags Members = BindingFlags.Public | BindingFlags.Instance;

    public static IReadOnlyList<Sourced<T>> Bind<T>(CsvFile file)
    {
        // The constructor with the most parameters wins, which for a positional record is normally
        // the one that takes its members.
        var constructor = typeof(T).GetConstructors().MaxBy(candidate => candidate.GetParameters().Length)
            ?? throw new NotSupportedException($"{typeof(T).Name} has no public constructor.");
        var parameters = constructor.GetParameters();
        var columns = file.Columns.Index().ToDictionary(pair => Plain(pair.Item.Name), pair => pair.Index);
        // Only the column must exist here. A blank cell in it is allowed and gets its value from
        // Default.
        if (parameters.FirstOrDefault(each => !each.IsOptional && !columns.ContainsKey(Plain(each.Name))) is { } missing)
        {
            throw new ContentException(file.Header, $"the column \"{missing.Name}\" is missing");
        }
        return [.. file.Rows.Select(row => new Sourced<T>((T)Make(constructor, new Row(row, columns)), row.Origin))];
    }

    private static object Make(ConstructorInfo constructor, Row row)
    {
        var parameters = constructor.GetParameters();
        // The result stays typed as object, so for a struct the setters below change this one
        // boxed value and not a copy.
        var record = constructor.Invoke([.. parameters.Select(each => row.Take(each.Name, each.ParameterType) ?? Default(each))]);
        foreach (var field in record.GetType().GetFields(Members))
        {
            if (row.Take(field.Name, field.FieldType) is { } value)
            {
                field.SetValue(record, value);
            }
        }
        foreach (var property in record.GetType().GetProperties(Members).Where(each => each.CanWrite))
        {
            if (row.Take(property.Name, property.PropertyType) is { } value)
            {
                property.SetValue(record, value);
            }
        }
        return record;
    }

    /// <summary>
    /// Serves blank cells and absent optional columns. Type.Missing makes Invoke use the declared
    /// default, and the last null becomes zero for a value type such as int. Strings and arrays not
    /// marked nullable become empty, so the record holds no unexpected null there.
    /// </summary>
    private static object? Default(ParameterInfo parameter) => parameter switch
    {
        { IsOptional: true } => Type.Missing,
        _ when new NullabilityInfoContext().Create(parameter).WriteState == NullabilityState.Nullable => null,
        _ when parameter.ParameterType == typeof(string) => "",
        _ when parameter.ParameterType.GetElementType() is { } element => Array.CreateInstance(element, 0),
        _ => null,
    };

    private static string Plain(string? name) => (name ?? "").Replace("_", "").ToLowerInvariant();

    private sealed class Row(Sourced<string[]> cells, Dictionary<string, int> columns)
    {
        /// <summary>
        /// A fresh copy for each row, because Take removes what it hands out and the shared map
        /// must stay whole.
        /// </summary>
        private readonly Dictionary<string, int> _unused = new(columns);

        /// <summary>
        /// The column is removed even when its cell is blank, so a later member of the same name
        /// cannot claim it.
        /// </summary>
        public object? Take(string? member, Type type) => _unused.Remove(Plain(member), out var index) && cells.Value[index] != ""
            ? Cells.Parse(cells.Value[index], type, member ?? "", cells.Origin)
            : null;
    }
}
