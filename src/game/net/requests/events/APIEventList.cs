/*
 * Spreads one reply over the player's event list, the time-table record, the travel record and the
 * stamp-rally data.
 */
namespace Marbello.Game.Net;

/// <summary>Fetches the current events, with the player's time-table and stamp-rally state.</summary>
public sealed class APIEventList() : APIRequest<ResponseEventList>(Api.EventList)
{
    protected override void Store(ResponseEventList reply)
    {
        User.SetEventList(reply);

        var timeTable = Running.EventTimeTableInfoData ??= new();
        // A new dictionary drops stations from an earlier list, while the record itself is kept if
        // there is one.
        timeTable._stationDataDic = [];
        foreach (var station in reply.event_data)
            timeTable._stationDataDic[station.station_id] = station;
        timeTable._eventStartData.last_pass_station_id = reply.last_data.last_pass_station_id;

        var travel = Running.TravelInfoData ??= new();
        travel.last_direction_id = reply.last_data.last_direction_id;
        travel.last_pass_station_id = reply.last_data.last_pass_station_id;

        Running.EventStampRallyData = reply.event_data_stamp;
    }
}
