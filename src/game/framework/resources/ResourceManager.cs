/*
 * Splits a path into scheme, package and file, then asks either the built-in resources or a
 * registered package. The synchronous loads return the asset itself; LoadAssetAsync starts a job
 * and hands it to ResourceLoadAsyncMonitor, which calls back later. The static methods share the
 * package registry of the current host's ResourceManager.
 */
namespace Tesmerin.Resource;

/// <summary>Loads an asset by a path that says where it lives: "res://path" or just "path", or "bundle://package/name".</summary>
public sealed class ResourceManager
{
    private const string SchemeEnd = "://";

    /// <summary>
    /// Ordered, because a load with an empty package name asks the packages in this order and takes
    /// the first match.
    /// </summary>
    private readonly OrderedDictionary<string, AssetPackage> m_AssetBundles = [];

    private static OrderedDictionary<string, AssetPackage> Bundles => Host.Current.Get<ResourceManager>().m_AssetBundles;

    private static BuiltinResources Builtin => Host.Current.Get<BuiltinResources>();

    public static SchemeType SplitPath(string path, out string host, out string file)
    {
        var end = path.IndexOf(SchemeEnd, StringComparison.Ordinal);
        var (scheme, rest) = end > 0 ? (path[..end].ToLowerInvariant(), path[(end + SchemeEnd.Length)..]) : ("res", path);
        var slash = rest.LastIndexOf('/');
        (var type, host, file) = scheme switch
        {
            "res" => (SchemeType.Resources, "", rest),
            "bundle" when slash >= 0 => (SchemeType.Bundle, rest[..slash], rest[(slash + 1)..]),
            _ => (SchemeType.Unknown, "", ""),
        };
        return type;
    }

    public static T? LoadAsset<T>(string path) where T : class => SplitPath(path, out var host, out var file) switch
    {
        SchemeType.Resources => ResourcesLoadAsset<T>(file),
        SchemeType.Bundle => AssetBundleLoadAsset<T>(host, file),
        _ => null,
    };

    /// <summary>Every built-in asset of a type in a folder, in its listed order.</summary>
    public static List<T>? LoadAssetALL<T>(string path) where T : class => path == "" ? null : Builtin.LoadAll<T>(path);

    /// <summary>
    /// An unknown scheme returns null and never calls back. A known one with an empty file or no
    /// matching package also returns null, but its callback is called at once with a null asset.
    /// </summary>
    public static Job<object?>? LoadAssetAsync<T>(string path, OnLoadedAssetAsync? callback) where T : class
    {
        var scheme = SplitPath(path, out var host, out var file);
        if (scheme == SchemeType.Unknown)
            return null;

        var op = scheme == SchemeType.Bundle ? AssetBundleLoadAssetAsync<T>(host, file) : ResourcesLoadAssetAsync<T>(file);
        ResourceLoadAsyncMonitor.Add(op, scheme, typeof(T), path, callback);
        return op;
    }

    /// <summary>
    /// Built-in assets are looked up without extension, so "Image/a.png" loads "Image/a"; files in
    /// packages keep their name as given.
    /// </summary>
    public static T? ResourcesLoadAsset<T>(string file) where T : class =>
        file == "" ? null : Builtin.Load<T>(Path.ChangeExtension(file, null));

    public static Job<object?>? ResourcesLoadAssetAsync<T>(string file) where T : class
    {
        // Fetched before the job starts, so that the job itself does not go through Host.Current.
        var builtin = Builtin;
        return file == "" ? null : Host.Current.Jobs.Start<object?>(() => builtin.Load<T>(Path.ChangeExtension(file, null)));
    }

    /// <summary>From the registered package of that name; with an empty name, from the first that has the asset.</summary>
    public static T? AssetBundleLoadAsset<T>(string bundle, string file) where T : class => bundle == ""
        ? Bundles.Values.Select(package => AssetBundleLoadAsset<T>(package, file)).FirstOrDefault(asset => asset is not null)
        : AssetBundleLoadAsset<T>(Bundles.GetValueOrDefault(bundle), file);

    public static T? AssetBundleLoadAsset<T>(AssetPackage? bundle, string file) where T : class =>
        file == "" ? null : bundle?.Load<T>(file);

    /// <summary>
    /// The package is chosen here, by name or by Contains, and only the load itself runs in the
    /// job.
    /// </summary>
    public static Job<object?>? AssetBundleLoadAssetAsync<T>(string bundle, string file) where T : class =>
        AssetBundleLoadAssetAsync<T>(
            bundle == "" ? Bundles.Values.FirstOrDefault(package => package.Contains(file)) : Bundles.GetValueOrDefault(bundle),
            file);

    public static Job<object?>? AssetBundleLoadAssetAsync<T>(AssetPackage? bundle, string file) where T : class =>
        bundle is null || file == "" ? null : Host.Current.Jobs.Start<object?>(() => bundle.Load<T>(file));

    /// <summary>
    /// The first package to take a name keeps it; a second one under that name is refused with
    /// false.
    /// </summary>
    public static bool RegisterAssetBundle(string name, AssetPackage? bundle) =>
        bundle is not null && name != "" && Bundles.TryAdd(name, bundle);

    /// <summary>
    /// Hands the package back to the caller without disposing of it, or gives null for an unknown
    /// name.
    /// </summary>
    public static AssetPackage? UnregisterAssetBundle(string name) => Bundles.Remove(name, out var bundle) ? bundle : null;

    public static bool IsRegisterAssetBundle(string name) => Bundles.ContainsKey(name);
}
