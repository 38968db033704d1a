/*
 * Adapts the running screen to a distance event. Start takes the total so far from the event
 * record, and UpdateRunning keeps its label up to date while the run goes on. Passing a station,
 * stopping and pausing each lead to a report: a pass and a pause are posted here, while a stop is
 * handed to the bonus dialog, whose closing returns to the screen.
 */
namespace Marbello.Game.Running;

/// <summary>A distance event: run points as in a point run, and a total distance that grows from run to run.</summary>
public sealed class DistanceEventMode(TrainRanning screen) : EventMode(screen)
{
    private readonly FigureLabel _totalDictanceText = new("TotalDistanceText");
    /// <summary>
    /// Real station names to the numbered names shown during the event.
    /// </summary>
    private readonly Dictionary<string, string> _eventDistanceStationNames = [];

    public override void Start(RunPanel panel)
    {
        base.Start(panel);
        panel.WithPoints(Kit.Icon(Icons.StarFilled, Theme.Amber, 26)).WithLine("累計", _totalDictanceText, "m");
        (Train.EventDistanceFlag, Train.PassCallback) = (true, EventDistancePassConnect);
        Screen.Score.TotalDictance = CurrentEvent.Record.event_value;
        // Called once by hand so that the label shows the stored total before the first scored
        // frame.
        UpdateRunning();
        foreach (var (index, station) in CurrentEvent.Stations.Index())
        {
            // A repeated name keeps its first number, but still uses up a place: stations A, B, A,
            // C become 1, 2 and 4.
            _eventDistanceStationNames.TryAdd(station.name, $"駅{index + 1}");
            Log.Info($"イベント距離 駅名【{station.name}】");
        }
    }

    /// <summary>
    /// Rounded down, so 1234.9 shows as 1234 and a metre counts only when it is complete.
    /// </summary>
    public override void UpdateRunning() => _totalDictanceText.Value = MathF.Floor(Screen.Score.TotalDictance);

    /// <summary>
    /// A station outside the event keeps its own name.
    /// </summary>
    public override string DisplayName(string stationName) =>
        _eventDistanceStationNames.GetValueOrDefault(stationName, stationName);

    public override void ReportStop(DialogStopBonus.OpenParam stop)
    {
        var record = new DialogEventDistanceStopBonus.OpenParam(
            stop._runningPoint, stop._stopMeanSpeed, stop._stopDistance, stop._vehicleNum, (int)stop._distance, stop._rail_id,
            NextStationId);
        DialogController.Instance.CreateDialog(DialogId.DialogEventDistanceStopBonus, record, Screen.StopBonusDialogClose);
        Train.AddRemainingDictance(0);
    }

    public override void ShowResult(DialogStopBonus.CloseParam bonus) => DialogController.Instance.CreateDialog(
        DialogId.DialogEventDistanceResult, bonus._nextDistanceDialogObj, Screen.ResultDialogClose);

    /// <summary>
    /// The distance run travels in event_value; the body's separate distance stays 0.
    /// </summary>
    public override void PostPause() => new APIEventPause(PauseBody()).OnReply(Screen.ConnectPauseSucsess).Send();

    // The server has counted the distance of the pause, and the resumed run shows the total from there.
    public override void OnSaved() => CurrentEvent.Record.event_value += Train.RunningDictance;

    /// <summary>
    /// Sent without a reply handler, so the run goes on without waiting for the server.
    /// </summary>
    private void EventDistancePassConnect() => new APIEventPass(new()
    {
        map_id = Run.MapId,
        set_id = Run.FormationIndex,
        event_id = CurrentEvent.Id,
        station_id = NextStationId,
        rail_id = Train.CurrentLineIndex,
        travel_play_id = PlayId,
    }).Send();
}
