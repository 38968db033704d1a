/*
 * Makes the reply's own object the travel record, so nothing of an earlier run's record carries
 * over, then places the start from it.
 */
namespace Marbello.Game.Net;

/// <summary>Starts a run in a distance event.</summary>
public sealed class APIEventStart(PostEventStart body) : APIRequest<ResponseEventStart>(Api.EventStart.With(body))
{
    protected override void Store(ResponseEventStart reply)
    {
        reply.event_start.park_point_stock = reply.event_start.event_point_stock;
        Running.TravelInfoData = reply.event_start;
        Running.PlaceEventStart(reply.event_start, orAtEventOrigin: true);
    }
}
