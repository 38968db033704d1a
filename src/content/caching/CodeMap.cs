using System.Text.RegularExpressions;

namespace Marbello.Content;

/// <summary>
/// Finds the source files that a step's output depends on: those of its folder, and whatever they name, in turn.
/// Keying the cache by these instead of by the assembly lets an edit to one feature leave the others alone.
/// </summary>
public sealed partial class CodeMap
{
    /// <summary>Code that shapes every job's output without being named by it.</summary>
    private static readonly string[] CommonCode =
    [
        "src/content/building/Packer.cs", "src/engine/assets/writing", "src/engine/maths/Color.cs", "src/engine/maths/Turn.cs",
        "src/engine/rendering/Material.cs", "src/engine/rendering/Mesh.cs", "Directory.Packages.props",
    ];

    private readonly string _root;
    private readonly Dictionary<string, CodeFile> _files;
    private readonly ILookup<string, CodeFile> _declarers;

    public CodeMap(string root)
    {
        _root = root;
        _files = Expand("src/content").Concat(Expand("src/protocol")).AsParallel().Select(Read).ToDictionary(file => file.Path);
        _declarers = _files.Values.SelectMany(file => file.Declares, (file, name) => (file, name))
            .ToLookup(pair => pair.name, pair => pair.file);
    }

    /// <summary>The file that declares a step; its name alone for one that lives elsewhere, as in a test.</summary>
    public string FileOf(ContentStep step) =>
        _declarers[step.GetType().Name].Select(file => file.Path).Order(StringComparer.Ordinal).FirstOrDefault()
        ?? step.GetType().Name;

    public IReadOnlyList<string> FilesOf(ContentStep step)
    {
        var stepFile = FileOf(step);
        var folder = stepFile[..(stepFile.LastIndexOf('/') + 1)];
        var found = _files.Values.Where(file => file.Path.StartsWith(folder, StringComparison.Ordinal)).ToHashSet();
        var unread = new Queue<CodeFile>(found);
        while (unread.TryDequeue(out var file))
        {
            foreach (var named in file.Names.SelectMany(name => _declarers[name]).Where(found.Add))
            {
                unread.Enqueue(named);
            }
        }
        var others = CommonCode.Concat(step.OtherCode).SelectMany(Expand);
        return [.. found.Select(file => file.Path).Union(others).Order(StringComparer.Ordinal)];
    }

    public string Fingerprint(IEnumerable<string> paths) =>
        Digest.Of(paths.Select(path => _files.TryGetValue(path, out var file) ? file.Digest : Digest.Of(TextOf(path))));

    /// <summary>A file saved after the compiler read it is not the code that runs, so its results must not be kept.</summary>
    public bool ChangedSinceCompiled(IEnumerable<string> paths)
    {
        var compiled = Directory.EnumerateFiles(AppContext.BaseDirectory, "Marbello.*.dll").Max(File.GetLastWriteTimeUtc);
        return paths.Any(path => File.GetLastWriteTimeUtc(Path.Combine(_root, path)) > compiled);
    }

    private IEnumerable<string> Expand(string path)
    {
        var full = Path.Combine(_root, path);
        var files = Directory.Exists(full) ? Directory.GetFiles(full, "*.cs", SearchOption.AllDirectories) : [full];
        return files.Where(File.Exists).Select(file => Path.GetRelativePath(_root, file).Replace('\\', '/'));
    }

    private string TextOf(string path) => File.ReadAllText(Path.Combine(_root, path));

    private CodeFile Read(string path)
    {
        var text = TextOf(path);
        var code = CommentLine().Replace(text, "");
        var declared = TypeDeclaration().Matches(code).Concat(ExtensionMethod().Matches(code));
        if (code.Contains(" extension(", StringComparison.Ordinal) || code.Contains(" extension<", StringComparison.Ordinal))
        {
            declared = declared.Concat(PublicMember().Matches(code));
        }
        var names = Name().Matches(code).Select(match => match.Value);
        return new CodeFile(path, Digest.Of(code), [.. declared.Select(match => match.Groups[1].Value)], [.. names]);
    }

    [GeneratedRegex(@"^ *//.*\n", RegexOptions.Multiline)]
    private static partial Regex CommentLine();

    // Only types at the margin: a nested type cannot be reached without naming the type around it.
    [GeneratedRegex(@"^(?:[a-z]+ )*(?:class|record|struct|enum|interface|delegate \S+) ([A-Z]\w*)", RegexOptions.Multiline)]
    private static partial Regex TypeDeclaration();

    [GeneratedRegex(@" ([A-Z]\w*)(?:<[\w, ]+>)?\(\s*this ")]
    private static partial Regex ExtensionMethod();

    [GeneratedRegex(@"(?:public|internal) [^=(\n]* ([A-Z]\w*)")]
    private static partial Regex PublicMember();

    [GeneratedRegex(@"\b[A-Z]\w*")]
    private static partial Regex Name();

    private sealed record CodeFile(string Path, string Digest, HashSet<string> Declares, HashSet<string> Names);
}
