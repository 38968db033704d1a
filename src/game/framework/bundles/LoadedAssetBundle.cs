namespace Tesmerin.AssetBundles;

/// <summary>An open package and the number of its users.</summary>
public sealed class LoadedAssetBundle(AssetPackage assetBundle)
{
    public AssetPackage AssetBundle => assetBundle;

    public int ReferencedCount { get; private set; } = 1;

    public void Retain() => ReferencedCount++;

    public void Release() => ReferencedCount--;
}
