/*
 * Posts the map and set ids, and once the reply arrives keeps its travel info and last passed
 * station in `Running`.
 */
namespace Marbello.Game.Net;

/// <summary>Starts a run.</summary>
public sealed class APITravelStart(int map_id, int set_id)
    : APIRequest<ResponseTravelStart>(Api.TravelStart.With(new() { map_id = map_id, set_id = set_id }))
{
    protected override void Store(ResponseTravelStart reply)
    {
        Running.TravelInfoData = reply.travel_info;
        Running.StartLayoutId = reply.travel_info.last_pass_station_id;
    }
}
