/*
 * Each frame of a scored run, UpdatePointRunning looks for a station stop, then for the end of the
 * distance, and otherwise earns points. A stop goes from TrainStaitionStop through the effect
 * dialog to the mode or the tutorial, and EndStopChain lets the train go on. An exhausted distance
 * leads through a message to ConnectPause instead. _stopDialog is set through both, so that
 * neither starts twice or over the other.
 */
namespace Marbello.Game.Running;

// The frame of a scored run, and the chain of dialogs after a stop.
public sealed partial class TrainRanning
{
    private readonly StationApproach _approach;

    public RunScore Score { get; }

    /// <summary>Forgets the approach to a station, and gives the lever back.</summary>
    public void InitStopSpeedBounus()
    {
        Score.ClearSamples();
        Lever.IsTouchOK = true;
    }

    /// <summary>Lets the train go on to the next station.</summary>
    public void ReleaseStop()
    {
        _stopDialog = false;
        Train.ResultEndInit();
    }

    public void StopBonusDialogClose(object? result)
    {
        // A bonus leads on to the result dialog, which keeps the chain open; without one the chain
        // ends here.
        if (result is DialogStopBonus.CloseParam bonus)
            _mode.ShowResult(bonus);
        else
            EndStopChain();
        Lever.IsTouchOK = true;

        // An ended chain has found the next station already.
        if (_stopDialog)
            Train.ResetNextStation();
    }

    public void ResultDialogClose(object? result)
    {
        if (_tutorial is null)
            EndStopChain();
        else
            _tutorial.OnResultClosed();
    }

    private void UpdatePointRunning()
    {
        // Speed is rounded up, so 0.2 km/h counts as 1 and is no stop yet, while -0.5 counts as 0.
        if (!_stopDialog && Train.IsStopStationPossible && Speed == 0)
        {
            SimpleAudioManager.Instance.StopSE();
            // A stop that the mode does not accept ends the frame here, before the distance and
            // the tutorial are looked at.
            if (!_mode.AcceptsStop)
                return;
            TrainStaitionStop();
        }

        // After a stop in this same frame RemainingEnd returns at once, so the stop is dealt with
        // before the end of the distance.
        if (Train.RemainingDictance <= 0)
            RemainingEnd();
        else if (!Train.IsPause)
            UpdateRunning();
        _tutorial?.Update();
    }

    private void UpdateRunning()
    {
        // While the tutorial is practising, no points or approach are counted, but the sign and
        // the distance go on.
        var practising = _tutorial is { IsPractising: true };
        _NowStationRoot.UpdateNowStationText(Train, _mode);
        if (!practising)
            UpdateRunningPoint();
        UpDataRemainingDictance();
        if (!practising)
            _approach.StopSpeedBounus();
        _mode.UpdateRunning();
    }

    /// <summary>Takes over the points that a pause or a map move has carried.</summary>
    private void InitRunningPoint()
    {
        Score.Restart(RunningData.TravelInfoData?.park_point_stock ?? 0);
        // Cleared once taken, or the next call, at the end of a stop, would add the same points
        // again.
        RunningData.TravelInfoData?.park_point_stock = 0;
        Panel.Points = Score.WholePoints;
    }

    private void UpdateRunningPoint()
    {
        if (Score.UpdateRunningPoint(Time.Delta, Train.GetSpeed, Map.Get1mDistance, earns: !Train.IsRailMapJoint))
            (Panel.Points, Panel.PointRate) = ((int)Score.Points, Score.Rate);
        else if (!_pauseOk)
            (RunningData.Pause, _pauseOk) = (false, true);
    }

    /// <summary>
    /// The cast drops the fraction: 0.7 reads 0, though the run goes on until the distance itself
    /// is used up.
    /// </summary>
    private void UpDataRemainingDictance() => Panel.Remaining = (int)Train.RemainingDictance;

    private void TrainStaitionStop()
    {
        _stopDialog = true;
        _mode.OnStop();
        Lever.SetNotch(GameDefs.NOTCH_BRAKE);
        Lever.IsTouchOK = false;
        // The figures are taken now and travel through the dialogs, since EndStopChain restarts
        // the score.
        var stop = new DialogStopBonus.OpenParam(
            Score.WholePoints,
            Score.MeanSpeed,
            Train.NextStationDistance,
            Train.GetPassengerVehicle,
            Train.RunningDictance,
            Train.CurrentLineIndex);
        DialogController.Instance.CloseDialogAll();
        DialogController.Instance.CreateDialog(
            DialogId.DialogStopEffect, stop, StopEffectDialogClose, startEffect: false, bg: false);
    }

    private void StopEffectDialogClose(object? result)
    {
        // The effect dialog hands the stop record back on closing; without it there is nothing to
        // report.
        if (result is not DialogStopEffect.CloseParam { _openParam: DialogStopBonus.OpenParam stop })
            EndStopChain();
        else if (_tutorial is null)
            _mode.ReportStop(stop);
        else
            _tutorial.OnStopped(stop);
    }

    private void EndStopChain()
    {
        InitRunningPoint();
        InitStopSpeedBounus();
        // This comes last because it clears _stopDialog, after which the next stop can be taken.
        ReleaseStop();
    }

    private void RemainingEnd()
    {
        if (_stopDialog)
            return;
        _stopDialog = true;
        SimpleAudioManager.Instance.StopSE();
        // UpdateRunning is passed over once the distance is used up, so the last figure is shown
        // from here.
        UpDataRemainingDictance();
        SimpleAudioManager.Instance.PlayVoice(SimpleAudioManager.VoiceType.Voice_10_take2);
        DialogOK.Tell(_mode.BudgetEndText, CloseDialogRemainingEnd, closeAll: false);
    }

    private void CloseDialogRemainingEnd(object? result) => ConnectPause();
}
