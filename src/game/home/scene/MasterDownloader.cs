namespace Marbello.Game.Home;

/// <summary>Brings the device's master files up to the server's list and reads them, as part of a scene's start.</summary>
public sealed class MasterDownloader(SceneSManager manager)
{
    private const string UnreadableText = "ゲームのデータを読み込めませんでした。\nタイトルに戻ります。";

    /// <summary>The server's list of master files; null until it has arrived, and without it nothing is read.</summary>
    public ResponseClientDb? FileList { get; private set; }
    private List<MasterPart> _parts = [];
    private List<MasterPart> _stale = [];

    /// <summary>One more than the steps to take: a download for each stale part, and a reading for every part.</summary>
    private int _masterProgress = 1;

    public bool HasStaleParts => _stale.Count > 0;

    public long DownloadSize => _stale.Sum(part => (long)part.Size);

    /// <summary>A part could not be read. The player is told and sent to the title, so the start-up must end.</summary>
    public bool HasFailed { get; private set; }

    /// <summary>Queues the file list among the manager's start-up requests. Without it the tables stay as they are.</summary>
    public void RequestFileList() => manager.AddConnection(new APIClientDB().OnSuccess(ConnectClientDBSucsess));

    public Steps OnCheckMasterData()
    {
        yield return Wait.Until(() => !ConnectionManager.Instance.IsConnectAPI<APIClientDB>());
        if (FileList is null)
            yield break;
        _parts = MasterPart.ListedIn(FileList);
        _stale = _parts.FindAll(part => part.IsStale);
        _masterProgress = 1 + _parts.Count + _stale.Count;
    }

    /// <summary>Fetches the stale parts, reads all, and reports how much of its <paramref name="share"/> is done.</summary>
    public Steps OnLoadMasterData(int share, Action<int> progressed)
    {
        if (FileList is null)
            yield break;
        yield return Wait.Until(() => !manager.IsConnectAPI);

        var count = 0;
        void Advance() => progressed(SceneSManager.MathProgress(share, ++count, _masterProgress));
        foreach (var part in _stale)
        {
            yield return Wait.For(Download(part));
            Advance();
        }

        MasterDataManager.Instance.BeginMasterLoad();
        foreach (var (order, part) in _parts.Index())
        {
            // Each table after the first begins a frame later, so that the loading screen goes on drawing between them.
            if (part.Index == 0 && order > 0)
                yield return Wait.Frame;
            if (!part.Load())
            {
                HasFailed = true;
                DialogOK.Tell(UnreadableText, ConnectionManager.Instance.OKToTitle);
                yield break;
            }
            Advance();
            yield return Wait.Frame;
        }
    }

    private void ConnectClientDBSucsess(ResponseClientDb reply) => FileList = reply;

    private static Steps Download(MasterPart part)
    {
        var request = new APIFileDounload(part.Url);
        ConnectionManager.Instance.Request(request, multiFlag: true);
        yield return Wait.Until(() => request.IsDownloaded);
        if (request.ResponceData.Length > 0)
            part.Save(request.ResponceData);
    }
}
