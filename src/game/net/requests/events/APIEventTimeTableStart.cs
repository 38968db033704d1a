namespace Marbello.Game.Net;

/// <summary>Starts a run in a time-table event.</summary>
public sealed class APIEventTimeTableStart(PostEventStart body)
    : APIRequest<ResponseEventTimeTableStart>(Api.TimeTableStart.With(body))
{
    protected override void Store(ResponseEventTimeTableStart reply)
    {
        var start = reply.event_start;
        var travel = Running.ContinueTravel(start.travel_play_id, start.last_pass_station_id, start.event_point_stock);

        // The event list makes the record before any event run; without that list the reply would find none to fill.
        var timeTable = Running.EventTimeTableInfoData ??= new();
        timeTable._eventStartData.last_pass_station_id = start.last_pass_station_id;
        timeTable._last_direction_id = start.last_direction_id;

        Running.OrientEvent(returning: start.last_direction_id == GameDefs.EVENT_TABLE_DIRE_RETURN);
        Running.PlaceEventStart(travel, orAtEventOrigin: true);
    }
}
