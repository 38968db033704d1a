namespace Marbello.Server;

/// <summary>The stamp rally: one stamp for each station, and a fresh card once they are all there.</summary>
public sealed class StampRallyFeature : Feature
{
    public override void Map(Routes routes)
    {
        routes.On(Api.StampStart, (call, request) => EventRun.Start(call, EventKind.StampRally, request).StartReply());
        routes.On(Api.StampPause, Pause);
        routes.On(Api.StampStop, Stop);
    }

    private static void Pause(Call call, PostEventPause request)
    {
        if (call.PausedAlready(request.travel_play_id, request.set_id, request.event_id))
            return;
        var run = EventRun.Continue(call, EventKind.StampRally, request.event_id, request.travel_play_id, request.set_id);
        run.Spend(request.distance);
        run.End();
    }

    private static ResponseEventStampRallyStop Stop(Call call, PostEventTimeTableStop request)
    {
        var run = EventRun.Continue(call, EventKind.StampRally, request.event_id, request.travel_play_id, request.set_id);
        var station = run.Station(request.station_id, request.map_id);
        run.Spend(request.distance);

        // A stamp stands for a station that this run has driven to, not one that was merely named.
        var isReached = run.Reaches(station, request.rail_id);
        var isNew = isReached && run.Record.Stamps.Add(station.station_id);
        if (isReached)
            run.StopAt(station, request.rail_id, isNew ? EventScoring.StampPoints : 0);
        if (isNew)
        {
            run.Record.TotalStamps = Amounts.Add(run.Record.TotalStamps, 1);
            call.Record(Deed.Stamp(request.event_id));
        }

        // The reply shows the card full, and only then is it replaced.
        var card = EventListFeature.StampCard(call, run.Event);
        (card.stamp_get_flag, card.stamp_reset_flag) = (isNew, card.stamp.All(place => place.stamp != 0));
        card.event_mission = new MissionBoard(call).OfEvent(request.event_id);
        if (card.stamp_reset_flag)
            run.Record.Stamps.Clear();
        return new() { event_result = card };
    }
}
