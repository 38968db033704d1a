using System.IO.Enumeration;
using System.Text;

namespace Marbello.Content;

/// <summary>Reads below content/ and remembers what was read, which decides when a job must run again.</summary>
public sealed class SourceFiles(string folder)
{
    private const char PatternMark = '|';

    private readonly SortedDictionary<string, string> _reads = new(StringComparer.Ordinal);

    /// <summary>Each file that was read and each listing that was made, with a digest of the answer.</summary>
    public IReadOnlyDictionary<string, string> Reads => _reads;

    public static Origin OriginOf(string path, int line = 0) => new("content/" + path, line);

    public bool Exists(string path) => TryRead(path) is not null;

    public byte[] ReadBytes(string path) => TryRead(path) ?? throw new ContentException(OriginOf(path), "the file is missing");

    public string ReadText(string path) => Encoding.UTF8.GetString(ReadBytes(path)).TrimStart('\uFEFF').ReplaceLineEndings("\n");

    /// <summary>The matching files in a folder and all below it, in ordinal order, as paths below content/.</summary>
    public IReadOnlyList<string> List(string path, string pattern = "*")
    {
        var start = Path.Combine(folder, path);
        string[] found = !Directory.Exists(start) ? [] :
        [
            .. Directory.EnumerateFiles(start, "*", SearchOption.AllDirectories)
                .Where(file => Path.GetFileName(file) is var name
                    && !name.StartsWith('.') && FileSystemName.MatchesSimpleExpression(pattern, name))
                .Select(file => Path.GetRelativePath(folder, file).Replace('\\', '/'))
                .Order(StringComparer.Ordinal),
        ];
        Remember(path + PatternMark + pattern, Digest.Of(found));
        return found;
    }

    public IReadOnlyList<Sourced<T>> ReadCsv<T>(string path) => RowBinder.Bind<T>(CsvFile.Parse(ReadText(path), OriginOf(path)));

    /// <summary>The rows of a table from all of its CSV files, without those that steps add.</summary>
    public IReadOnlyList<Sourced<T>> ReadTable<T>(string name)
    {
        string[] single = Exists($"tables/{name}.csv") ? [$"tables/{name}.csv"] : [];
        return [.. single.Concat(List($"tables/{name}", "*.csv")).Concat(List($"text/{name}", "*.csv")).SelectMany(ReadCsv<T>)];
    }

    /// <summary>Whether every one of some earlier reads would give the same answer now.</summary>
    public bool StillMatch(IReadOnlyDictionary<string, string> reads) => reads.All(read => DigestNow(read.Key) == read.Value);

    private string DigestNow(string read)
    {
        if (!_reads.ContainsKey(read))
        {
            _ = read.Split(PatternMark) is [var path, var pattern] ? List(path, pattern) : (object?)TryRead(read);
        }
        return _reads[read];
    }

    private byte[]? TryRead(string path)
    {
        var file = Path.Combine(folder, path);
        var bytes = File.Exists(file) ? File.ReadAllBytes(file) : null;
        Remember(path, bytes is null ? "" : Digest.Of(bytes));
        return bytes;
    }

    private void Remember(string read, string digest)
    {
        lock (_reads)
        {
            _reads[read] = digest;
        }
    }
}
