namespace Marbello.Game.Framework;

/// <summary>The short way for a task to load packages and take assets from them.</summary>
public static class Packages
{
    /// <summary>Queues the files. Yield the result to go on when all have loaded or failed, at once if they are cached.</summary>
    public static Wait Load(AssetUseType useType, params IEnumerable<string> paths)
    {
        var loads = new ResourcesManager.LoderManager();
        foreach (var path in paths)
            loads.Add(ResourcesManager.Instance.LoadAsset(useType, path));
        return Wait.Until(() => loads.IsLoadEnd);
    }

    /// <summary>An asset of a loaded package, whichever use type holds that; null when it is missing.</summary>
    public static T? Take<T>(string path, string assetName) where T : class =>
        ResourcesManager.Instance.GetResources<T>(path, assetName);
}
