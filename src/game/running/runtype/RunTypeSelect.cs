/*
 * Sends the player on to a point run, a free run, the current event or the gacha, and records the
 * choice in the shared RunningData that the next scene works from. OnStart resets the event flag
 * and sets the lock, OnShow loads the banner pictures, and OnShowing opens a lesson when one is
 * due. The run choices go through Choose, which sets the run's kind before it changes the scene.
 */
using System.Globalization;

namespace Marbello.Game.Running;

/// <summary>Where a run begins: for points, for pleasure, or in the present event.</summary>
public sealed partial class RunTypeSelect : SelectionScreen
{
    private const string ASSETS_PATH = "2D/event_top/event_{0:00}.dat";
    private const string ASSETS_PATH_NON_EVENT = "2D/event_top/event_non.dat";
    private const string EVANT_BUNNER_NAME = "event_bunner";
    private const string GACHA_BUNNER_NAME = "gacha_bunner";

    /// <summary>
    /// The first event in the user's list, taken when the screen is created; null locks the event
    /// banner and selects the banner package for no event.
    /// </summary>
    private readonly ResponseEventList.EventInfo? _eventInfo = User.EventInfoList.FirstOrDefault();

    public override void OnStart()
    {
        base.OnStart();
        RunningData.RunEventFlag = false;
        _lockIcon.Active = _eventInfo is null;
        Home?.DrawPage();
    }

    public override void OnShow() => Run(IsLoading());

    public override void OnShowing()
    {
        var progress = User.UserTutorial.tutorial_id;
        if (IsFirstRun)
            Teach(UserTutorial.DIALOG_TEXT_ID_RUN_TYPE);
        else if (progress / UserTutorial.TUTORIAL_STATE_FREE_END % 10 != 1)
            DialogTutorial.Open(UserTutorial.DIALOG_TEXT_ID_FREE_RUNNING, ReportFreeRunExplained);

        void ReportFreeRunExplained() => new APITutorialProgress(progress + UserTutorial.TUTORIAL_STATE_FREE_END).Send();
    }

    private static void Choose(SceneId next, bool free = false, ResponseEventList.EventInfo? eventInfo = null)
    {
        // In this order, as a free run leaves a paused point run alone.
        (RunningData.FreeRunning, RunningData.EventInfo, RunningData.Pause) = (free, eventInfo, false);
        SceneController.Instance.NextScene(next);
    }

    private static void PPRunButton() => Choose(SceneId.MapSelect);

    private static void FreeRunButton() => Choose(SceneId.MapSelect, free: true);

    private static void OnClickGachaBunner() => SceneController.Instance.NextScene(SceneId.Gacha);

    private void IventRunButton()
    {
        // The locked banner can still be tapped, so this check is what keeps a null event from
        // being used below.
        if (_eventInfo is null)
        {
            DialogOK.Tell(GlobalText.Get(GlobalTextId.TRAIN_RUNNING.NON_EVENT));
            return;
        }
        // The event fixes the map, so it is set here; the other two runs go to MapSelect instead.
        RunningData.MapId = _eventInfo.map_id;
        Choose(SceneId.EventTop, eventInfo: _eventInfo);
    }

    private Steps IsLoading()
    {
        // Event 7 gives "event_07.dat" and event 12 gives "event_12.dat".
        var package = _eventInfo is null
            ? ASSETS_PATH_NON_EVENT
            : string.Format(CultureInfo.InvariantCulture, ASSETS_PATH, _eventInfo.event_id);
        // The sprites below are taken from this package, so the load has to finish first.
        yield return Packages.Load(AssetUseType.Home, package, EventTextData.ASSET_PATH);
        // Assigns the sprite and shows the image only if there is one, so a missing banner leaves
        // no empty picture.
        _eventBannerImage.Active = (_eventBannerImage.Sprite = Packages.Take<Sprite>(package, EVANT_BUNNER_NAME)) is not null;
        _gachaImage.Active = (_gachaImage.Sprite = Packages.Take<Sprite>(package, GACHA_BUNNER_NAME)) is not null;
    }
}
