namespace Marbello.Game.Running;

/// <summary>Shows the start from above, and lets the player choose which way the train leaves.</summary>
public sealed partial class SelectDir : FieldScreen
{
    private const float AnnouncementSeconds = 1.5f;
    private const int TutorialStep = 1;

    private readonly List<StationNameData> _stationNameList = [];
    private Node? _workMat;
    private bool _leftDir;

    /// <summary>The choice is made, and the announcement is playing.</summary>
    private bool _isStart;

    public override void OnStart()
    {
        base.OnStart();
        Train.HideTrain();
        _wholeViewButtonObj.Active = RunningData is { RunEventFlag: true, EventInfo.event_type: GameDefs.EVENT_TYPE_STAMP_RALLY };

        if (!StartPlace.PlaceTrain(Field, RunningData))
        {
            StartPlace.Refuse();
            return;
        }
        var resumed = StartPlace.IsResumed(Field, RunningData);
        if (resumed)
            Train.RailDrivingHistory.Add(Train.CurrentRailData);
        FieldCamera.SetCameraPos(resumed ? Train.GetPosition : Train.CurrentRailData._pos);
        FieldCamera.SetPosType(CameraManager.PosType.MapEdit04);
        _workMat = Map.AddWorkMat();

        _sides.TurnArrows(_dirBase.Align(Train.CurrentRailData._line[0].GetStartEndRote()));
        _nextMapNameRoot.InitNextMapName(Map);
        Choose(left: resumed && IsFirstRun ? LeadsAwayFromAnEnd() ?? true : true);
        OnUpdate();
    }

    /// <summary>
    /// The way that turns a run saved where the track gives out away from that end, or null where the track goes on.
    /// </summary>
    /// <remarks>
    /// The first run's page says to depart as the train stands. A run saved at a dead end would then run back into it
    /// at every departure, and the lesson, which bars Back, would leave the player no way on.
    /// </remarks>
    private bool? LeadsAwayFromAnEnd()
    {
        var saved = RunningData.PauseData;
        var joins = RailCursor.Middle(Train.CurrentRailData, saved._lineIndex, saved._pointDir).Exit.Joins;
        if (Map.GetRailLineData(joins.FirstRail) is { IsBufferStop: false })
            return null;
        return Train.PointDirOf(left: true) != saved._pointDir;
    }

    public override void OnShowing()
    {
        if (!IsFirstRun)
            return;
        _tutorialManager.SetStep(TutorialStep);
        LessonPages.Open(_tutorialManager, UserTutorial.DIALOG_TEXT_ID_SELECT_DIR, CloseDialogTutorial);
    }

    /// <summary>The pages have been read: the screen darkens round the choice of way, and the hand points at it.</summary>
    private void CloseDialogTutorial() => _tutorialManager.Emphasise(true);

    public override void OnHide() => _workMat?.Destroy();

    public override void OnUpdate()
    {
        var camera = FieldCamera.GetMainCamera;
        foreach (var (sign, station) in _stationNameList)
            MapPins.SetMoveUIFromCamera(sign, camera, station._pos);
        _nextMapNameRoot.Follow(camera);
        MapPins.SetMoveUIFromCamera(_dirBase, camera, Train.GetPosition);
        _nowPositon.Offset = _dirBase.Offset;
    }

    public override bool OnClickBackKey()
    {
        if (!IsFirstRun)
            OnClickBack();
        return false;
    }

    /// <summary>Names every station as well. The screen does without, as most of them lie outside its view.</summary>
    public void InitStationName()
    {
        foreach (var (index, station) in Map.GetStationRailData().Index())
        {
            var sign = MapPins.Plate(station.StationName ?? "", Theme.Glass, Color.White).Named($"Station_{index}");
            _stationNameList.Add(new(_stationNameRoot.Add(sign), station));
        }
    }

    private void OnClickLeft() => Choose(left: true);
    private void OnClickRight() => Choose(left: false);

    private void Choose(bool left)
    {
        if (!_isStart)
            _dirBase.IsLeft = _sides.IsLeft = _leftDir = left;
    }

    private void OnClickNext()
    {
        if (_isStart)
            return;
        _isStart = true;
        SimpleAudioManager.Instance.PlayVoice(SimpleAudioManager.VoiceType.Voice_09_take3);
        Run(Depart());
    }

    private Steps Depart()
    {
        yield return Wait.RealSeconds(AnnouncementSeconds);
        RunningData.MoveDirLeft = _leftDir;
        SceneController.Instance.NextScene(SceneId.TrainRunning);
    }

    // Once Next is pressed the start is on its way and fires after the announcement: leaving now would start the run
    // from whatever screen Back led to.
    private void OnClickBack()
    {
        if (!_isStart)
            SceneController.Instance.BackScene();
    }

    // Nor may the whole view open then, or it would stay open over the running screen, holding the camera.
    private void OnClickWholeView()
    {
        if (_isStart)
            return;
        _infoRootObj.Active = _buttonRootObj.Active = false;
        OpenWholeView(CloseDialogWholeView);
    }

    private void CloseDialogWholeView(object? result) => _infoRootObj.Active = _buttonRootObj.Active = true;

    private sealed record StationNameData(Widget _stationNameObj, RailLineData _railData);
}
