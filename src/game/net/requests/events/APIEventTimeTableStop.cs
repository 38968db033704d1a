namespace Marbello.Game.Net;

/// <summary>Reports a stop in a time-table event.</summary>
public sealed class APIEventTimeTableStop(PostEventTimeTableStop body)
    : APIRequest<ResponseEventTimeTableStop>(Api.TimeTableStop.With(body))
{
    // The event list makes the record before any event run; without that list the reply would find none to fill.
    protected override void Store(ResponseEventTimeTableStop reply) =>
        (Running.EventTimeTableInfoData ??= new())._eventTimeTableData = reply.event_result;
}
