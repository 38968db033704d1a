/*
 * Waits for a package, then decodes one asset from it in a job whose result GetAsset hands out.
 * Update polls GetLoadedAssetBundle and starts the job once, when the package is returned.
 */
namespace Tesmerin.AssetBundles;

/// <summary>Decodes an asset in the background once its package and all that it needs are there.</summary>
public class AssetBundleLoadAssetOperationFull(string assetBundleName, string assetName, Type type)
    : AssetBundleLoadAssetOperation
{
    private Job<object?>? _request;

    public override T? GetAsset<T>() where T : class => _request is { IsDone: true } ? _request.Result as T : null;

    public override bool Update()
    {
        if (_request is null && AssetBundleManager.GetLoadedAssetBundle(assetBundleName) is { } loaded)
            _request = Host.Current.Jobs.Start(() => Load(loaded.AssetBundle));
        // False once the job has started, not when it has ended: the manager then drops the
        // operation, and callers go on polling IsDone.
        return _request is null;
    }

    public override bool IsDone() => _request is { IsDone: true };

    private object? Load(AssetPackage bundle)
    {
        try
        {
            return bundle.Load(assetName, type);
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }
}
