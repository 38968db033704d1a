namespace Marbello.Game.Running;

/// <summary>What the three kinds of event run do alike.</summary>
public abstract class EventMode(TrainRanning screen) : RunMode(screen)
{
    public override bool IsScored => true;

    /// <summary>The event's id of the station that the train is making for, or stands at.</summary>
    protected int NextStationId => MasterDataManager.Instance
        .GetMasterEventStationData(CurrentEvent.Id, Screen.Map.MapId, Train.NextStationRailData?.LayoutId ?? 0)?.station_id ?? 0;

    public override void Start(RunPanel panel)
    {
        Screen.DressForEvent();
        panel.WithBudget();
    }

    protected PostEventPause PauseBody(int distance = 0) => new()
    {
        set_id = Run.FormationIndex,
        map_id = Run.MapId,
        event_id = CurrentEvent.Id,
        event_value = Train.RunningDictance,
        travel_play_id = PlayId,
        event_point = Screen.Score.WholePoints,
        distance = distance,
        rail_id = Train.CurrentLineIndex,
    };
}
