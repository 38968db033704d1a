/*
 * Reports a point run to the server while the train moves. UpdateRunning compares the rail piece
 * under the train with the one last seen, and sends a pass for each newly entered station piece
 * once the train has left the station it started in. Start must run first, as it sets both fields
 * that this check reads. Stops, the result and a pause are passed on to dialogs or a request,
 * whose replies go back to the screen.
 */
namespace Marbello.Game.Running;

/// <summary>A point run: every station entered is reported, and every stop earns park points.</summary>
public sealed class TravelMode(TrainRanning screen) : RunMode(screen)
{
    /// <summary>
    /// The piece seen at the last check, so that a piece is handled once and not on every update.
    /// </summary>
    private RailLineData? _beforeRailData;

    /// <summary>The train has not yet left the station at which the run started, which is not reported.</summary>
    private bool _stationPass;

    public override bool IsScored => true;

    public override void Start(RunPanel panel)
    {
        panel.WithBudget().WithPoints();
        (_beforeRailData, _stationPass) = (Train.CurrentRailData, Train.CurrentRailData.IsStationTrack);
    }

    public override void UpdateRunning() => CheckPassStation();

    public override void ReportStop(DialogStopBonus.OpenParam stop)
    {
        DialogController.Instance.CreateDialog(DialogId.DialogStopBonus, stop, Screen.StopBonusDialogClose);
        Train.AddRemainingDictance(0);
    }

    public override void ShowResult(DialogStopBonus.CloseParam bonus) =>
        DialogController.Instance.CreateDialog(DialogId.DialogRunResult, bonus._nextDialogObj, Screen.ResultDialogClose);

    public override void PostPause() => new APITravelPause(new()
    {
        map_id = Run.MapId,
        set_id = Run.FormationIndex,
        distance = Train.RunningDictance,
        park_point = Screen.Score.WholePoints,
        train_position = new() { x = Train.GetPosition.X, y = Train.GetPosition.Y, z = Train.GetPosition.Z },
        travel_play_id = PlayId,
    }).OnReply(Screen.ConnectPauseSucsess).Send();

    private void CheckPassStation()
    {
        var rail = Train.CurrentRailData;
        if (rail == _beforeRailData)
            return;
        _beforeRailData = rail;
        // Stays true only while every piece since the start has been station track, and cannot
        // turn true again. Starting on station A, then plain track, then B: true, false, false, so
        // B is reported.
        _stationPass &= rail.IsStationTrack;
        if (_stationPass || !rail.IsStationTrack)
            return;

        new APITravelPass(new()
        {
            map_id = Screen.Map.MapId,
            set_id = Run.FormationIndex,
            layout_id = rail.LayoutId,
            travel_play_id = PlayId,
            rail_id = Train.CurrentLineIndex,
        }).Send();
    }
}
