namespace Marbello.Game.Home;

// What happens behind the loading screen: the player's records, the downloads, the texts and the diorama.
public sealed partial class HomeSceneSManager
{
    public override void OnStart()
    {
        DebugCommon.Log("HomeSceneSManager OnStart");
        _onClickBackButton = null;

        var (assets, masters) = (new AssetDownloader(this), new MasterDownloader(this));
        if (SceneController.Instance.BeforeScene == SceneId.Title)
        {
            assets.RequestCheckList();
            masters.RequestFileList();
        }
        foreach (var request in PlayerRecords())
            AddConnection(request);

        ResetLoading();
        Run(OnConnectingAPI());
        Run(OnLoading());
        Run(OnLoad(assets, masters));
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
        var closed = false;
        DialogOK.Tell(GlobalText.Format(GlobalTextId.LOADING.DOWNLOAD_TEXT, DownloadSize.Text(bytes)), _ => closed = true);
        yield return Wait.Until(() => closed);
    }

    private Steps OnLoad(AssetDownloader assets, MasterDownloader masters)
    {
        _masterDataLoad = _resoucesLoad = true;
        yield return Wait.Frame;
        yield return Wait.For(masters.OnCheckMasterData());
        yield return Wait.For(assets.OnCheckResource());
        if (masters.HasStaleParts || assets._DownloadResourceList is { Count: > 0 })
            yield return Wait.For(ConfirmDownload(masters.DownloadSize + assets.DownloadSize));

        yield return Wait.For(masters.OnLoadMasterData(MASTER_WAIT, count => _masterCount = count));
        if (masters.HasFailed)
            yield break;
        yield return Wait.For(assets.OnLoadResouces(RESOUCES_WAIT, count => _resoucesCount = count));
        yield return Wait.For(OnMasterSetup());
        yield return Wait.For(_3DObjects.OnResourceSetup());
        (_resoucesLoad, _resoucesCount) = (false, RESOUCES_WAIT);
    }

    private Steps OnMasterSetup()
    {
        yield return Wait.For(HomeTexts.Load(withTutorial: !User.UserTutorial.IsAllEnd));
        _masterCount = MASTER_WAIT;
        new APIUserMapData().Send();
        yield return Wait.Frame;
        _masterDataLoad = false;
        yield return Wait.Frame;
    }
}
