using System.Data.Common;
using System.Reflection;
using System.Text.RegularExpressions;
using Dapper;
using Microsoft.Data.Sqlite;

namespace Marbello.Server;

/// <summary>A prepared statement. Each "@name" in it takes the value of the property of that name.</summary>
internal sealed partial class Statement : IDisposable
{
    private readonly SqliteCommand _command;
    private Type? _valuesType;
    private PropertyInfo[] _sources = [];
    private Delegate? _rowParser;

    public Statement(SqliteConnection connection, string sql)
    {
        _command = new SqliteCommand(sql, connection);
        foreach (var name in Placeholder.Matches(sql).Select(match => match.Value).Distinct())
            _command.Parameters.Add(new SqliteParameter { ParameterName = name });
    }

    [GeneratedRegex(@"@\w+")]
    private static partial Regex Placeholder { get; }

    /// <summary>Gives the number of rows changed.</summary>
    public int Execute(object? values = null) => Bind(values).ExecuteNonQuery();

    public List<T> Read<T>(object? values = null)
    {
        using var reader = Bind(values).ExecuteReader();
        List<T> rows = [];
        while (reader.Read())
        {
            // A column's type is known only once there is a row.
            if (_rowParser is not Func<DbDataReader, T> parse)
                _rowParser = parse = ParserOf<T>(reader);
            rows.Add(parse(reader));
        }
        return rows;
    }

    public void Dispose() => _command.Dispose();

    private SqliteCommand Bind(object? values)
    {
        var parameters = _command.Parameters;
        if (values?.GetType() is { } type && type != _valuesType)
            (_sources, _valuesType) = ([.. parameters.Cast<SqliteParameter>().Select(each => SourceOf(each, type))], type);
        for (var i = 0; i < _sources.Length; i++)
            parameters[i].Value = _sources[i].GetValue(values) ?? DBNull.Value;
        return _command;
    }

    /// <summary>A row is a lone number or text, or else a record whose members are named by the columns.</summary>
    private static Func<DbDataReader, T> ParserOf<T>(DbDataReader reader) =>
        Type.GetTypeCode(Nullable.GetUnderlyingType(typeof(T)) ?? typeof(T)) != TypeCode.Object
            ? static row => row.GetFieldValue<T>(0)
            : reader.GetRowParser<T>();

    private static PropertyInfo SourceOf(SqliteParameter parameter, Type values) =>
        values.GetProperty(parameter.ParameterName[1..])
        ?? throw new InvalidOperationException($"No value is given for {parameter.ParameterName}.");
}
