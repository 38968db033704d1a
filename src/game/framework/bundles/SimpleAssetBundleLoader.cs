using Marbello.Game.Framework.Legacy;

namespace Tesmerin.AssetBundles;

/// <summary>Serves loads from the bundle server one at a time, and asks the player whether to try a failed one again.</summary>
public sealed class SimpleAssetBundleLoader : SingletonMono<SimpleAssetBundleLoader>
{
    private const float TIME_OUT_LIMIT = 3;
    private const int RETRY_COUNT = 3;

    /// <summary>The first is the one being served.</summary>
    private readonly Queue<AssetBundleLoadInfo> _loadBundleList = [];
    private Routine? _task;
    private bool _awaitsAnswer;

    private static string URL => GameSettings.Setting("Bundles:Url") ?? GameSettings.GetResoucesHostUrl();

    public void LoadAsset<T>(string assetBundleName, string assetName, Action<T> onSuccess, Action? onFailed = null)
        where T : class =>
        Enqueue(new(assetBundleName, assetName, request => AssetTask(request, onSuccess), onFailed, isRegister: false));

    /// <summary>Also keeps the package, registered with <see cref="ResourceManager"/> under its name.</summary>
    public void RegisterAsset<T>(string assetBundleName, string assetName, Action<T?> onSuccess, Action? onFailed = null)
        where T : class
    {
        if (ResourceManager.IsRegisterAssetBundle(assetBundleName))
            onSuccess(ResourceManager.LoadAsset<T>($"bundle://{assetBundleName}/{assetName}"));
        else
            Enqueue(new(assetBundleName, assetName, request => AssetTask<T>(request, onSuccess), onFailed, isRegister: true));
    }

    public void LoadLevel(string assetBundleName, string levelName, bool isAdditive, Action onSuccess, Action? onFailed = null) =>
        Enqueue(
            new(assetBundleName, levelName, request => LevelTask(request, isAdditive, onSuccess), onFailed, isRegister: false));

    /// <summary>Loads a text asset whose bytes are enciphered.</summary>
    public void LoadDecryptAssetBundle(
        string assetBundleName, string assetName, Action<byte[]> callBack, Action? onFailed = null) =>
        LoadAsset<byte[]>(assetBundleName, assetName, bytes =>
        {
            // Bytes that are not whole blocks cannot be deciphered; they fail the load instead of throwing in a handler.
            if (AssetAesCryptography.IsWholeBlocks(bytes))
                callBack(AssetAesCryptography.Decrypt(bytes));
            else
                onFailed?.Invoke();
        }, onFailed);

    public void LoadDecryptSprite(string assetBundleName, string assetName, Action<Sprite> callBack, Action? onFailed = null) =>
        LoadDecryptAssetBundle(assetBundleName, assetName, bytes =>
        {
            // Bytes that are no picture fail the load rather than hand on a sprite of nothing.
            if (Pictures.TryDecode(bytes, assetName) is { } texture)
                callBack(new Sprite(texture));
            else
                onFailed?.Invoke();
        }, onFailed);

    protected override void Created()
    {
        base.Created();
        if (IsDestroyed)
            return;
        Host.Current.Scenes.Kept.Add(Node);
        AssetBundleManager.SetBaseURL(URL);
        AssetBundleManager.UpdateDownloadingAssetHandler = UpdateProgress;
        AssetBundleManager.OnDownloadErrorHandler = AssetBundleLoadFailed;
    }

    /// <summary>The loader shows no progress of its downloads.</summary>
    private static void UpdateProgress(string assetBundleName, float progress) { }

    private void Enqueue(AssetBundleLoadInfo request)
    {
        _loadBundleList.Enqueue(request);
        if (_loadBundleList.Count == 1)
            ServeFirst();
    }

    private void ServeFirst() => _task = _loadBundleList.TryPeek(out var request) ? Run(Serve(request)) : null;

    private Steps Serve(AssetBundleLoadInfo request)
    {
        if (AssetBundleManager.Initialize() is { } manifest)
            yield return Within(manifest, new(AssetBundleManager.GetPlatformName(), "Manifestのダウンロードに失敗しました"));
        yield return Wait.For(request.loadAssetHandler(request));

        AssetBundleLoadSuccess(isUnload: !request.isRegister);
    }

    private void AssetBundleLoadSuccess(bool isUnload)
    {
        var request = _loadBundleList.Dequeue();
        if (isUnload)
            AssetBundleManager.UnloadAssetBundle(AssetBundleManager.RemapVariantName(request.assetBundleName));
        ServeFirst();
    }

    private Steps AssetTask<T>(AssetBundleLoadInfo request, Action<T> onSuccess) where T : class
    {
        var operation = AssetBundleManager.LoadAssetAsync(request.assetBundleName, request.assetName, typeof(T));
        var variant = AssetBundleManager.RemapVariantName(request.assetBundleName);
        yield return Within(operation, TimeOut(variant));
        if (operation.GetAsset<T>() is not { } asset)
        {
            AssetBundleLoadFailed(new(variant, "アセットの取得に失敗しました : " + request.assetName));
            yield break;
        }
        if (request.isRegister)
            ResourceManager.RegisterAssetBundle(
                request.assetBundleName, AssetBundleManager.GetLoadedAssetBundle(variant)?.AssetBundle);
        onSuccess(asset);
    }

    private Steps LevelTask(AssetBundleLoadInfo request, bool isAdditive, Action onSuccess)
    {
        var operation = AssetBundleManager.LoadLevelAsync(request.assetBundleName, request.assetName, isAdditive);
        yield return Within(operation, TimeOut(AssetBundleManager.RemapVariantName(request.assetBundleName)));
        onSuccess();
    }

    private static AssetBundleDownloadError TimeOut(string assetBundleName) => new(assetBundleName, "通信タイムアウト\nリトライしますか？");

    /// <summary>Waits for an operation. When the time is up it fails the request, which stops the waiting task.</summary>
    private Wait Within(AssetBundleLoadOperation operation, AssetBundleDownloadError timeOut)
    {
        var deadline = Time.Elapsed + TIME_OUT_LIMIT;
        return Wait.Until(() =>
        {
            if (!operation.IsDone() && Time.Elapsed >= deadline)
                AssetBundleLoadFailed(timeOut);
            return operation.IsDone();
        });
    }

    private void AssetBundleLoadFailed(AssetBundleDownloadError error)
    {
        _task?.Stop();
        AssetBundleManager.CleanDownloadingData(error.AssetBundleName);

        // A package and what it depends on may fail together; the player is asked once, as two questions would start
        // the same request twice.
        if (_awaitsAnswer || !_loadBundleList.TryPeek(out var request))
            return;
        _awaitsAnswer = true;
        request.onFailedHandler?.Invoke();
        // Without the kit's dialog nobody could answer, so the load is given up as after a no.
        if (YesNoDialog.Create(error.Title, error.Message, () => OnTimeOut(request), OnLoadComplete) is { } question)
            question.Show();
        else
            OnLoadComplete();
    }

    private void OnTimeOut(AssetBundleLoadInfo request)
    {
        if (request.retryCount >= RETRY_COUNT)
        {
            OnLoadComplete();
            return;
        }
        request.retryCount++;
        _awaitsAnswer = false;
        ServeFirst();
    }

    private void OnLoadComplete()
    {
        _awaitsAnswer = false;
        _loadBundleList.Clear();
    }
}
