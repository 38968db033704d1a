/*
 * Steps the running downloads once per Tick and turns finished ones into loaded packages or queued
 * errors. LoadAssetBundleInternal starts a download unless the package is loaded or already on its
 * way. Tick settles downloads before it updates the operations, so an operation can find its
 * package in the frame in which it arrives.
 */
namespace Tesmerin.AssetBundles;

// The running downloads, and what each frame does with them.
public sealed partial class AssetBundleManager
{
    private readonly OrderedDictionary<string, BundleDownload> _downloads = [];
    private readonly Queue<AssetBundleDownloadError> _errors = [];
    private Action<AssetBundleDownloadError>? _onError;
    private Action<string, float>? _onProgress;

    public static Action<AssetBundleDownloadError>? OnDownloadErrorHandler
    {
        get => Current._onError;
        set => Current._onError = value;
    }

    /// <summary>Told each frame, for each download, its package's name and its progress from 0 to 1.</summary>
    public static Action<string, float>? UpdateDownloadingAssetHandler
    {
        get => Current._onProgress;
        set => Current._onProgress = value;
    }

    protected override void Tick()
    {
        for (var i = 0; i < _downloads.Count; i++)
        {
            var (name, download) = _downloads.GetAt(i);
            var running = download.Step();
            _onProgress?.Invoke(name, download.Progress);
            if (running)
                continue;
            Settle(name, download);
            // Settle removed the entry at i and the later ones moved down: after entry 0 of three
            // is settled, the former entry 1 is at 0 and must still be stepped.
            i--;
        }
        _progressOperation.RemoveAll(static operation => !operation.Update());
        // Reported after the loop over _downloads, so a handler that requests the package again
        // does not change the collection during the walk. Without a handler the errors are
        // dropped.
        while (_errors.TryDequeue(out var error))
            _onError?.Invoke(error);
    }

    /// <summary>False when this started a download.</summary>
    private bool LoadAssetBundleInternal(string name, bool isManifest)
    {
        if (_loadedAssetBundles.TryGetValue(name, out var loaded))
            loaded.Retain();
        if (loaded is not null || _downloads.ContainsKey(name))
            return true;

        // The manifest cannot supply a hash for itself, and other packages get none while no
        // manifest is stored.
        var hash = isManifest ? "" : _assetBundleManifest?.HashOf(name) ?? "";
        _downloads[name] = new BundleDownload(name, _baseDownloadingURL, hash);
        return false;
    }

    private void Settle(string name, BundleDownload download)
    {
        if (download.Bundle is { } bundle)
            _loadedAssetBundles[name] = new LoadedAssetBundle(bundle);
        else if (download.Error is { } error)
            _errors.Enqueue(new(name, "ダウンロード中にエラーが発生しました。\n" + error));
        else
            _errors.Enqueue(new(name, "AssetBundleの取得に失敗しました。。\n" + name));
        // Comes last because it disposes the download, whose Bundle and Error are read above.
        EndDownload(name);
    }

    private void EndDownload(string name)
    {
        if (_downloads.Remove(name, out var download))
            download.Dispose();
    }
}
