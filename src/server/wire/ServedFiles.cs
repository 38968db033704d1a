namespace Marbello.Server;

/// <summary>The built content that is handed out as it lies on disk: asset files and fixed pages.</summary>
internal sealed class ServedFiles
{
    /// <summary>The asset base, below the server's address.</summary>
    public const string AssetBase = "asset/";

    private readonly string _assets;
    private readonly string _pages;

    public ServedFiles(string contentPath)
    {
        var root = Path.GetFullPath(Path.Combine(contentPath, "server"));
        _assets = Path.Combine(root, "assets");
        _pages = Path.Combine(root, "pages");
        TablesPath = Path.Combine(root, "tables");
        if (!Directory.Exists(TablesPath))
            throw new InvalidDataException($"there is no built content in {contentPath}; run \"dotnet build\" first.");
    }

    public string TablesPath { get; }

    public string? CheckList => Inside(_assets, "Android/checkData.json");

    /// <summary>The file for a request's path, or null. The page "bylaw/term" is the file bylaw/term.html.</summary>
    public string? Find(string path) => path.StartsWith(AssetBase, StringComparison.Ordinal)
        ? Inside(_assets, path[AssetBase.Length..])
        : Inside(_pages, path + ".html") ?? Inside(_pages, path);

    private static string? Inside(string folder, string relativePath)
    {
        if (relativePath.Contains('\0'))
            return null;
        var path = Path.GetFullPath(Path.Combine(folder, relativePath));
        return path.StartsWith(folder + Path.DirectorySeparatorChar, StringComparison.Ordinal) && File.Exists(path) ? path : null;
    }
}
