/*
 * Runs the screen on which the player picks a formation. _currentTreinIndex is the one state that
 * all else follows: Shown reads it, the stage moves its camera to it, and UpdateTrainInfo fills
 * the card, the tags and the repair controls from it. OnStart borrows the home screen's camera for
 * the stage, OnHide gives its look back and OnEnd destroys the stage. Choosing records the
 * formation in RunningData and leads to the departure, after a request to the server unless the
 * run is free.
 */
namespace Marbello.Game.Running;

/// <summary>Shows the player's formations one at a time, and starts the run with the chosen one.</summary>
public sealed partial class RunTrainSelect : SelectionScreen
{
    private const float MarkerTop = 160;
    private const float MarkerBounceTime = 0.5f;

    private readonly List<TrainFormationData> _formationList = [.. User.TrainFormationList._formationList.Values];
    /// <summary>
    /// Stays null without a home screen; the card and buttons then work alone.
    /// </summary>
    private FormationStage? _stage;
    private int _currentTreinIndex;

    /// <summary>The shown formation may start.</summary>
    public bool IsSelect { get; private set; }

    /// <summary>
    /// Needs at least one formation in the list; with none, the index 0 is already out of range.
    /// </summary>
    private TrainFormationData Shown => _formationList[_currentTreinIndex];

    public override void OnStart()
    {
        base.OnStart();
        // An event run is always held by day and in fine weather. This must come before the stage
        // is made, as its trains read the night flag.
        if (RunningData.RunEventFlag)
            (RunningData.TimeZoneNight, RunningData.Weather) = (false, (int)Weather.Fine);
        // FindIndex gives -1 when the remembered formation is gone, and the first one is shown
        // instead.
        _currentTreinIndex = Math.Max(0, _formationList.FindIndex(formation => formation.set_id == RunningData.FormationIndex));
        if (Home is { } home)
        {
            home.DrawHeader(false);
            home._onClickBackButton = OnClickBackButton;
            _stage = new(home.Get3DObjectRoot(), home.Get3DCamera(), _formationList, _currentTreinIndex);
            home.Draw3DObjecrt(true);
            home.DrawBackground(false);
        }
        UpdateTrainInfo();
        _SelectIcon.MoveToY(MarkerTop, MarkerBounceTime).Eased(Ease.InCirc).Looping(backAndForth: true);
    }

    public override void OnShow() => _stage?.Update();

    public override void OnShowing()
    {
        if (IsFirstRun)
            Teach(UserTutorial.DIALOG_TEXT_ID_TRAIN_SELECT);
    }

    /// <summary>The formations stay in full light, and the hand points at the choice.</summary>
    protected override void CloseDialogTutorial() => Lesson?.DrawHandIcon(true);

    public override void OnUpdate()
    {
        UpdateRepairTime();
        _stage?.Update();
        // The marker points at the middle of the picture, so it hides while the camera is between
        // two formations.
        _SelectIcon.Active = _stage is { IsAtRest: true };
    }

    public override void OnHide()
    {
        Home?.Draw3DObjecrt(false);
        Home?.ReleaseBackButton(OnClickBackButton);
        _stage?.ReturnCamera();
    }

    public override void OnEnd() => _stage?.Destroy();

    private static void GoToDeparture() => SceneController.Instance.NextScene(SceneId.RunStart);

    /// <summary>
    /// The event's type picks the request, and any type not listed uses the general one. Without an
    /// event only the map and the formation are sent.
    /// </summary>
    private static HTTPClient StartRequest(int setId)
    {
        if (RunningData.EventInfo is not { } info)
            return new APITravelStart(RunningData.MapId, setId);
        var body = new PostEventStart { map_id = info.map_id, set_id = setId, event_id = info.event_id };
        return info.event_type switch
        {
            GameDefs.EVENT_TYPE_STAMP_RALLY => new APIEventStampRallyStart(body),
            GameDefs.EVENT_TYPE_TIME_TABLE => new APIEventTimeTableStart(body),
            _ => new APIEventStart(body),
        };
    }

