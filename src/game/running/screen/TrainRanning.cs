namespace Marbello.Game.Running;

/// <summary>The running screen. The train moves by itself; this shows how it fares and answers the player.</summary>
/// <remarks>It is built anew after each map move. What differs between kinds of run is in <see cref="RunMode"/>.</remarks>
public sealed partial class TrainRanning : FieldScreen
{
    /// <summary>The speed in km/h at which an engine's rods move as they were made.</summary>
    private const float NaturalRodSpeed = 50;

    private readonly RunMode _mode;
    private readonly RunSound _sound;
    private readonly AutoCamera _autoCamera;
    private readonly MapCrossing _crossing;
    private readonly CaptureScreenController _captureCtrl;
    private RunningTutorial? _tutorial;

    /// <summary>A stop, or the end of the run, is being dealt with.</summary>
    private bool _stopDialog;

    /// <summary>The map has nowhere for the train to stand, and the screen only says so.</summary>
    private bool _unplaced;

    public TrainRanning()
    {
        _mode = RunMode.Of(this);
        _sound = new(RunningData);
        _autoCamera = new(FieldCamera, Train);
        _crossing = new(this, _MapMoveRoot);
        _captureCtrl = Attach(new CaptureScreenController());
        _approach = new(this, RunningData is { StationHint: true, RunEventFlag: false });
        Score = new(RunningData.TravelInfoData?.point_uprate is { } factor and not 0 ? factor : 1);
    }

    /// <summary>As it is shown: rounded up to whole km/h.</summary>
    public int Speed => (int)MathF.Ceiling(Train.GetSpeed);

    public override void OnStart()
    {
        base.OnStart();
        Train.ResetData();
        Train.NotchMater = Lever;
        Lever.Speed = () => Train.GetSpeed;
        Lever.SetNotchMax(Train.GetMasterTrainData.mascon, Train.BulletTrain, backNotch: RunningData.FreeRunning);
        Lever.SetCanvasRectSize = _sceneSManager?.GetCanvasRect().Size ?? Screen.Size;
        if (_unplaced = !PlaceTrain())
        {
            StartPlace.Refuse();
            return;
        }
        HoldDailyChange();
        RunningData.DrawStopStationFlag = true;

        (FieldCamera.TrainRoot, FieldCamera.IsMoveleft) = (Train.CameraBaseObj2, RunningData.MoveDirLeft);
        FieldCamera.SetPosType(CameraManager.PosType.Train_01);
        FieldCamera.SetMoveStop(false);
        _captureCtrl.SetViewCamera = FieldCamera.GetMainCamera;
        _captureCtrl.OnStart();
        _captureCtrl.setTrainManager(Train);

        _mode.Start(Panel);
        InitDrawChange();
    }

    public override void OnShow()
    {
        if (_unplaced)
            return;
        Train.UpdateNext();
        Train.IsPause = false;
        if (Field.IsMapMove)
        {
            Lever.SetNotch(Train.BeforeNotch);
            _crossing.Arrive();
        }

        // The loop starts only when the fade is over.
        UpdateSpeedText();
        _NowStationRoot.UpdateNowStationText(Train, _mode);
    }

    public override void OnShowing()
    {
        if (_unplaced)
            return;
        if (IsFirstRun)
            (_tutorial = new(this, _tutorialRoot)).InitTutorial();
        else
            _mode.OnShowing();
    }

    public override void OnUpdate()
    {
        // A screen is updated until the next has faded in, and by then the field may be another map's.
        if (!IsLive || _unplaced)
            return;
        UpdateSpeedText();
        _branchSelector.UpdateBranchSelect(Train);
        MapMove();
        UpdateIsDontMoveOn();
        if (_mode.IsScored)
        {
            UpdatePointRunning();
            SaveAtDailyChange();
        }
        else
            UpdateFreeRunning();
        _mode.Update();
    }

    public override bool OnClickBackKey()
    {
        OnClickBackButton();
        return false;
    }

    // The running loop belongs to the sound manager, and would play on after this scene.
    protected override void Destroyed() => _sound.SoundRunTrainSE(0);

    private bool PlaceTrain()
    {
        if (!StartPlace.PlaceTrain(Field, RunningData))
            return false;
        if (StartPlace.IsResumed(Field, RunningData) && RunningData.PauseData._pointDir == Train.CurrentPointDir)
            Train.NextStopStationLayoutId = RunningData.PauseData._nextStopStationLayoutId;

        if (Field.IsMapMove)
            Train.SetDirMoveMap();
        else
            Train.SetDir(RunningData.MoveDirLeft);
        _pauseOk = Field.IsMapMove;
        Train.ShowTrain();
        return true;
    }

    private void InitDrawChange()
    {
        _FreeRuningDraw.Active = _autoButton.Active = _hideButton.Active = !_mode.IsScored;
        ShowStationSign(_mode.IsScored);
        if (!_mode.IsScored)
            return;
        InitRunningPoint();
        UpDataRemainingDictance();
    }

    private void UpdateSpeedText()
    {
        Panel.Speed = Speed;
        Train.SetAnimeSpeed(Speed / NaturalRodSpeed);
        _sound.SoundRunTrainSE(Train.IsPause || _stopDialog || Time.Scale <= 0 ? 0 : Speed);
    }

    private void MapMove()
    {
        _MapMoveBackRoot.Active = Train is { IsRailMapJoint: true, GetSpeed: < 0 };
        if (!_crossing.Update())
            return;
        _mode.OnMapMove();
        RunningData.TravelInfoData?.park_point_stock = Score.WholePoints;
        SceneController.Instance.NextScene(SceneId.MapLoading);
    }

    private void UpdateFreeRunning()
    {
        if (FieldCamera._isTouchStart)
            _HideObj.Active = true;
        if (_NowStationRoot.Active)
            _NowStationRoot.UpdateNowStationText(Train, _mode);
        UpdateCheckHorn();
        _autoCamera.Update();
    }

    private void UpdateCheckHorn() => _HornButton.Interactable = !Train.CurrentRailData.IsStationTrack && !_sound.IsHornSounding;
}
