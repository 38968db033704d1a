namespace Tesmerin.AssetBundles;

/// <summary>Why a package could not be had, in words for the player.</summary>
public sealed record AssetBundleDownloadError(string AssetBundleName, string Message, string Title = "通信エラー");
