namespace Marbello.Server;

/// <summary>The distance event: every metre counts towards the goal, and every stop earns points.</summary>
public sealed class DistanceEventFeature : Feature
{
    public override void Map(Routes routes)
    {
        routes.On(Api.EventStart, (call, request) => EventRun.Start(call, EventKind.Distance, request).StartReply());
        routes.On(Api.EventPass, Pass);
        routes.On(Api.EventPause, Pause);
        routes.On(Api.EventStop, Stop);
    }

    private static void Pass(Call call, PostEventPass request)
    {
        var run = EventRun.Continue(call, EventKind.Distance, request.event_id, request.travel_play_id, request.set_id);
        run.PassAt(request.station_id, request.map_id, request.rail_id);
    }

    // The distance counts at once. The points wait for the next stop, whose figure includes them.
    private static void Pause(Call call, PostEventPause request)
    {
        if (call.PausedAlready(request.travel_play_id, request.set_id, request.event_id))
            return;
        var run = EventRun.Continue(call, EventKind.Distance, request.event_id, request.travel_play_id, request.set_id);
        run.Record.PointStock = Drive(call, run, request.event_value).Carry(request.event_point);
        run.End();
    }

    private static ResponseEventStop Stop(Call call, PostEventStop request)
    {
        var run = EventRun.Continue(call, EventKind.Distance, request.event_id, request.travel_play_id, request.set_id);
        var runPoints = Drive(call, run, request.event_value);
        Travels.Check(request.event_point, runPoints.OfStop(run.TopSpeed, vehicles: 0));

        // A stop that the ledger cannot accept earns nothing, and keeps the points that the run carries.
        var station = run.Station(request.station_id, request.map_id);
        if (run.Reaches(station, request.rail_id))
        {
            run.Record.PointStock = 0;
            run.StopAt(station, request.rail_id, request.event_point);
        }
        return new()
        {
            event_result = new()
            {
                event_point = run.Record.Points,
                event_value = run.Record.Metres,
                event_mission = new MissionBoard(call).OfEvent(request.event_id),
            },
        };
    }

    /// <summary>Credits a reported distance, and gives the run points that the report can hold.</summary>
    private static RunPoints Drive(Call call, EventRun run, int metres)
    {
        run.Spend(metres);
        run.Record.Metres = Amounts.Add(run.Record.Metres, metres);
        call.Record(Deed.EventDistance(run.Event.EventId, metres));
        return new(run.Record.PointStock, RunLimits.Earned(run.TopSpeed, pointFactor: 1, metres));
    }
}
