/*
 * Update polls for the package and then starts the scene load once, beside the current scenes or
 * in their place as isAdditive says. It needs no updates after that, while IsDone follows the load
 * itself.
 */
namespace Tesmerin.AssetBundles;

/// <summary>Loads a scene once the package with its assets is there.</summary>
public sealed class AssetBundleLoadLevelOperation(string assetBundleName, string levelName, bool isAdditive)
    : AssetBundleLoadOperation
{
    private SceneLoad? _request;

    public override bool Update()
    {
        if (_request is null && AssetBundleManager.GetLoadedAssetBundle(assetBundleName) is not null)
            _request = isAdditive ? Host.Current.Scenes.Load(levelName) : Host.Current.Scenes.Replace(levelName);
        return _request is null;
    }

    public override bool IsDone() => _request is { IsDone: true };
}
