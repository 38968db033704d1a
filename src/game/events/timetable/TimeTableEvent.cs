using System.Diagnostics.CodeAnalysis;

namespace Marbello.Game.Events;

/// <summary>Runs a time table on the running screen: counts each section down, and moves on from station to station.</summary>
/// <remarks>Stations are numbered from 1, and the entry of station k describes the section from k to k + 1.</remarks>
public sealed partial class TimeTableEvent : Component
{
    private const int FirstStationId = 1;

    private static readonly Color RedLine = new(1, 0, 0);

    private readonly UserRunningData _userRunningData = CurrentEvent.Run;
    private readonly EventTimeTableDataList _line = CurrentEvent.Run.EventTimeTableInfoData ??= new();
    private readonly Label _timeCountText;
    private readonly NotchMater _notchManager;
    private readonly TrainManager _trainManager;
    private MasterEventStationName? _nextStation;
    private Countdown _countdown;
    private float _targetTimeSeconds;
    private int _direction;

    /// <summary>Where the section under way began, or the one just run.</summary>
    private int _startStationId;

    public required Label SetEentTimerText { [MemberNotNull(nameof(_timeCountText))] init => _timeCountText = value; }
    public required NotchMater SetNotchManager { [MemberNotNull(nameof(_notchManager))] init => _notchManager = value; }
    public required TrainManager SetTrainManager { [MemberNotNull(nameof(_trainManager))] init => _trainManager = value; }

    private bool _isStopTimer = true;
    private float _elapsedTime;
    private bool _selectTrain;
    private Action<object?>? _closeCallback;
    private Action<ResponseBase?>? _connectPauseSucsessBack;

    public bool StopTimerFlag { get => _isStopTimer; set => _isStopTimer = value; }

    /// <summary>The seconds since the section began.</summary>
    public float GetElapsedTime { get => _elapsedTime; private set => _elapsedTime = value; }

    /// <summary>A result is open, and the next section has not begun.</summary>
    public bool SelectTrainFlag { get => _selectTrain; private set => _selectTrain = value; }

    /// <summary>Ends a stop or a pass on the running screen.</summary>
    public Action<object?>? CloseCallback { private get => _closeCallback; set => _closeCallback = value; }

    public Action<ResponseBase?>? ConnectPauseSucsessBack
    {
        private get => _connectPauseSucsessBack;
        set => _connectPauseSucsessBack = value;
    }

    private ResponseTravelStart.TravelInfo Travel => _userRunningData.TravelInfoData ??= new();

    private bool IsOutward => _direction != GameDefs.EVENT_TABLE_DIRE_RETURN;

    /// <summary>The station reached or passed last.</summary>
    private int StationId
    {
        get => Math.Max(FirstStationId, _line._eventStartData.last_pass_station_id);
        set => Travel.last_pass_station_id = _line._eventStartData.last_pass_station_id = value;
    }

    private int NextStationId => Math.Clamp(StationId + (IsOutward ? 1 : -1), FirstStationId, _line._stationDataDic.Count);

    /// <summary>Sets up the section that begins at the last station.</summary>
    public void Initialize()
    {
        _trainManager.EventTimeTableFlag = true;
        _direction = Math.Max(GameDefs.EVENT_TABLE_DIRE_OUTWARD, Travel.last_direction_id);
        GetElapsedTime = TakeSavedTime();
        _startStationId = StationId;
        _targetTimeSeconds = SectionBetween(StationId, NextStationId).target_time;
        _trainManager.TargetStation = _nextStation = CurrentEvent.Station(NextStationId);
        DrawCountdown();
        _userRunningData.DrawStopStationFlag = false;
    }

    public void IsTimerUpdate()
    {
        if (StopTimerFlag)
            return;
        GetElapsedTime += Time.Delta;
        DrawCountdown();
        if (_trainManager.NextStationRailData is { } next && next.LayoutId == _nextStation?.layout_id)
            _userRunningData.DrawStopStationFlag = true;
    }

    /// <summary>A dead stop on the next station's rails counts as running past it. Tells whether that was the case.</summary>
    public bool UpdateIsDontMoveOn()
    {
        if (_nextStation?.layout_id != _trainManager.CurrentRailData.LayoutId)
            return false;
        if (!_passFlag)
            _trainManager.StopLineExceed();
        return true;
    }

    public void OpenTimeTableDialog() => DialogController.Instance.CreateDialog(
        DialogId.DialogTimeTableEvent,
        new DialogTimeTableEvent.OpenParam { _rialTime = true },
        _ => (_notchManager.IsTouchOK, _trainManager.IsPause) = (true, false));

    private EventTimeTableStationData SectionBetween(int stationId, int neighbourId) =>
        _line._stationDataDic[Math.Min(stationId, neighbourId)];

    /// <summary>The clock of a section that was left by a pause or a change of map. It is handed over once.</summary>
    private float TakeSavedTime()
    {
        var (run, saved) = (_userRunningData, _userRunningData.PauseData);
        if (!run.Pause && !run.MoveMapFlag)
            return 0;
        (run.PauseData, run.MoveMapFlag) = (saved with { _elapsedTime = 0 }, false);
        return MathF.Max(0, saved._elapsedTime);
    }

    private void DrawCountdown()
    {
        _countdown = new(_targetTimeSeconds - GetElapsedTime);
        (_timeCountText.Text, _timeCountText.Color) = (_countdown.Text, _countdown.IsRed ? RedLine : Color.White);
    }

    private void CountUpdate() => (_startStationId, StationId) = (StationId, NextStationId);

    private void TurnRound()
    {
        _userRunningData.MoveDirLeft = !_userRunningData.MoveDirLeft;
        _trainManager.CurrentPointDir = -_trainManager.CurrentPointDir;
        Travel.last_direction_id = _direction = IsOutward ? GameDefs.EVENT_TABLE_DIRE_RETURN : GameDefs.EVENT_TABLE_DIRE_OUTWARD;
        foreach (var section in _line._stationDataDic.Values)
            (section.error_range, section.new_record_error_range) = (0, false);
    }
}
