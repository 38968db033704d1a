/*
 * Passes requested files through two slots, each of which runs one LoadAsync routine from reading
 * to caching. LoadAsset returns the request already queued under a name, or has LoderMake create
 * one. Pump, called by Tick and by whoever polls LoderManager.IsLoadEnd, fills free slots and
 * steps each routine once. While _loadState is not Loading, Pump does nothing, so LoderMake must
 * set it whenever it queues a request.
 */
namespace Marbello.Game.Framework;

// The load queue. Reading, deciphering and decoding are background jobs, which each pump only polls.
public sealed partial class ResourcesManager
{
    private const int MAX_LOAD_SAME = 2;

    private readonly LoaderData?[] _lodingData = new LoaderData?[MAX_LOAD_SAME];
    private readonly LoderManager _loderManager;
    private LoadState _loadState;

    public ResourcesManager() => _loderManager = new LoderManager(this);

    /// <summary>Asks for a file by its path below the assets folder. A file that is queued or cached is not read again.</summary>
    public LoaderData LoadAsset(AssetUseType assetUseType, string assetBundleName) =>
        _loderManager.GetLoaderData(assetBundleName) ?? LoderMake(assetUseType, assetBundleName);

    protected override void Tick() => Pump();

    private LoaderData LoderMake(AssetUseType assetUseType, string assetBundleName)
    {
        var data = new LoaderData(assetUseType, assetBundleName);
        if (IsCacheAsset(assetBundleName))
        {
            // Ended without entering the queue, so a caller that waits on it goes on at once.
            data.LoadEnd();
            return data;
        }
        _loadState = LoadState.Loading;
        _loderManager.Add(data);
        return data;
    }

    private void Pump()
    {
        if (_loadState != LoadState.Loading)
            return;

        var busy = false;
        foreach (ref var slot in _lodingData.AsSpan())
        {
            // A finished request stays in its slot until the next pump replaces it, with null when
            // none is waiting. LoadStart takes the new one out of the Set state, so the other slot
            // cannot pick it up as well.
            if (slot is null or { IsLoadEnd: true })
            {
                slot = _loderManager.GetLoaderDataStateSet();
                slot?.LoadStart(LoadAsync(slot));
            }
            slot?.Loder?.Step();
            // A request that ended in this very step still counts, so the queue reaches End one
            // pump later, when both slots have found nothing.
            busy |= slot is not null;
        }
        if (!busy)
            _loadState = LoadState.End;
    }

    private Steps LoadAsync(LoaderData data)
    {
        var name = data.AssetBundleName;
        var path = GameSettings.GetAssetsDataPath() + name;

        // Most names come from the server's master rows.
        var read = Host.Current.Jobs.Start(() => FileUtil.StaysInFolder(name) ? FileUtil.ReadFileQuietly(path) : null);
        yield return data.GoOnTo(LoadingStep.FileLoadingWait);
        while (!read.IsDone)
            yield return Wait.Frame;
        yield return data.GoOnTo(LoadingStep.AESThawing);

        if (read.Result is { Length: > 0 } bytes && AssetAesCryptography.IsWholeBlocks(bytes))
        {
            var opening = StartOpening(bytes, name);
            yield return data.GoOnTo(LoadingStep.Cache);
            yield return Wait.For(opening);
            if (opening.Result is { } bundle)
                AddCacheAsset(bundle, data);
        }
        else
        {
            DebugCommon.Log("読み込みに失敗しました : " + name);
        }
        yield return data.GoOnTo(LoadingStep.End);

        // Reached after a failed read or open too, so waiting tasks go on; they notice the failure
        // only by the package missing from the cache.
        data.LoadEnd();
        _loderManager.LoadEnd(data);
    }

    private static Job<AssetPackage?> StartOpening(byte[] enciphered, string name)
    {
        var cipher = AssetAesCryptography.Cipher;
        return Host.Current.Jobs.Start(() =>
        {
            var bundle = AssetPackage.TryOpen(cipher.Decrypt(enciphered), name);
            bundle?.DecodeAll();
            return bundle;
        });
    }
}
