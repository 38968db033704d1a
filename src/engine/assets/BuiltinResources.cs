namespace Marbello.Engine.Assets;

/// <summary>The resources that ship with the program, by paths such as "Sound/SE/Common/Decision". Letter case counts.</summary>
public sealed class BuiltinResources
{
    public const string FolderName = "builtin";
    public const string IndexName = "index.txt";
    public const string Extension = ".pack";

    private readonly string _folder;
    private readonly string[] _paths;
    private readonly Dictionary<string, AssetPackage> _opened = [];

    /// <summary>Those of the current host.</summary>
    public BuiltinResources()
        : this(Path.Combine(Host.Current.ContentPath is { Length: > 0 } content ? content : ContentFolder.Find(), FolderName))
    {
    }

    public BuiltinResources(string folder)
    {
        _folder = folder;
        _paths = File.ReadAllLines(Path.Combine(folder, IndexName));
    }

    public bool Contains(string path) => _paths.Contains(path);

    /// <summary>The resource, or null when there is none of that path and type. Any thread may ask.</summary>
    public T? Load<T>(string path) where T : class => Open(path)?.Load<T>(Path.GetFileName(path));

    /// <summary>Every resource of a type in a folder and below it, in the order they were listed when built.</summary>
    public List<T> LoadAll<T>(string folder) where T : class
    {
        var prefix = folder.TrimEnd('/') + "/";
        return [.. _paths.Where(path => path.StartsWith(prefix, StringComparison.Ordinal)).Select(Load<T>).OfType<T>()];
    }

    /// <summary>Lets go of what was loaded. Whoever still holds a resource keeps it.</summary>
    public void ReleaseUnused()
    {
        lock (_opened)
            _opened.Clear();
    }

    private AssetPackage? Open(string path)
    {
        lock (_opened)
        {
            if (!_opened.TryGetValue(path, out var package) && Contains(path))
                _opened[path] = package = AssetPackage.Open(File.ReadAllBytes(Path.Combine(_folder, path + Extension)), path);
            return package;
        }
    }
}
