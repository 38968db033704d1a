namespace Marbello.Game.Running;

/// <summary>What sets one kind of run apart on the running screen. Left as it is, this is a free run.</summary>
public class RunMode(TrainRanning screen)
{
    /// <summary>Points are counted, the budget is spent and stops are judged.</summary>
    public virtual bool IsScored => false;

    /// <summary>The question before the player leaves the run.</summary>
    public virtual string BackQuestion => GlobalText.Get(GlobalTextId.TRAIN_RUNNING.BACK_TRAIN_SELECT_INFO);

    public virtual string BudgetEndText => GlobalText.Get(GlobalTextId.TRAIN_RUNNING.NEXT_NO_REMAINING)
        + (Screen.Score.Points > 0 ? GlobalText.Get(GlobalTextId.TRAIN_RUNNING.NEXT_NO_REMAINING_NEXT) : "");

    /// <summary>A standstill near the next station's mark counts as a stop.</summary>
    public virtual bool AcceptsStop => true;

    protected TrainRanning Screen => screen;
    protected TrainManager Train => screen.Train;
    protected UserRunningData Run => screen.RunningData;
    protected string PlayId => Run.TravelInfoData?.travel_play_id ?? "";

    public static RunMode Of(TrainRanning screen) => screen.RunningData switch
    {
        { FreeRunning: true } => new RunMode(screen),
        { RunEventFlag: true, EventInfo.event_type: GameDefs.EVENT_TYPE_DISTANCE } => new DistanceEventMode(screen),
        { RunEventFlag: true, EventInfo.event_type: GameDefs.EVENT_TYPE_STAMP_RALLY } => new StampRallyMode(screen),
        { RunEventFlag: true, EventInfo.event_type: GameDefs.EVENT_TYPE_TIME_TABLE } => new TimeTableMode(screen),
        _ => new TravelMode(screen),
    };

    /// <summary>Once the train is placed: fits out the panel and hooks into the train.</summary>
    public virtual void Start(RunPanel panel) { }

    /// <summary>The screen has faded in, outside the first lesson.</summary>
    public virtual void OnShowing() { }

    /// <summary>At the end of every frame.</summary>
    public virtual void Update() { }

    /// <summary>In every frame in which a scored run is under way.</summary>
    public virtual void UpdateRunning() { }

    public virtual string DisplayName(string stationName) => stationName;

    /// <summary>The train has stopped at a station.</summary>
    public virtual void OnStop() { }

    /// <summary>The stop effect has closed: scores and posts the stop.</summary>
    public virtual void ReportStop(DialogStopBonus.OpenParam stop) { }

    /// <summary>The stop bonus has closed: shows the result.</summary>
    public virtual void ShowResult(DialogStopBonus.CloseParam bonus) { }

    /// <summary>The train can go no further. False leaves it to the screen to end the run.</summary>
    public virtual bool HandleTrackEnd() => false;

    /// <summary>The train is about to leave this map.</summary>
    public virtual void OnMapMove() { }

    /// <summary>Saves the run on the server, and then calls <see cref="TrainRanning.ConnectPauseSucsess"/>.</summary>
    public virtual void PostPause() { }

    /// <summary>The spot has been written to the run's record.</summary>
    public virtual void OnSaved() { }
}
