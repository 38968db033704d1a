namespace Marbello.Game.Events;

// Stops, passes and pauses: what the server is told, and what follows from its answers.
public sealed partial class TimeTableEvent
{
    /// <summary>The clock that is reported for a train that has run past the terminus.</summary>
    private const float OverrunTime = 999_999;

    /// <summary>A station that the train has run past is being reported.</summary>
    private bool _passFlag;

    private EventTimeTableStationData SectionJustRun => SectionBetween(_startStationId, StationId);

    private string ElapsedText => FormattableString.Invariant($"{GetElapsedTime:0.00}");

    public void StopConnect()
    {
        var points = EventScoring.TimeTablePoints(_countdown.Error);
        _line._eventResultData.event_point = Math.Abs(points);
        _line._eventResultData.just_stop = EventScoring.IsJustStop(_countdown.Error);
        if (!_passFlag)
            CountUpdate();
        _passFlag = false;

        new APIEventTimeTableStop(new()
        {
            set_id = _userRunningData.FormationIndex,
            map_id = _userRunningData.MapId,
            event_id = CurrentEvent.Id,
            event_point = points,
            station_id = IsOutward ? StationId : _startStationId,
            section_id = _line._stationDataDic[StationId].section_id,
            elapsed_time = ElapsedText,
            distance = _trainManager.RunningDictance,
            direction = _direction,
            travel_play_id = Travel.travel_play_id,
            rail_id = _trainManager.CurrentLineIndex,
        }).OnSuccess(OpenResultDialog).Send();
    }

    public void PassStation()
    {
        _passFlag = true;
        CountUpdate();
        if (NextStationId == StationId)
        {
            StopBeyondTerminus();
            return;
        }

        new APIEventTimeTablePass(new()
        {
            set_id = _userRunningData.FormationIndex,
            map_id = _userRunningData.MapId,
            event_id = CurrentEvent.Id,
            section_id = SectionJustRun.section_id,
            station_id = StationId,
            travel_play_id = Travel.travel_play_id,
            rail_id = _trainManager.CurrentLineIndex,
        }).OnSuccess(PassConnectiong).Send();
    }

    public void PauseConnect()
    {
        new APIEventTimeTablePause(new()
        {
            set_id = _userRunningData.FormationIndex,
            map_id = _userRunningData.MapId,
            event_id = CurrentEvent.Id,
            station_id = StationId,
            section_id = _line._stationDataDic[StationId].section_id,
            elapsed_time = ElapsedText,
            distance = _trainManager.RunningDictance,
            direction = _direction,
            travel_play_id = Travel.travel_play_id,
            rail_id = _trainManager.CurrentLineIndex,
        }).OnReply(reply => ConnectPauseSucsessBack?.Invoke(reply)).Send();
        Travel.last_direction_id = _direction;
    }

    // It counts as late even before the target time. The clock is drawn at once, or it would go on showing the time
    // left of the moment before while the report and its result give the train the full lateness.
    private void StopBeyondTerminus()
    {
        (_trainManager.IsPause, StopTimerFlag) = (true, true);
        GetElapsedTime = OverrunTime;
        DrawCountdown();
        _trainManager.PassStationInit();
        StopConnect();
    }

    private void PassConnectiong()
    {
        // The pass is the result of the section that ends at the station passed. On the outward run the entry of that
        // station is the next section's, which the stop that follows would overwrite, so the pass would be lost.
        var section = SectionJustRun;
        (section.error_range, section.sign, section.penalty) = (EventScoring.MAX_ELAPSED_TIME, 0, 1);
        section.new_record_error_range = EventScoring.IsPassRecord(_line._eventTimeTableData.clear_count);
        CloseCallback?.Invoke(null);
        _passFlag = false;
        Initialize();
        _trainManager.UpdateNext();
    }

    private void OpenResultDialog(ResponseEventTimeTableStop reply)
    {
        var (section, endsLine) = (SectionJustRun, reply.event_result.end_flg);
        SelectTrainFlag = true;

        // The row shows the section's last result: a pass mark left from an earlier trip would call this stop a pass.
        (section.error_range, section.sign, section.penalty) = (_countdown.Error, _countdown.IsLate ? 0 : 1, 0);
        section.new_record_error_range = reply.event_result.new_record_error_range_station;
        if (endsLine)
            TurnRound();

        var result = new DialogTimeTableEventResult.OpenParam
        {
            changeTrainButtonDraw = !endsLine,
            coalBack = PauseConnect,
            nowStationIndex = section.station_id,
            errorRange = _countdown.Error,
            sign = section.sign,
        };
        DialogController.Instance.CreateDialog(
            DialogId.DialogTimeTableEventResult, result, endsLine ? DialogCloseFinalStation : CloseDialog);
        _trainManager.AddRemainingDictance(0);
    }

    private void DialogCloseFinalStation(object? param)
    {
        if (param is not DialogTimeTableEventResult.CloseParam closed)
            return;
        var final = new DialogTimeTableEventResult.OpenParam
        {
            fialResultFlag = true,
            coalBack = PauseConnect,
            nowStationIndex = closed.nowStationIndex,
        };
        DialogController.Instance.CreateDialog(DialogId.DialogTimeTableEventResult, final, CloseDialog);
    }

    private void CloseDialog(object? param)
    {
        if (param is DialogTimeTableEventResult.CloseParam { _result: DialogBase.CloseResult.OK })
        {
            SelectTrainFlag = false;
            OpenTimeTableDialog();
            Initialize();
            _trainManager.ResultEndInit();
        }
        _trainManager.IsDontMoveOn = false;
        CloseCallback?.Invoke(null);
    }
}
