/*
 * Gathers the rows of all tables and writes a table out as JSON. Merge first creates the known
 * tables, then adds the CSV files table by table, and last the generated rows, so the order of
 * rows follows the order of these steps. Cells from files are converted by the type that TypeOf
 * finds, while generated rows are only checked. RowsOf is the one way to a table's list and
 * creates it on first use.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Marbello.Content;

/// <summary>Every table, merged from the features' CSV files in the order of their names and then from the steps' rows.</summary>
public sealed class TableSet
{
    /// <summary>
    /// Tried in this order, so a column of only 0 and 1 becomes whole numbers and not booleans.
    /// </summary>
    private static readonly Type[] GuessedTypes = [typeof(long), typeof(double), typeof(bool)];

    private static readonly Dictionary<string, Type> HeaderTypes = new()
    {
        ["int"] = typeof(long),
        ["float"] = typeof(double),
        ["bool"] = typeof(bool),
        ["text"] = typeof(string),
        ["json"] = typeof(JsonNode),
        ["int[]"] = typeof(long[]),
        ["float[]"] = typeof(double[]),
        ["text[]"] = typeof(string[]),
    };

    /// <summary>
    /// Ordinal order keeps Names and All the same on every machine, whatever its culture.
    /// </summary>
    private readonly SortedDictionary<string, List<TableRow>> _tables = new(StringComparer.Ordinal);

    public IEnumerable<string> Names => _tables.Keys;

    public IEnumerable<TableRow> All => _tables.Values.SelectMany(rows => rows);

    public static TableSet Merge(SourceFiles sources, IEnumerable<TableRow> generated, Lint lint)
    {
        var set = new TableSet();
        foreach (var name in TableSchema.MasterNames.Concat(TextTables.All.Select(table => table.Name)))
        {
            // Called for its side effect: a known table without rows still appears in Names.
            set.RowsOf(name);
        }
        foreach (var paths in sources.List("tables", "*.csv").Concat(sources.List("text", "*.csv")).GroupBy(TableNameOf))
        {
            // All files of a table are read before the first row is added, so a file that cannot
            // be parsed keeps out the whole table's CSV rows.
            lint.Guard(() => set.AddFiles(paths.Key, [.. paths.Select(path => Read(sources, path))], lint));
        }
        foreach (var row in generated)
        {
            lint.Guard(() => set.AddGenerated(row));
        }
        return set;
    }

    /// <summary>A table as a JSON object whose one member holds the rows.</summary>
    public byte[] ToJson(string table, string member) => JsonSerializer.SerializeToUtf8Bytes(
        new Dictionary<string, IEnumerable<JsonElement>> { [member] = RowsOf(table).Select(row => row.Values) },
        ContentJson.Options);

    /// <summary>
    /// The second part of the path names the table, so "tables/Shop.csv" and
    /// "tables/Shop/summer.csv" both give Shop and are merged.
    /// </summary>
    private static string TableNameOf(string path) => Path.GetFileNameWithoutExtension(path.Split('/')[1]);

    private static CsvFile Read(SourceFiles sources, string path)
    {
        // Under text/ only the tables listed in TextTables are accepted, as the client has a fixed
        // place for each. Under tables/ a new name simply makes a new table.
        if (path.StartsWith("text/", StringComparison.Ordinal) && TextTables.Find(TableNameOf(path)) is null)
        {
            var known = string.Join(", ", TextTables.All.Select(table => table.Name));
            throw new ContentException(SourceFiles.OriginOf(path), $"\"{TableNameOf(path)}\" is none of the text tables {known}");
        }
        return CsvFile.Parse(sources.ReadText(path), SourceFiles.OriginOf(path));
    }

    /// <summary>
    /// A fixed schema comes first and overrides a type in the header; then the header's type
    /// counts; then a guess.
    /// </summary>
    private static Type TypeOf(string table, CsvFile.Column column, Origin header, CsvFile[] files)
    {
        if (TableSchema.Find(table) is { } schema)
        {
            return schema.GetValueOrDefault(column.Name) ?? throw NoSuchColumn(table, column.Name, header);
        }
        if (column.TypeName is { } name)
        {
            return HeaderTypes.GetValueOrDefault(name)
                ?? throw new ContentException(header, $"\"{name}\" is none of the types {string.Join(", ", HeaderTypes.Keys)}");
        }
        // The guess looks at this column in all files of the table, so that they agree: 1 in one
        // file and 2.5 in another give double for both. A column with only blanks passes the first
        // test and becomes long, which does no harm since blanks are dropped.
        var cells = files.SelectMany(file => CellsOf(file, column.Name)).Where(cell => cell != "");
        return GuessedTypes.FirstOrDefault(type => cells.All(cell => Cells.TryParse(cell, type, out _))) ?? typeof(string);
    }

    private static IEnumerable<string> CellsOf(CsvFile file, string column) => file.Columns.Index()
        .Where(pair => pair.Item.Name == column)
        .SelectMany(pair => file.Rows.Select(row => row.Value[pair.Index]));

    private static ContentException NoSuchColumn(string table, string column, Origin origin) =>
        new(origin, $"{table} has no column \"{column}\"");

    private void AddFiles(string table, CsvFile[] files, Lint lint)
    {
        var rows = RowsOf(table);
        foreach (var file in files)
        {
            // The array settles the types once, before the rows, so an unknown column stops the
            // file before it adds a row.
            var columns = file.Columns.Select(column => (column.Name, Type: TypeOf(table, column, file.Header, files))).ToArray();
            foreach (var (cells, origin) in file.Rows)
            {
                // Blank cells are left out of the JSON object altogether, which TableRow reads
                // back as 0 or empty text.
                var values =
                    columns.Zip(cells, (column, cell) => (column.Name, column.Type, Cell: cell)).Where(it => it.Cell != "");
                // Parsing happens inside the guard and before Add, so a row with a bad cell is
                // never added in part.
                lint.Guard(() => rows.Add(TableRow.From(
                    table, values.ToDictionary(it => it.Name, it => Cells.Parse(it.Cell, it.Type, it.Name, origin)), origin)));
            }
        }
    }

    private void AddGenerated(TableRow row)
    {
        if (TableSchema.Find(row.Table) is { } schema)
        {
            foreach (var cell in row.Values.EnumerateObject())
            {
                var type = schema.GetValueOrDefault(cell.Name) ?? throw NoSuchColumn(row.Table, cell.Name, row.Origin);
                // The parsed value is thrown away. The call is there for its exception, and the
                // row is stored with the values it came with.
                Cells.Parse(cell.Value.ToString(), type, cell.Name, row.Origin);
            }
        }
        RowsOf(row.Table).Add(row);
    }

    /// <summary>
    /// Looking up an unknown name adds it. Asking for a new table, even through ToJson, while
    /// walking Names or All would break that enumeration.
    /// </summary>
    private List<TableRow> RowsOf(string table) => _tables.TryGetValue(table, out var rows) ? rows : _tables[table] = [];
}
