/*
 * Connects a time-table run to the running screen. The constructor hands the clock text, the
 * lever, the train and the screen's callbacks to TimeTableEvent, and the overrides then pass on
 * stops, passes, pauses and map changes. The elapsed time is kept in Run.PauseData, so that it
 * outlives this object when the train changes maps. Start also settles which way the train faces,
 * depending on whether the run is resumed, comes from another map or is new.
 */
using static Marbello.Game.GameData.GlobalTextId;

namespace Marbello.Game.Running;

/// <summary>A time-table run. <see cref="TimeTableEvent"/> does the work, and this tells it what happens on the screen.</summary>
public sealed class TimeTableMode : EventMode
{
    /// <summary>The <c>base_dir</c> of a station whose outward trains run toward the lower points of its line.</summary>
    private const int AgainstPoints = 1;

    /// <summary>
    /// Created by its initialiser, which runs before the constructor body needs its TimeText.
    /// </summary>
    private readonly SectionClock _clock = new();
    private readonly TimeTableEvent _eventTimeTable;

    public TimeTableMode(TrainRanning screen) : base(screen) =>
        _eventTimeTable = screen.Attach(new TimeTableEvent
        {
            SetEentTimerText = _clock.TimeText,
            SetNotchManager = screen.Lever,
            SetTrainManager = Train,
            CloseCallback = screen.ResultDialogClose,
            ConnectPauseSucsessBack = screen.ConnectPauseSucsess,
        });

    public override string BackQuestion => GlobalText.Get(TRAIN_RUNNING.NEXT_PLAY_DIALOG);

    public override string BudgetEndText => BackQuestion + GlobalText.Get(TRAIN_RUNNING.NEXT_NO_REMAINING_NEXT);

    /// <summary>
    /// Read afresh each time, since the flag in the run's data can change during the run.
    /// </summary>
    public override bool AcceptsStop => Run.DrawStopStationFlag;

    public override void Start(RunPanel panel)
    {
        base.Start(panel);
        panel.Add(_clock);
        Train.PassCallback = EventTimeTablePassConnect;

        // The flag may be left over from another kind of run, which never clears it.
        Run.MoveMapFlag &= Screen.Field.IsMapMove;
        _eventTimeTable.Initialize();
        // A resumed run takes its direction from the pause, and a new one from the time table.
        // After a map change neither applies, and the direction is left alone.
        if (StartPlace.IsResumed(Screen.Field, Run))
            FaceAsPaused();
        else if (!Screen.Field.IsMapMove)
            FaceAlongTheLine();
    }

    public override void OnShowing()
    {
        // The time table opens for the player at the start, but not again on each map the train
        // moves on to.
        if (!Screen.Field.IsMapMove)
            _eventTimeTable.OpenTimeTableDialog();
    }

    public override void Update()
    {
        // OnStop halts the timer, and the first frame with any speed releases it. This comes
        // before the timer update, so that frame already counts. During a pause the timer is not
        // advanced.
        if (Screen.Speed != 0)
            _eventTimeTable.StopTimerFlag = false;
        if (!Train.IsPause)
            _eventTimeTable.IsTimerUpdate();
    }

    public override void OnStop() => _eventTimeTable.StopTimerFlag = true;

    public override void ReportStop(DialogStopBonus.OpenParam stop)
    {
        // The figures of the stop are not used: the event posts the stop itself, and the screen is
        // released without a bonus dialog.
        _eventTimeTable.StopConnect();
        Screen.ReleaseStop();
    }

    public override bool HandleTrackEnd() => _eventTimeTable.UpdateIsDontMoveOn();

    public override void OnMapMove()
    {
        // The flag tells the next map's Start that the run goes on; that Start clears it if the
        // field was not entered by a map move.
        Run.MoveMapFlag = true;
        SaveClock();
    }

    public override void PostPause() => _eventTimeTable.PauseConnect();

    // The next run begins at the last station, not on the spot.
    public override void OnSaved()
    {
        Run.Pause = false;
        // The time is not saved while SelectTrainFlag is set.
        if (!_eventTimeTable.SelectTrainFlag)
            SaveClock();
    }

    private void EventTimeTablePassConnect() => _eventTimeTable.PassStation();

    /// <summary>
    /// Replaces only the elapsed time and keeps the rest of the pause data.
    /// </summary>
    private void SaveClock() => Run.PauseData = Run.PauseData with { _elapsedTime = _eventTimeTable.GetElapsedTime };

    private void FaceAsPaused()
    {
        Train.CurrentPointDir = Run.PauseData._pointDir;
        Train.NextStopStationLayoutId = Run.PauseData._nextStopStationLayoutId;
        // AcceptsStop reads this flag, so the resumed train can stop at once.
        Run.DrawStopStationFlag = true;
    }

    private void FaceAlongTheLine()
    {
        // Without a known last station the direction stays as it is.
        if (CurrentEvent.Station(Run.TravelInfoData?.last_pass_station_id ?? 0) is not { } station)
            return;
        var isReturn = Run.EventTimeTableInfoData?._last_direction_id == GameDefs.EVENT_TABLE_DIRE_RETURN;
        // The two signs multiply: with a base_dir of 1 an outward train gets -1 and a returning
        // one 1; with another base_dir it is the reverse.
        Train.CurrentPointDir = (station.base_dir == AgainstPoints ? -1 : 1) * (isReturn ? -1 : 1);
    }
}
