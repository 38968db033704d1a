namespace Tesmerin.AssetBundles;

/// <summary>A request in the simple loader's queue.</summary>
internal sealed record AssetBundleLoadInfo(
    string assetBundleName, string assetName, Func<AssetBundleLoadInfo, Steps> loadAssetHandler,
    Action? onFailedHandler, bool isRegister)
{
    public int retryCount { get; set; } = 1;
}
