/*
 * Hands out assets and levels from downloaded packages and counts the users of each. SetBaseURL
 * comes first, then Initialize, which loads the manifest that variant choice and dependency lookup
 * read. LoadAssetAsync and LoadLevelAsync pick a variant, request it with its dependencies and
 * return an operation to wait on. Packages are keyed by exact name, variant included, so
 * GetLoadedAssetBundle and UnloadAssetBundle need the name that RemapVariantName gives. Unloading
 * gives up one use, while CleanDownloadingData drops packages whatever their count.
 */
namespace Tesmerin.AssetBundles;

/// <summary>Downloads plain packages by name with what they depend on, and keeps each while it has users.</summary>
public sealed partial class AssetBundleManager : Component
{
    private const string ASSET_BUNLDE_MANAGER_OBJECT_NAME = "AssetBundleManager";
    private const string ASSET_BUNDLE_MANIFEST_ASSET_NAME = "AssetBundleManifest";

    /// <summary>
    /// Holds the manifest's own package too: Initialize takes its key here as proof that it is
    /// loaded.
    /// </summary>
    private readonly Dictionary<string, LoadedAssetBundle> _loadedAssetBundles = [];
    private readonly List<AssetBundleLoadOperation> _progressOperation = [];
    /// <summary>
    /// For each requested package, the variant names of what it needs, directly or not, without the
    /// package itself.
    /// </summary>
    private readonly Dictionary<string, string[]> _dependencies = [];
    private Node? _managerObject;
    private AssetBundleManifest? _assetBundleManifest;
    private string _baseDownloadingURL = "";
    private IReadOnlyList<string> m_ActiveVariants = [];

    /// <summary>Variant names, the most wanted first.</summary>
    public static IReadOnlyList<string> ActiveVariants
    {
        get => Current.m_ActiveVariants;
        set => Current.m_ActiveVariants = value;
    }

    public static AssetBundleManifest? AssetBundleManifestObject
    {
        get
        {
            if (Current._assetBundleManifest is null)
                Log.Warning("AssetBundleManagerを初期化して下さい。( AssetBundleManager.Initialize() )");
            return Current._assetBundleManifest;
        }
        set => Current._assetBundleManifest = value;
    }

    private static AssetBundleManager Current => Host.Current.Get<AssetBundleManager>();

    public static string GetPlatformName() => PlatformHelper.GetPlatformName() ?? "";

    /// <summary>
    /// The platform is joined on directly, so baseUrl must bring its own closing slash: "files/" on
    /// platform "P" gives "files/P/".
    /// </summary>
    public static void SetBaseURL(string baseUrl) => Current._baseDownloadingURL = baseUrl + GetPlatformName() + "/";

    /// <summary>Starts to load the manifest; null when that is loaded already.</summary>
    public static AssetBundleLoadManifestOperation? Initialize()
    {
        var (manager, name) = (Current, GetPlatformName());
        if (manager._loadedAssetBundles.ContainsKey(name))
            return null;

        manager._managerObject ??= Host.Current.Scenes.Kept.Add(new Node(ASSET_BUNLDE_MANAGER_OBJECT_NAME)).Attach(manager).Node;
        manager.LoadAssetBundleInternal(name, isManifest: true);
        return manager.Start(new AssetBundleLoadManifestOperation(name, ASSET_BUNDLE_MANIFEST_ASSET_NAME));
    }

    public static AssetBundleLoadAssetOperation LoadAssetAsync(string assetBundleName, string assetName, Type type) =>
        Current.Start(new AssetBundleLoadAssetOperationFull(LoadVariant(assetBundleName), assetName, type));

    public static AssetBundleLoadOperation LoadLevelAsync(string assetBundleName, string levelName, bool isAdditive) =>
        Current.Start(new AssetBundleLoadLevelOperation(LoadVariant(assetBundleName), levelName, isAdditive));

    public static void LoadAssetBundle(string assetBundleName)
    {
        var manager = Current;
        // On true the dependencies are neither looked up nor requested again.
        if (manager.LoadAssetBundleInternal(assetBundleName, isManifest: false))
            return;

        // If A needs B and B needs C, this gives B and C, each as its chosen variant. Without a
        // manifest it is empty, after a warning.
        string[] needed = [.. (AssetBundleManifestObject?.AllDependenciesOf(assetBundleName) ?? []).Select(RemapVariantName)];
        manager._dependencies[assetBundleName] = needed;
        foreach (var dependency in needed)
            manager.LoadAssetBundleInternal(dependency, isManifest: false);
    }

    /// <summary>Null until the package and all that it depends on are loaded.</summary>
    public static LoadedAssetBundle? GetLoadedAssetBundle(string assetBundleName)
    {
        var loaded = Current._loadedAssetBundles;
        // The package itself heads the list checked, so the lookup cannot miss once All holds.
        return Current.WithDependencies(assetBundleName).All(loaded.ContainsKey) ? loaded[assetBundleName] : null;
    }

    public static void UnloadAssetBundle(string assetBundleName)
    {
        foreach (var name in Current.WithDependencies(assetBundleName))
            Current.Release(name);
        Current._dependencies.Remove(assetBundleName);
    }

    /// <summary>Gives up a package and what it depends on, whoever else uses them, and every running operation.</summary>
    public static void CleanDownloadingData(string assetBundleName)
    {
        var manager = Current;
        // Taken first because UnloadAssetBundle drops the dependency record; afterwards only the
        // package's own name would be found.
        var names = manager.WithDependencies(assetBundleName);
        UnloadAssetBundle(assetBundleName);
        foreach (var name in names)
        {
            manager.EndDownload(name);
            manager._loadedAssetBundles.Remove(name);
        }
        manager._progressOperation.Clear();
    }

    /// <summary>The name of the most wanted variant of a package, or the name itself if it has none.</summary>
    public static string RemapVariantName(string assetBundleName)
    {
        // The name is cut at its first dot, so "icons" and "icons.sd" both search for "icons." and
        // a remapped name can be passed again.
        var prefix = assetBundleName.Split('.')[0] + ".";
        var variants = (Current._assetBundleManifest?.bundles ?? [])
            .Select(bundle => bundle.name).Where(name => name.StartsWith(prefix, StringComparison.Ordinal)).ToList();
        // The order of ActiveVariants decides, not the manifest's: with "hd" before "sd" active,
        // icons.hd wins even if icons.sd is listed first.
        if (ActiveVariants.Select(variant => prefix + variant).FirstOrDefault(variants.Contains) is { } wanted)
            return wanted;
        if (variants is not [var first, ..])
            return assetBundleName;
        Log.Warning("一致するValiant名が見つかりませんでした : " + first);
        return first;
    }

    private static string LoadVariant(string assetBundleName)
    {
        var name = RemapVariantName(assetBundleName);
        LoadAssetBundle(name);
        // The operation must look for the name that was requested, which may differ from the
        // caller's.
        return name;
    }

    private T Start<T>(T operation) where T : AssetBundleLoadOperation
    {
        _progressOperation.Add(operation);
        return operation;
    }

    private string[] WithDependencies(string name) => [name, .. _dependencies.GetValueOrDefault(name) ?? []];

    private void Release(string name)
    {
        if (!_loadedAssetBundles.TryGetValue(name, out var loaded))
            return;
        loaded.Release();
        // A package starts with a count of one, so a single release removes it; from two it drops
        // to one and the package stays.
        if (loaded.ReferencedCount > 0)
            Log.Warning($" 参照が複数あるので、Unload出来ません : {name} : 参照カウンタ : {loaded.ReferencedCount}");
        else
            _loadedAssetBundles.Remove(name);
    }
}
