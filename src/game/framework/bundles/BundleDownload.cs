using System.Text;
using Marbello.Engine.Http;

namespace Tesmerin.AssetBundles;

/// <summary>One package on its way: from the download cache when that holds its hash, else from the server.</summary>
internal sealed class BundleDownload : IDisposable
{
    private const string CacheFolder = "data/bundles/";
    private const int StatusOk = 200;

    private readonly Routine _steps;
    private HttpTransfer? _transfer;

    /// <summary>Without a hash the package is neither looked for in the cache nor kept there.</summary>
    public BundleDownload(string name, string baseUrl, string hash)
    {
        // Name and hash come from the server; their digest is a file name that cannot lead anywhere else.
        var cacheFile = Host.Current.CachePath + CacheFolder + FileUtil.GetHashMD5(Encoding.UTF8.GetBytes($"{name}\n{hash}"));
        _steps = new Routine(Fetch(name, baseUrl + name, hash == "" ? null : cacheFile));
        Step();
    }

    public float Progress => _steps.IsDone ? 1 : _transfer?.Progress ?? 0;

    public string? Error { get; private set; }

    public AssetPackage? Bundle { get; private set; }

    /// <summary>False once the download has ended.</summary>
    public bool Step() => _steps.Step();

    public void Dispose() => _transfer?.Dispose();

    private Steps Fetch(string name, string url, string? cacheFile)
    {
        if (cacheFile is not null && FileUtil.IsFileExists(cacheFile))
        {
            yield return Wait.For(Open(() => AssetPackage.TryOpen(FileUtil.ReadFileQuietly(cacheFile), name)));
            if (Bundle is not null)
                yield break;
        }

        var transfer = _transfer = Host.Current.Get<HttpTransfers>().Start(new HttpCall(url));
        yield return Wait.Until(() => transfer.IsDone);
        Error = transfer.Error ?? (transfer.Status is 0 or StatusOk ? null : transfer.Headers?[HttpTransfer.StatusKey]);
        if (Error is not null)
            yield break;

        var bytes = transfer.Bytes;
        yield return Wait.For(Open(() => AssetPackage.TryOpen(bytes, name)));
        if (Bundle is not null && cacheFile is not null)
            FileUtil.SaveFile(cacheFile, bytes);
    }

    private Steps Open(Func<AssetPackage?> open)
    {
        var opening = Host.Current.Jobs.Start(open);
        yield return Wait.For(opening);
        Bundle = opening.Result;
    }
}
