/*
 * Stays in the manager's list longer than its base, which would leave when the job starts: Update
 * returns true until the decoded table has been dealt with.
 */
namespace Tesmerin.AssetBundles;

/// <summary>Loads the manifest and hands it to the manager.</summary>
public sealed class AssetBundleLoadManifestOperation(string assetBundleName, string assetName)
    : AssetBundleLoadAssetOperationFull(assetBundleName, assetName, typeof(TableAsset))
{
    private bool _stored;

    public override bool Update()
    {
        base.Update();
        if (!_stored && base.IsDone())
        {
            // Set before the table is read, so a missing or unreadable manifest also ends the
            // operation and leaves the manager's manifest unchanged.
            _stored = true;
            if (GetAsset<TableAsset>() is { } table && Json.TryRead<AssetBundleManifest>(table.Text, out var manifest))
                AssetBundleManager.AssetBundleManifestObject = manifest;
        }
        return !_stored;
    }

    public override bool IsDone() => _stored;
}
