using System.Text;
using System.Text.Json;

namespace Marbello.Game.Framework;

/// <summary>Brings the device's asset files up to the server's check list, as part of a scene manager's start.</summary>
public sealed class AssetDownloader(SceneSManager manager)
{
    private const int FilesPerFrame = 10;

    private APIFileDounload? _resoucesCheckData;

    /// <summary>The stale entries in the check list's order; null until <see cref="OnCheckResource"/> has found them.</summary>
    public IReadOnlyList<AssetsCheckData>? _DownloadResourceList { get; private set; }

    /// <summary>The bytes that <see cref="OnLoadResouces"/> will fetch.</summary>
    public long DownloadSize => _DownloadResourceList?.Sum(entry => (long)entry.size) ?? 0;

    /// <summary>Queues the check list among the manager's start-up requests. Without it nothing is fetched.</summary>
    public void RequestCheckList()
    {
        _resoucesCheckData = new APIFileDounload(GameSettings.GetDownloadAssetsPath() + GameSettings.ASSETS_CHECK_FILE_NAME);
        manager.AddConnection(_resoucesCheckData);
    }

    public Steps OnCheckResource()
    {
        if (_resoucesCheckData is not { } request)
            yield break;
        // The list's arrival, not the end of its first attempt: a failed attempt that is sent again silently would
        // otherwise leave this whole start-up without its update.
        yield return Wait.Until(() => request.IsDownloaded);
        if (request.ResponceData.Length == 0)
            yield break;
        yield return Wait.Frame;

        var folder = GameSettings.GetAssetsDataPath();
        if (Parse(request.ResponceData) is not { } listed)
        {
            Log.Error("The asset server's check list cannot be read; the files on the device are used as they are.");
            yield break;
        }
        var earlierVersions = ReadVersions(folder + GameSettings.ASSETS_CHECK_FILE_NAME);
        FileUtil.SaveFile(folder + GameSettings.ASSETS_CHECK_FILE_NAME, request.ResponceData);
        yield return Wait.Frame;

        List<AssetsCheckData> stale = [];
        foreach (var batch in listed.Where(IsSafe).Chunk(FilesPerFrame))
        {
            var check = Host.Current.Jobs.Start(() => Array.FindAll(batch, entry => IsStale(entry, earlierVersions, folder)));
            yield return Wait.For(check);
            stale.AddRange(check.Result);
        }
        yield return Wait.Until(() => !manager.IsConnectAPI);
        _DownloadResourceList = stale;
    }

    /// <summary>Fetches the stale files one by one, and reports how much of its <paramref name="share"/> is done.</summary>
    public Steps OnLoadResouces(int share, Action<int> progressed)
    {
        if (_DownloadResourceList is not { } stale)
            yield break;

        var (count, maximum) = (0, Math.Max(stale.Count + 1, share));
        foreach (var entry in stale)
        {
            yield return Wait.For(Download(entry));
            progressed(SceneSManager.MathProgress(share, ++count, maximum));
        }
        while (count < share)
        {
            yield return Wait.Frame;
            progressed(SceneSManager.MathProgress(share, ++count, share));
        }
    }

    /// <summary>
    /// The entries of a list <c>{"json":[...]}</c>, or null when the text is no such list. An entry that cannot be read is
    /// skipped, so that one bad entry does not keep the others from being brought up to date.
    /// </summary>
    private static AssetsCheckData[]? Parse(byte[]? json)
    {
        if (json is null || !Json.TryRead<WorkMasterReadJsonCrass<JsonElement?>>(Encoding.UTF8.GetString(json), out var list))
            return null;

        List<AssetsCheckData> entries = [];
        foreach (var row in list.json)
        {
            if (row is { ValueKind: JsonValueKind.Object } entry && Json.TryRead<AssetsCheckData>(entry.GetRawText(), out var read))
                entries.Add(read);
            else
                Log.Warning($"The check list's entry {row?.GetRawText() ?? "null"} cannot be read and is skipped.");
        }
        return [.. entries];
    }

    /// <summary>A list that is missing or cannot be read knows no file, so all are fetched.</summary>
    private static Dictionary<string, int> ReadVersions(string listPath)
    {
        Dictionary<string, int> versions = [];
        foreach (var entry in Parse(FileUtil.ReadFileQuietly(listPath)) ?? [])
            versions[entry.RelativePath] = entry.version;
        return versions;
    }

    private static bool IsSafe(AssetsCheckData entry)
    {
        if (!entry.StaysInAssetsFolder)
            Log.Warning($"The check list's entry \"{entry.RelativePath}\" leads outside the assets folder and is skipped.");
        return entry.StaysInAssetsFolder;
    }

    private static bool IsStale(AssetsCheckData entry, Dictionary<string, int> earlierVersions, string folder) =>
        !earlierVersions.TryGetValue(entry.RelativePath, out var version)
        || version != entry.version
        || FileUtil.ReadFileQuietly(folder + entry.RelativePath) is not { } bytes
        || !FileUtil.CheckHashMD5(entry.hash, bytes);

    private Steps Download(AssetsCheckData entry)
    {
        var versionFolder = string.Format(GameSettings.ASSETS_RESOURCES_VER_PATH, entry.version);
        var request = new APIFileDounload(GameSettings.GetDownloadAssetsPath() + versionFolder + entry.RelativePath);
        manager.AddConnection(request);
        ConnectionManager.Instance.MultipleRequest();
        yield return Wait.Until(() => request.IsDownloaded);
        // A file that cannot be written is left out: the next check finds it stale and fetches it again.
        if (request.ResponceData.Length > 0)
            FileUtil.SaveFile(GameSettings.GetAssetsDataPath() + entry.RelativePath, request.ResponceData);
    }
}
