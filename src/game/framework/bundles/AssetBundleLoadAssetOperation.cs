namespace Tesmerin.AssetBundles;

/// <summary>A load that ends with an asset.</summary>
public abstract class AssetBundleLoadAssetOperation : AssetBundleLoadOperation
{
    /// <summary>Null before the load is done, and when the asset is missing or damaged.</summary>
    public abstract T? GetAsset<T>() where T : class;
}