    private static void ConnectEndSucsess()
    {
        // The record ignores the end of a pause while it stands for a free run.
        (RunningData.FreeRunning, RunningData.Pause) = (false, false);
        SceneController.Instance.NextScene(SceneId.HomeMain);
    }

    private void UpdateTrainInfo()
    {
        _pageText.Text = $"{_currentTreinIndex + 1} / {_formationList.Count}";
        _sheet?.Show(Shown);
        // The rear car decides whether the formation counts as special for the event.
        _specialTrainIcon.Active = RunningData.RunEventFlag
            && MasterDataManager.Instance.GetEventSpecificTrain(User.FindTrainDataManager.FindObjectId(Shown.rear_id));
        ShowRepairState();
    }

    private void OnClickRightButton() => TurnPage(1);

    /// <summary>
    /// One page back is the same as Count - 1 pages forward: from the first of 5, (0 + 4) % 5 gives
    /// 4, the last. Adding -1 would give a negative remainder.
    /// </summary>
    private void OnClickLeftButton() => TurnPage(_formationList.Count - 1);

    private void TurnPage(int pages)
    {
        // The index must change first, since the camera's target and Shown both depend on it.
        _currentTreinIndex = (_currentTreinIndex + pages) % _formationList.Count;
        _stage?.CameraMove(_currentTreinIndex);
        UpdateTrainInfo();
    }

    // A tap while the screen is already changing would send a second start and begin the departure again over the first.
    private void OnClickSelectButton()
    {
        if (!IsSelect || SceneController.Instance.IsTransition)
            return;
        (RunningData.FormationIndex, RunningData.TrainType) = (Shown.set_id, FormationFigures.Of(Shown)?.Category ?? 0);
        // A free run departs without a word to the server. Any other leaves this screen only when
        // the request succeeds.
        if (RunningData.FreeRunning)
            GoToDeparture();
        else
            StartRequest(Shown.set_id).OnSuccess(GoToDeparture).Send();
    }

    private void OnClickTrainFormationButton()
    {
        // Asks for the time itself, not IsCountingDown, so a formation under repair cannot be
        // rearranged in a free run either.
        if (Shown.stamina_full_recover_time > 0)
        {
            var refusal = GlobalText.Get(GlobalTextId.COMMON_DIALOG.NON_SET_FORMATION);
            Prompts.Tell(null, refusal, GlobalTextId.BUTTON_TEXT.CONFIMATION);
            return;
        }
        // Remembered so that OnStart finds the same formation on the player's return.
        RunningData.FormationIndex = Shown.set_id;
        SceneController.Instance.NextScene(SceneId.TrainFormation);
    }

    private void OnClickBackButton()
    {
        // Null outside an event, which leads to the plain question below. Only a paused run asks
        // at all, and a paused distance event goes straight back.
        var eventType = RunningData.RunEventFlag ? RunningData.EventInfo?.event_type : null;
        if (!RunningData.Pause || eventType == GameDefs.EVENT_TYPE_DISTANCE)
        {
            SceneController.Instance.BackScene();
            return;
        }
        var question = eventType == GameDefs.EVENT_TYPE_STAMP_RALLY
            ? GlobalTextId.TRAIN_RUNNING.NEXT_PLAY_DIALOG_EVENT_STAMP_RALLY
            : GlobalTextId.TRAIN_RUNNING.NEXT_PLAY_DIALOG;
        DialogYesNo.Ask(GlobalText.Get(question), CloseDialogBack, title: "確認");
    }

    /// <summary>
    /// Yes ends the paused run on the server, and the way home opens only on success. Any other
    /// answer stays here and sets the back handler again.
    /// </summary>
    private void CloseDialogBack(object? result)
    {
        if (DialogYesNo.IsYes(result))
            new APITravelEnd().OnSuccess(ConnectEndSucsess).Send();
        else
            Home?._onClickBackButton = OnClickBackButton;
    }
}
