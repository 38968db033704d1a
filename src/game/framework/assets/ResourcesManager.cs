namespace Marbello.Game.Framework;

/// <summary>Opens the downloaded asset files, two at a time, and keeps them until their use type is unloaded.</summary>
public sealed partial class ResourcesManager : SingletonMono<ResourcesManager>
{
    private readonly SortedDictionary<AssetUseType, List<AssetPackage>> _cacheAsset = [];

    /// <summary>Null when the asset is missing or damaged.</summary>
    public static T? LoadAssetFromAssetBundle<T>(AssetPackage bundle, string assetName) where T : class
    {
        try
        {
            return bundle.Load<T>(assetName);
        }
        catch (InvalidDataException fault)
        {
            DebugCommon.Log(fault.ToString());
            return null;
        }
    }

    public bool IsCacheAsset(string assetBundleName) => Cached(null, assetBundleName).Any();

    public bool IsCacheAsset(AssetUseType assetUseType, string assetBundleName) => Cached(assetUseType, assetBundleName).Any();

    public void AddCacheAsset(AssetPackage bundle, LoaderData data)
    {
        if (IsCacheAsset(bundle.Name))
            DebugCommon.Log("登録済みです : " + bundle.Name);
        else if (!_cacheAsset.TryAdd(data.AssetUseType, [bundle]))
            _cacheAsset[data.AssetUseType].Add(bundle);
    }

    /// <summary>Assets that were taken out of the packages stay usable.</summary>
    public void UnloadCacheAsset(AssetUseType assetUseType) => _cacheAsset.Remove(assetUseType);

    public T? GetResources<T>(string assetName) where T : class => First<T>(Cached(null, null), assetName);

    public T? GetResources<T>(string assetBundleName, string assetName) where T : class =>
        First<T>(Cached(null, assetBundleName), assetName);

    public T? GetResources<T>(AssetUseType assetUseType, string assetName) where T : class =>
        First<T>(Cached(assetUseType, null), assetName);

    public T? GetResources<T>(AssetUseType assetUseType, string assetBundleName, string assetName) where T : class =>
        First<T>(Cached(assetUseType, assetBundleName), assetName);

    private static T? First<T>(IEnumerable<AssetPackage> bundles, string assetName) where T : class =>
        bundles.Select(bundle => LoadAssetFromAssetBundle<T>(bundle, assetName)).FirstOrDefault(asset => asset is not null);

    /// <summary>The cached packages of a use type and a name, where null stands for any.</summary>
    private IEnumerable<AssetPackage> Cached(AssetUseType? useType, string? name) => _cacheAsset
        .Where(list => useType is null || list.Key == useType)
        .SelectMany(list => list.Value)
        .Where(bundle => name is null || bundle.Name == name);
}
