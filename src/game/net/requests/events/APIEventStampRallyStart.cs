/*
 * Updates the travel record in place through ContinueTravel, so its other fields survive, then
 * places the start.
 */
namespace Marbello.Game.Net;

/// <summary>Starts a run in a stamp rally.</summary>
public sealed class APIEventStampRallyStart(PostEventStart body) : APIRequest<ResponseEventStart>(Api.StampStart.With(body))
{
    protected override void Store(ResponseEventStart reply)
    {
        var start = reply.event_start;
        var travel = Running.ContinueTravel(start.travel_play_id, start.last_pass_station_id, start.event_point_stock);
        // With false, an unknown last station leaves StartLayoutId as it was.
        Running.PlaceEventStart(travel, orAtEventOrigin: false);
    }
}
