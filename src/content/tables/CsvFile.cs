/*
 * Splits CSV text into columns and rows of text, each row with its line so that later faults can
 * point to it. Parse gets the lines from ReadLines, takes the first as the header and checks the
 * others against it. Malformed text and uneven rows end in a ContentException.
 */
using CsvHelper;

namespace Marbello.Content;

/// <summary>A CSV file as text: a header that may give types ("code:text"), then rows. # starts a comment line.</summary>
public sealed record CsvFile(Origin Header, IReadOnlyList<CsvFile.Column> Columns, IReadOnlyList<Sourced<string[]>> Rows)
{
    /// <summary>
    /// The header is read as an ordinary row, so it keeps its own line number and Parse can split
    /// the types from the names.
    /// </summary>
    private static readonly CsvReaderOptions Dialect = new()
    {
        HasHeader = false,
        CommentPrefix = '#',
        TrackLineNumbers = true,
        MalformedData = CsvMalformedDataHandling.Throw,
    };

    public static CsvFile Parse(string text, Origin file)
    {
        var lines = ReadLines(text, file);
        if (lines is not [var header, .. var rows])
        {
            throw new ContentException(file, "the header line is missing");
        }
        // "code:text" gives the name code and the type text, while a bare "code" gives a null
        // type. A second colon would stay in the type.
        Column[] columns =
            [.. header.Value.Select(cell => cell.Split(':', 2)).Select(p => new Column(p[0], p.ElementAtOrDefault(1)))];
        if (columns.GroupBy(column => column.Name).FirstOrDefault(same => same.Count() > 1) is { } twice)
        {
            throw new ContentException(header.Origin, $"the column \"{twice.Key}\" occurs twice");
        }
        // Find returns a default when all rows fit, and the test for a non-null Value tells that
        // from a hit. RowBinder and TableSet index cells by column and rely on this check.
        if (rows.Find(row => row.Value.Length != columns.Length) is { Value: not null } uneven)
        {
            throw new ContentException(uneven.Origin, $"the row has {uneven.Value.Length} cells, the header {columns.Length}");
        }
        return new CsvFile(header.Origin, columns, rows);
    }

    private static List<Sourced<string[]>> ReadLines(string text, Origin file)
    {
        using var reader = CsvReader.FromText(text, Dialect);
        List<Sourced<string[]>> lines = [];
        try
        {
            while (reader.Read())
            {
                // A backslash and n written in a cell become a real line break. The query is lazy
                // and reads the current row, so it has to be run before the next Read, as the
                // spread below does.
                var cells = Enumerable.Range(0, reader.FieldCount).Select(index => reader.GetString(index).Replace(@"\n", "\n"));
                lines.Add(new([.. cells], file with { Line = (int)reader.LineNumber }));
            }
        }
        catch (CsvFormatException fault)
        {
            throw new ContentException(file with { Line = (int)fault.LineNumber }, "a quotation mark stands in the wrong place");
        }
        return lines;
    }

    /// <summary>A column's name, and its type when the header gives one.</summary>
    public sealed record Column(string Name, string? TypeName);
}
