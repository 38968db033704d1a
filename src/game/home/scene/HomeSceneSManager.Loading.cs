/*
 * Starts the scene's requests and takes the loading screen through its steps. OnStart queues the
 * requests and starts three step sequences; OnLoad, the longest one here, checks both downloaders,
 * announces the download, loads master files and assets, then sets up texts and diorama. Progress
 * goes into _masterCount and _resoucesCount, while _masterDataLoad and _resoucesLoad stay raised
 * until their part is done.
 */
namespace Marbello.Game.Home;

// What happens behind the loading screen: the player's records, the downloads, the texts and the diorama.
public sealed partial class HomeSceneSManager
{
    private readonly AssetDownloader _assets;
    private readonly MasterDownloader _masters;

    /// <summary>The asset check list of this start-up; null unless the scene was entered from the title.</summary>
    public APIFileDounload? _resoucesCheckData => _assets.CheckList;

    /// <summary>The master files of this start-up; null unless the scene was entered from the title.</summary>
    public ResponseClientDb? _ResponseClientDB => _masters.FileList;

    /// <summary>The asset files to fetch, once the check has found them.</summary>
    public IReadOnlyList<AssetsCheckData>? _DownloadResourceList => _assets.StaleFiles;

    public override void OnStart()
    {
        DebugCommon.Log("HomeSceneSManager OnStart");
        _onClickBackButton = null;

        // Only an entry from the title asks for the two lists. Otherwise the master steps find no
        // list and end without loading.
        if (SceneController.Instance.BeforeScene == SceneId.Title)
        {
            _assets.RequestCheckList();
            _masters.RequestFileList();
        }
        foreach (var request in PlayerRecords())
            AddConnection(request);

        ResetLoading();
        Run(OnConnectingAPI());
        Run(OnLoading());
        Run(OnLoad());
        // The full bar is the sum of three shares, so each counter has to end on its own share.
        _maxLoadProgress = CONNECT_WAIT + RESOUCES_WAIT + MASTER_WAIT;
    }

    private static HTTPClient[] PlayerRecords() =>
    [
        new APIUserInfo(), new APILoginBonus(), new APIGetPresentBoxList(), new APIGetUserItemPossession(),
        new APIGetUserObjectPossession(), new APIBookList(), new APIGetUserFormationList(), new APIGetMissionList(),
        new APIBannerList(), new APIEventList(), new APIEventSpecificList(), new APIAnnouncement(), new APITutorialUser(),
    ];

    private static Steps ConfirmDownload(long bytes)
    {
        // The dialog's callback sets this local, and the steps poll it, so loading pauses until
        // the player closes the notice.
        var closed = false;
        DialogOK.Tell(GlobalText.Format(GlobalTextId.LOADING.DOWNLOAD_TEXT, DownloadSize.Text(bytes)), _ => closed = true);
        yield return Wait.Until(() => closed);
    }

    private Steps OnLoad()
    {
        _masterDataLoad = _resoucesLoad = true;
        yield return Wait.Frame;
        yield return Wait.For(_masters.OnCheckMasterData());
        yield return Wait.For(_assets.OnCheckResource());
        // One notice covers both downloads, with their sizes added.
        if (_masters.HasStaleParts || _DownloadResourceList is { Count: > 0 })
            yield return Wait.For(ConfirmDownload(_masters.DownloadSize + _assets.DownloadSize));

        yield return Wait.For(_masters.OnLoadMasterData(MASTER_WAIT, count => _masterCount = count));
        // Ends with both load flags still raised, because the downloader's dialog leads to the
        // title.
        if (_masters.HasFailed)
            yield break;
        // Assets come before OnMasterSetup, which reads its text tables from downloaded packages.
        yield return Wait.For(_assets.OnLoadResouces(RESOUCES_WAIT, count => _resoucesCount = count));
        yield return Wait.For(OnMasterSetup());
        yield return Wait.For(_3DObjects.OnResourceSetup());
        (_resoucesLoad, _resoucesCount) = (false, RESOUCES_WAIT);
    }

    private Steps OnMasterSetup()
    {
        yield return Wait.For(HomeTexts.Load(withTutorial: !User.UserTutorial.IsAllEnd));
        // Fills the share even when no master file was read and no progress was reported.
        _masterCount = MASTER_WAIT;
        new APIUserMapData().Send();
        yield return Wait.Frame;
        _masterDataLoad = false;
        yield return Wait.Frame;
    }
}
