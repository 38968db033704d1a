/*
 * Adapts the running screen to a stamp rally, with a stamp card kept in the run's data. A stop is
 * posted to the server, and its reply starts a chain in which each dialog opens the next on
 * closing: the effect, the stamp card, the result and, for a full card, a notice. Either end of
 * the chain calls Screen.ResultDialogClose, so a new step must keep passing control on.
 */
namespace Marbello.Game.Running;

/// <summary>A stamp rally: the train stops only where a stamp is missing.</summary>
public sealed class StampRallyMode(TrainRanning screen) : EventMode(screen)
{
    /// <summary>
    /// The last stop's reply, kept because the dialogs that need it open one after another, long
    /// after the reply has come.
    /// </summary>
    private EventStampRallyData _eventStamoStopData = new();

    /// <summary>
    /// A missing card is created and stored in the run, so later reads get the same one.
    /// </summary>
    private EventStampRallyData Card => Run.EventStampRallyData ??= new();

    public override void Start(RunPanel panel)
    {
        base.Start(panel);
        (Train.EventStampRallyFlag, Train.EventStampStopStationCheck) = (true, CheckNotStopStation);
        Screen.AddTool(Icons.Stamp, "スタンプ帳", OnClickStationListButton);
        Screen.AddTool(Icons.Map, "全体図", Screen.OnClickWholeView);
    }

    public override void ReportStop(DialogStopBonus.OpenParam stop)
    {
        new APIEventStampRallyStop(new()
        {
            set_id = Run.FormationIndex,
            map_id = Run.MapId,
            event_id = CurrentEvent.Id,
            station_id = NextStationId,
            distance = Train.RunningDictance,
            travel_play_id = PlayId,
            rail_id = Train.CurrentLineIndex,
        }).OnSuccess(ConnectEventStampRallyStopSucsess).Send();
        Train.AddRemainingDictance(0);
    }

    /// <summary>
    /// Unlike a distance event, the rally sends the distance in both event_value and distance.
    /// </summary>
    public override void PostPause() =>
        new APIEventStampRallyPause(PauseBody(Train.RunningDictance)).OnReply(Screen.ConnectPauseSucsess).Send();

    private void OnClickStationListButton() => DialogEventStampRally.Open(Card);

    /// <summary>
    /// Despite its name, true means that the stamp of the next station is still 0, or that the
    /// station is not on the card. Only a station with a stamp other than 0 gives false.
    /// </summary>
    private bool CheckNotStopStation()
    {
        var next = NextStationId;
        return Array.Find(Card.stamp, place => place.station_id == next) is not { stamp: not 0 };
    }

    private void ConnectEventStampRallyStopSucsess(ResponseEventStampRallyStop reply)
    {
        _eventStamoStopData = reply.event_result;
        DialogController.Instance.CreateDialog(
            DialogId.DialogEventStampRallyEffect, null, CloseDialogEventStampRallyEffect, startEffect: false);
    }

    private void CloseDialogEventStampRallyEffect(object? result)
    {
        (Card.stamp, Card.total_stamp) = (_eventStamoStopData.stamp, _eventStamoStopData.total_stamp);
        DialogEventStampRally.Open(Card, Run.MapId, Train.NextStationRailData?.LayoutId ?? 0, CloseDialogEventStampRally);
    }

    private void CloseDialogEventStampRally(object? result) => DialogController.Instance.CreateDialog(
        DialogId.DialogEventStampRallyResult,
        new DialogEventStampRallyResult.OpenParam
        {
            _allGet = result is DialogEventStampRally.CloseParam { _allGet: true },
            _result = _eventStamoStopData,
        },
        CloseDialogEventStampRallyResult);

    private void CloseDialogEventStampRallyResult(object? result)
    {
        if (result is not DialogEventStampRallyResult.CloseParam { _allGet: true })
        {
            Screen.ResultDialogClose(result);
            return;
        }

        // A full card starts afresh: each stamp goes back to 0, which makes CheckNotStopStation
        // true for these stations again. The total is left as it is.
        foreach (var place in Card.stamp)
            place.stamp = 0;
        DialogOK.Tell(
            Information(DialogEventStampRally.INFORMATION_TEXT_INFO_INDEX),
            CloseDialogEventStampRallyAll,
            Information(DialogEventStampRally.INFORMATION_TEXT_TITLE_INDEX),
            closeAll: false);

        static string Information(int id) => MasterDataManager.Instance.GetInformationTextData(id).text_data;
    }

    private void CloseDialogEventStampRallyAll(object? result) => Screen.ResultDialogClose(result);
}
