namespace Marbello.Game.GameData;

/// <summary>The state of the time-table event: its stations, where the run stands, and the last stop's result.</summary>
public sealed class EventTimeTableDataList
{
    public OrderedDictionary<int, EventTimeTableStationData> _stationDataDic = [];
    public EventTimeTableData _eventTimeTableData = new();
    public EventResultData _eventResultData = new();
    public int _last_direction_id;
    public EventStartData _eventStartData = new();
}
