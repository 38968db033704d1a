using static Marbello.Game.GameData.GlobalTextId;

namespace Marbello.Game.Running;

// Leaving a run: by Back, or at the end of the track. A scored run is saved, to be resumed from the formation selection.
public sealed partial class TrainRanning
{
    /// <summary>The run has begun to count, so leaving it must save it.</summary>
    private bool _pauseOk;

    /// <summary>The tutorial, the approach to a map joint and the joint itself leave no way back.</summary>
    /// <remarks>
    /// So do a stop that is being dealt with and a pause already sent: Back would save the points that the stop posts a
    /// second time, or send a pause for a run that the server has closed, and the server would refuse either. So does
    /// the back question while it is open or on its way out, since its answer comes only after its close, and the pause
    /// that the time table's result sends to change train, while it is answered and the screen fades out: a second
    /// question answered yes would send a second pause, and the refusal would throw the player out to the title.
    /// </remarks>
    private bool IsBackBarred => _tutorial is not null || Field.IsMapMove || Train.IsRailMapJoint || _stopDialog || _backAsked
        || ConnectionManager.Instance.IsConnectAPI<APIEventTimeTablePause>();

    /// <summary>The back question is open, or closing with its answer still to come.</summary>
    private bool _backAsked;

    /// <summary>Whether the run is on its way: from the running screen or across a map move, until it is saved.</summary>
    private static bool IsRunUnderWay() => SceneController.Instance.CurrentSceneId is SceneId.TrainRunning or SceneId.MapLoading;

    public void ConnectPauseSucsess(ResponseBase? reply)
    {
        // The run is saved, and ends when the screen has gone.
        _stopDialog = true;
        if (RunningData.RunEventFlag)
            CloseDialogTravelStateSave(null);
        else
            DialogOK.Tell(GlobalText.Get(TRAIN_RUNNING.TRAVEL_STATE_SAVE), CloseDialogTravelStateSave, "走行を中断", closeAll: false);
    }

    private void OnClickBackButton()
    {
        if (IsBackBarred)
            return;

        if (!_mode.IsScored)
        {
            DialogController.Instance.CloseDialog(closeEffect: false);
            Train.IsPause = true;
            DialogController.Instance.CreateDialog(DialogId.DialogFreeBack, null, CloseDialogFreeBack, startEffect: false);
        }
        else if (_pauseOk)
        {
            Train.IsPause = _backAsked = true;
            DialogYesNo.Ask(_mode.BackQuestion, CloseDialogBack, GlobalText.Get(TRAIN_RUNNING.BACK_TRAIN_SELECT));
        }
        else
        {
            SceneController.Instance.BackScene();
        }
    }

    private void CloseDialogFreeBack(object? result)
    {
        if (result is DialogFreeBack.CloseParam { _result: DialogBase.CloseResult.NG })
            Train.IsPause = false;
    }

    private void CloseDialogBack(object? result)
    {
        _backAsked = false;
        if (DialogYesNo.IsYes(result))
            ConnectPause();
        else if (DialogYesNo.IsNo(result))
            Train.IsPause = false;
    }

    private void UpdateIsDontMoveOn()
    {
        if (!Train.IsDontMoveOn || _stopDialog)
            return;
        _stopDialog = true;
        if (_mode.HandleTrackEnd())
            return;
        SimpleAudioManager.Instance.StopSE();
        var title = GlobalText.Get(TRAIN_RUNNING.STOP_TITLE);
        DialogOK.Tell(GlobalText.Get(TRAIN_RUNNING.STOP_INFO), CloseDialogDontMove, title, closeAll: false);
    }

    private void CloseDialogDontMove(object? result)
    {
        if (_mode.IsScored)
        {
            Train.IsDontMoveOn = false;
            ConnectPause();
        }
        else
        {
            SceneController.Instance.BackScene(SceneId.RunTrainSelect);
        }
    }

    private void ConnectPause()
    {
        Train.IsPause = _stopDialog = true;
        _mode.PostPause();
    }

    private void CloseDialogTravelStateSave(object? result)
    {
        if (!Train.IsDontMoveOn)
        {
            (RunningData.Pause, RunningData.PauseData) = (true, SavedSpot());
            Train.railStopflag = false;
            _mode.OnSaved();
        }
        var queue = ConnectionManager.Instance;
        queue.HoldsDailyChange = null;
        if (!queue.ShowHeldReLogin())
            SceneController.Instance.BackScene(SceneId.RunTrainSelect);
    }

    /// <summary>Holds the daily change back in a scored run, until the run is saved.</summary>
    private void HoldDailyChange() => ConnectionManager.Instance.HoldsDailyChange = _mode.IsScored ? IsRunUnderWay : null;

    /// <summary>
    /// Once the day has changed under the run, saves it as Back would, as soon as nothing else is under way: a train
    /// that runs into a station may stop there, and a stop is posted and its chain ends first. The title that follows
    /// would otherwise lose what the run has earned (lost data).
    /// </summary>
    private void SaveAtDailyChange()
    {
        var queue = ConnectionManager.Instance;
        if (!queue.IsDailyChangeHeld || IsBackBarred || IsRunningIntoStation || queue.IsBusy
            || DialogController.Instance.OpenDialogNum() > 0)
            return;
        if (_pauseOk)
        {
            ConnectPause();
            return;
        }

        // The run has not begun to count, and Back would leave it without a save.
        Train.IsPause = _stopDialog = true;
        queue.HoldsDailyChange = null;
        queue.ShowHeldReLogin();
    }

    /// <summary>The train is moving on a station's track, where it may yet stop.</summary>
    private bool IsRunningIntoStation => Train.CurrentRailData.IsStationTrack && Speed != 0;

    /// <summary>A train on a buffer stop is drawn back to the piece before it.</summary>
    private PauseData SavedSpot()
    {
        var (rail, line, point, position) = Train.railStopflag
            ? (Train.BeforeRailData, Train.BeforeCurrentLineIndex, Train.BeforeCurrentPointIndex, Train.BackUpRailData)
            : (Train.CurrentRailData, Train.CurrentLineIndex, Train.CurrentPointIndex, Train.GetPosition);
        return RunningData.PauseData with
        {
            _mapId = Map.MapId,
            _layoutId = rail.LayoutId,
            _lineIndex = line,
            _pointIndex = point,
            _pointDir = Train.CurrentPointDir,
            _pos = position,
            _nextStopStationLayoutId = Train.NextStationRailData?.LayoutId ?? 0,
        };
    }
}
