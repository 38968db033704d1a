/*
 * Joins a build's catalogue with its output folder and answers questions about packages, built-in
 * resources and table rows. Open reads the catalogue, and the constructor indexes it by path and
 * by table. The client's code and the built-in resources wait until they are first asked for,
 * while OpenPackage reads its file anew at each call.
 */
using System.Text.Json;

namespace Marbello.Content;

/// <summary>The result of a build, for checks and tests to read.</summary>
public sealed class BuiltContent(BuildPaths paths, Catalogue catalogue)
{
    /// <summary>
    /// Paths must be unique, here and among the built-ins: a duplicate makes construction throw.
    /// </summary>
    private readonly Dictionary<string, BuiltFile> _packages = catalogue.Packages.ToDictionary(file => file.Path);
    private readonly Dictionary<string, BuiltFile> _builtins = catalogue.Builtins.ToDictionary(file => file.Path);
    private readonly ILookup<string, TableRow> _tables = catalogue.Rows.ToLookup(row => row.Table);
    /// <summary>
    /// Reading every client source file is slow work that a caller who wants only tables is spared.
    /// </summary>
    private readonly Lazy<IReadOnlyList<ClientFile>> _clientCode = new(() => ClientFile.ReadAll(paths.Root));

    public IReadOnlyList<BuiltFile> Packages => catalogue.Packages;

    public IReadOnlyList<BuiltFile> Builtins => catalogue.Builtins;

    public BuildPaths Paths => paths;

    public SourceFiles Files { get; } = new(paths.Sources);

    public IReadOnlyList<ClientFile> ClientCode => _clientCode.Value;

    public BuiltinResources Builtin => field ??= new(Path.Combine(paths.Output, BuiltinResources.FolderName));

    /// <summary>What the last build of this repository made.</summary>
    public static BuiltContent Open() => Open(new BuildPaths(Path.GetFullPath(Path.Combine(ContentFolder.Find(), "..", ".."))));

    public static BuiltContent Open(BuildPaths paths)
    {
        var json = File.ReadAllBytes(Path.Combine(paths.Output, ContentLayout.CatalogueFile));
        return new(paths, JsonSerializer.Deserialize<Catalogue>(json, ContentJson.Options) ?? throw new InvalidDataException());
    }

    public IReadOnlyList<TableRow> AllRows => catalogue.Rows;

    /// <summary>
    /// A table that the catalogue lacks gives an empty list, not an error, so a misspelt name looks
    /// like a table without rows.
    /// </summary>
    public IReadOnlyList<TableRow> Rows(string table) => [.. _tables[table]];

    /// <summary>A table's rows as records whose members are named as the columns. A master record knows its table.</summary>
    public IReadOnlyList<Sourced<T>> Rows<T>(string? table = null) =>
        (table ?? TableSchema.MasterNameOf(typeof(T))) is { } name
            ? [.. _tables[name].Select(Read<T>)]
            : throw new ArgumentNullException(nameof(table));

    public bool HasPackage(string path) => _packages.ContainsKey(path);

    /// <summary>
    /// The kind must match as well as the name. A missing package gives false.
    /// </summary>
    public bool HasAsset(string package, string name, AssetKind kind) =>
        _packages.TryGetValue(package, out var file) && file.Assets.Contains(new AssetId(name, kind));

    public bool HasBuiltin(string path) => _builtins.ContainsKey(path);

    /// <summary>
    /// Goes straight to the output folder without asking the catalogue, so a missing file throws.
    /// The bytes are enciphered on disk and must be decrypted before they are opened.
    /// </summary>
    public AssetPackage OpenPackage(string path)
    {
        var enciphered = File.ReadAllBytes(Path.Combine(paths.Output, ContentLayout.PackageFile(path)));
        return AssetPackage.Open(PackageCipher.Read(paths.Settings).Decrypt(enciphered), path);
    }

    private static Sourced<T> Read<T>(TableRow row)
    {
        try
        {
            // A JSON null is thrown as a JsonException so that the catch below gives it the row's
            // origin, as it does any other misfit.
            return new(row.Values.Deserialize<T>(ContentJson.Options) ?? throw new JsonException("The row is null."), row.Origin);
        }
        catch (JsonException fault)
        {
            throw new ContentException(row.Origin, fault.Message);
        }
    }
}
