/*
 * Requests the gachas, builds a banner and a side button for each, and starts a draw when a
 * banner's button is pressed. OnStart sends the request and CreateObject runs only on success;
 * until then there are no side buttons for OnUpdate to mark. Side buttons follow the order of the
 * ids, and an index times BannerPitch gives the scroll position. While InLesson holds, the
 * tutorial gacha is added and the draw's outcome takes the tutorial's route.
 */
namespace Marbello.Game.Collection;

/// <summary>The list of gachas: a banner for each, and side buttons that scroll to them.</summary>
public sealed partial class Gacha : DrawScreen
{
    public const int BUTTON_LEFT_INDEX = 0;
    public const int BUTTON_RIGHT_INDEX = 1;

    private const float ScrollSeconds = 0.5f;

    private GachaBannerObjControll? _tutorialBanner;
    private Tween? _scroll;

    /// <summary>
    /// Read anew at each use, so a change in the user's tutorial state takes effect without any
    /// flag to reset.
    /// </summary>
    private static bool InLesson => User.UserTutorial.tutorial_id == UserTutorial.TUTORIAL_STATE_PRESENT_END;

    private static IReadOnlyDictionary<int, GachaDataList> Gachas => MasterDataManager.Instance.GetMasterGachaData;

    public override void OnStart()
    {
        base.OnStart();
        SimpleAudioManager.Instance.EnsureBGM(GameDefs.GACHA_BGM_NAME);
        new APIGachaList().OnSuccess(ConnectSucsess).Send();
    }

    public override void OnShow()
    {
        base.OnShow();
        // Set at every showing, not once in OnStart, because the lesson may have ended since the
        // last one.
        _tutorialManager.Active = InLesson;
    }

    public override void OnHide() => DebugCommon.Log("Gacha OnHide");

    public override void OnUpdate()
    {
        // Rounds to the nearest banner: scrolled by 1.4 pitches, button 1 is marked, and by 1.6
        // pitches, button 2.
        var shown = (int)MathF.Round(_banners.ContentPosition.Y / BannerPitch);
        for (var i = 0; i < _sideButtons.Count; i++)
            _sideButtons[i].IsSelected = i == shown;
    }

    protected override void GachaPaformanse()
    {
        DebugCommon.Log("GachaPaformanse");
        // In the lesson the tutorial progress is sent with the result scene as its target, in
        // place of the base class's own handling.
        if (InLesson)
            _tutorialManager.ConnectTutorialProgress(
                UserTutorial.TUTORIAL_STATE_GACHA_END, SceneId.GachaResult, move: true, back: false);
        else
            base.GachaPaformanse();
    }

    private static string NameOf(int gachaId) => MasterDataManager.Instance.GetGachaTextData(gachaId).text_data;

    private static void GachaTokusyouButton() => DialogWebView.Open(GameDefs.WEBVIEW_URL_LAW);

    private void ConnectSucsess()
    {
        // The answer arrives later, possibly after the screen was destroyed, and nothing may be
        // built on it then.
        if (!IsDestroyed)
            CreateObject();
    }

    /// <summary>
    /// Runs once for each successful answer and only appends, so a second run would double the
    /// banners. When returning from a draw, a last gacha that is not in the list gives -1, which is
    /// raised to 0 and opens the first.
    /// </summary>
    private void CreateObject()
    {
        var ids = Gachas.Keys.Where(id => id != UserTutorial.GATCH_ID || InLesson).ToList();
        foreach (var (index, id) in ids.Index())
        {
            var rows = Gachas[id]._gachaDataList;
            CreateBanner(id, rows);
            var side = _sideButtonContentRect.Add(new GachaSelectButtonControll(() => OnClickSelectButton(index)));
            // The first row decides the currency shown for the whole gacha, as it does on the
            // banner.
            side.SetParam(id, rows[0].consume_type, NameOf(id));
            _sideButtons.Add(side);
        }

        _bannerContentRect.Add(Kit.Plain("特定商取引法に基づく表記", GachaTokusyouButton, Icons.Document));
        // Back from a draw, while the change from the result screen is still running, the list opens at the last gacha
        // drawn. A list that arrives after the change opens at its top.
        if (SceneController.Instance.CurrentSceneId == SceneId.GachaResult)
            OnClickSelectButton(Math.Max(0, ids.IndexOf(User.GachaList._selectGachaId)));
    }

    private void CreateBanner(int gachaId, List<MasterGachaInfoData> rows)
    {
        var banner = new GachaBannerObjControll();
        banner.SetParam(gachaId, rows, OnClickGachaPerformanceButton);
        // The lesson allows only the left button: the right one is shown even if the gacha has a
        // single row, but cannot be pressed.
        if (InLesson)
            (banner.GetButton(BUTTON_RIGHT_INDEX).Active, banner.GetButton(BUTTON_RIGHT_INDEX).Interactable) = (true, false);
        if (gachaId == UserTutorial.GATCH_ID)
            _tutorialBanner = _tutorialGacha.Add(banner);
        else
            _bannerContentRect.Add(banner);
    }

    private void OnClickSelectButton(int index)
    {
        // The running tween and the list's own momentum are stopped first, or they would go on
        // writing the position against the new tween.
        _scroll?.Kill();
        _banners.StopMovement();
        _scroll = this.Animate(
            _banners.ContentPosition.Y, BannerPitch * index, ScrollSeconds, y => _banners.ContentPosition = new(0, y));
    }

    private void OnClickGachaPerformanceButton(int gachaId, int index)
    {
        // The button's index is also the row's, because SetParam pairs buttons and rows in order.
        var row = Gachas[gachaId]._gachaDataList[index];
        DebugCommon.Log($"ガチャボタン : {gachaId} index : {index}-> {row.count}");
        BeginDraw(row, NameOf(gachaId));
    }
}
