/*
 * Shows the server's banners as pages that turn by themselves, marked by dots, and opens a web
 * page, dialog or scene on a click. OnStart makes a button with an empty picture for each banner
 * and must come before OnShow, whose coroutine fills those pictures in. The scroll view owns the
 * current page and reports each turn to SetCircle, which moves the dot. _bannerData and
 * _bannerImageObj share one order, and a page's index is its place in both.
 */
namespace Marbello.Game.Home;

/// <summary>The home screen's carousel: a page for each of the server's banners, and a row of dots below.</summary>
public sealed class BannerController : Panel
{
    private const float CIECLE_INTERVAL = 50;
    private const float Rim = 5;
    private const float DotsHeight = 24;

    private readonly Row _bunnerContent = new(Theme.Gap);
    private readonly PageDots _circleContent = new(CIECLE_INTERVAL);
    private readonly BannerScrollRect _scrollRect;
    private readonly List<PackageImage> _bannerImageObj = [];
    private List<MasterBannerData> _bannerData = [];

    public BannerController() : base(Theme.Paper, Theme.Radius)
    {
        Shadow = Theme.Gap;
        // A step is the page's width plus the row's gap. With the width alone, each turn would
        // stop one more gap short of its page.
        _scrollRect = new(_bunnerContent) { ChangeIndex = SetCircle, SetSpriteWidth = GameDefs.BANNER_WIDTH + Theme.Gap };
        this.Sized(GameDefs.BANNER_WIDTH + 2 * Rim, GameDefs.BANNER_HEIGHT + Rim + DotsHeight).With(
            _scrollRect.Fill(Rim, Rim, Rim, DotsHeight),
            _circleContent.At(Anchor.Bottom, 0, 6));
    }

    public void OnStart()
    {
        DebugCommon.Log("BunnerCtrl OnStart");
        _bannerData = [.. MasterDataManager.Instance.GetBannerDataList];
        (_scrollRect.SetMaxIndex, Active) = (_bannerData.Count, _bannerData.Count > 0);
        // Each pass has its own index for the click handler to keep; the shared variable of a for
        // loop would leave every button with the final count.
        foreach (var index in Enumerable.Range(0, _bannerData.Count))
        {
            var page = new Button(() => OnClickBanner(index)) { Color = Theme.Sky, Radius = Theme.Gap }.Named($"Banner{index}");
            _bunnerContent.Add(page.Sized(GameDefs.BANNER_WIDTH, GameDefs.BANNER_HEIGHT));
            _bannerImageObj.Add(page.Add(new PackageImage { Radius = Theme.Gap }.Fill()));
        }
        // The scroll view reports only turns, so the first dot is set here.
        SetCircle(0);
    }

    public void OnShow() => Run(IsLoading());

    /// <summary>Puts the banners' pictures in, from the carousel's package, one banner a frame.</summary>
    private Steps IsLoading()
    {
        const string package = "2D/" + GameDefs.ASSETS_HOME_BANNER_NAME;
        yield return Packages.Load(AssetUseType.Home, package);
        foreach (var (image, banner) in _bannerImageObj.Zip(_bannerData))
        {
            image.Show(package, string.Format(GameDefs.ASSETS_HOME_BANNER_FILENAME, banner.announcement_id));
            yield return Wait.Frame;
        }
    }

    /// <summary>
    /// Clearing the flag lets the scroll view's next LateTick with no turn running start its
    /// three-second wait.
    /// </summary>
    public void StartCountTimer() => _scrollRect.IsCountTimerFlag = false;

    private void SetCircle(int nowIndex) => _circleContent.Show(_bannerData.Count, nowIndex);

    /// <summary>
    /// bannerId is the page's index in _bannerData, not the announcement_id.
    /// </summary>
    private void OnClickBanner(int bannerId)
    {
        var banner = _bannerData[bannerId];
        DebugCommon.Log($"BannerID{banner.announcement_id}");
        SimpleAudioManager.Instance.PlaySE(SimpleAudioManager.SEType.Decision);
        // A scene value without a case here only logs and plays the sound.
        switch (banner.scene)
        {
            case GameDefs.BANNER_OPEN_BROWSER:
                if (!Host.Current.Platform.OpenWebPage(banner.url))
                    Log.Warning("A banner's link is no web address, and was not opened.");
                break;
            case GameDefs.BANNER_OPEN_GACHA:
                SceneController.Instance.NextScene(SceneId.Gacha);
                break;
            case GameDefs.BANNER_OPEN_SHOP:
                SceneController.Instance.NextScene(SceneId.ShopMain);
                break;
            case GameDefs.BANNER_OPEN_RUNNING:
                // The run's screens would otherwise lead into the editor, if that was visited last.
                UserDataManager.Instance.UserRunningData.EditMode = false;
                SceneController.Instance.NextScene(SceneId.RunTypeSelect);
                break;
            case GameDefs.BANNER_OPEN_WEBVIEW:
                DialogController.Instance.CreateDialog(DialogId.DialogWebView, new DialogWebView.OpenParam { url = banner.url });
                break;
        }
    }
}
