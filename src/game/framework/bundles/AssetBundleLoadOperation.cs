namespace Tesmerin.AssetBundles;

/// <summary>A load that waits for its package, driven by <see cref="AssetBundleManager"/>.</summary>
public abstract class AssetBundleLoadOperation
{
    /// <summary>True while it needs further updates.</summary>
    public abstract bool Update();

    public abstract bool IsDone();
}
