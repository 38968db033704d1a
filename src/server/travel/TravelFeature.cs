namespace Marbello.Server;

/// <summary>Point runs: their start, the stations on the way, stops, and the pause or end.</summary>
public sealed class TravelFeature : Feature
{
    public override void Map(Routes routes)
    {
        routes.On(Api.TravelStart, Start);
        routes.On(Api.TravelPass, Pass);
        routes.On(Api.TravelStop, Stop);
        routes.On(Api.TravelPause, Pause);
        routes.On(Api.TravelEnd, End);
    }

    /// <summary>The track of the player's maps, as their own layouts lay it. A map not opened yet has none.</summary>
    public static TrackBounds TrackOf(Call call) => new(call.Masters, mapId => TrackBounds.Graph(
        call.Masters, call.Player.Maps.Find(mapId) is { } map ? MapsFeature.LayoutOf(call, map) : []));

    // A resume is a start like any other: the client remembers the spot, and the budget is full again.
    private static ResponseTravelStart Start(Call call, PostTravelStart request)
    {
        var (log, mapId) = (call.Player.Travel, call.Player.Maps[request.map_id].MapId);
        var travel = call.BeginTravel(request.set_id);
        call.Player.Maps.LastMapId = mapId;
        var last = log.LastPass.GetValueOrDefault(mapId);

        // The client puts the train at that station, or at the first open one; a resumed run may also be where it paused.
        var start = last.LayoutId != 0 ? last.LayoutId : MapsFeature.OpenStations(call, mapId).FirstOrDefault()?.LayoutId ?? 0;
        TrackPlace place = new(mapId, start, Stopped: true);
        if (log.Ledger is { } ledger)
            ledger.Start(place);
        else
            log.Ledger = RunLedger.At(place);
        return new()
        {
            travel_info = new()
            {
                travel_play_id = travel.PlayId,
                park_point_stock = log.SavedPoints,
                point_uprate = travel.PointFactor,
                last_map_id = mapId,
                last_pass_station_id = last.LayoutId,
                last_pass_station_rail_id = last.Line,
            },
        };
    }

    // A station that is still being built is reported too, but no run starts or stops there.
    private static ResponseTravelStart Pass(Call call, PostTravelPass request)
    {
        var travel = Continue(call, request.travel_play_id, request.set_id, request.map_id);
        var track = TrackOf(call);
        if (track.GraphOf(request.map_id).Find(request.layout_id) is not { } piece
            || request.rail_id < 0 || request.rail_id >= piece.Lines)
            throw Refusal.Invalid();

        if (!MapsFeature.OpenStations(call, request.map_id).Exists(station => station.LayoutId == request.layout_id))
            return new();
        if (!LedgerOf(call).Reach(track, new(request.map_id, request.layout_id, Stopped: false), Unreported(call, travel)))
            throw Travels.Unproven();
        call.Player.Travel.LastPass[request.map_id] = new(request.layout_id, request.rail_id);
        return new();
    }

    // The client names no station: a stop is at the open station that the train entered last on that map.
    private static ResponseTravelStop Stop(Call call, PostTravelStop request)
    {
        var (player, travel) = (call.Player, Continue(call, request.travel_play_id, request.set_id, request.map_id));
        Travels.CheckApproach(request.distance);
        var runPoints = Drive(call, travel, request.distance);
        Travels.Check(request.park_point, runPoints.OfStop(call.TopSpeedOf(travel), call.CarsOf(travel).MiddleCars));
        var station = player.Travel.LastPass.GetValueOrDefault(request.map_id).LayoutId;
        var (place, unreported) = (new TrackPlace(request.map_id, station, Stopped: true), Unreported(call, travel));
        if (station == 0 || !LedgerOf(call).Reach(TrackOf(call), place, call.Player.Tutorial.IsFirstRun ? unreported : 0))
            throw Travels.Unproven();

        var map = player.Maps[request.map_id].Points;
        player.Travel.SavedPoints = 0;
        player.Wallet.AddParkPoints(request.park_point);
        player.Wallet.AddBonusPoints(map.View + map.Population);
        call.Record(Deed.Stop(request.map_id));
        call.Record(call.StopWith(travel));
        call.Record(Deed.PointsEarned(request.park_point));
        return new()
        {
            travel_result = new()
            {
                park_point = player.Wallet.ParkPoints,
                bonus_point = player.Wallet.BonusPoints,
                view_point = map.View,
                population_point = map.Population,
                mission_list = new MissionBoard(call).Releases(),
            },
        };
    }

    private static ResponseTravelPause Pause(Call call, PostTravelPause request)
    {
        if (call.PausedAlready(request.travel_play_id, request.set_id))
            return new();
        var travel = Continue(call, request.travel_play_id, request.set_id, request.map_id);
        call.Player.Travel.SavedPoints = Drive(call, travel, request.distance).Carry(request.park_point);
        call.ClosePaused();
        return new();
    }

    // Paused event runs end here too, so there need not be a travel. Saved points wait for the next run.
    private static ResponseTravelStart End(Call call)
    {
        call.Player.Travel.Open = null;
        return new();
    }

    /// <summary>The run that a request belongs to, which is now on that map.</summary>
    private static OpenTravel Continue(Call call, string playId, int setId, int mapId)
    {
        var travel = call.ContinueTravel(playId, setId);
        call.Player.Maps.LastMapId = call.Player.Maps[mapId].MapId;
        return travel;
    }

    /// <summary>A run that was open before the ledger was kept begins it at the station that it entered last on its map.</summary>
    private static RunLedger LedgerOf(Call call)
    {
        var mapId = call.Player.Maps.LastMapId;
        var station = call.Player.Travel.LastPass.GetValueOrDefault(mapId).LayoutId;
        return call.Player.Travel.Ledger ??= RunLedger.At(new(mapId, station, Stopped: false));
    }

    /// <summary>
    /// What top speed runs since the last report. While the guided first run lets the player practise, the client counts no
    /// metres, so there it is what top speed runs since the start: a point run begins no section after its start.
    /// </summary>
    private static double Unreported(Call call, OpenTravel travel) => call.Player.Tutorial.IsFirstRun
        ? RunLimits.Metres(call.Now - travel.SectionFrom, call.TopSpeedOf(travel))
        : call.Unreported(travel);

    /// <summary>Spends a reported distance, counts it in the ledger, and gives the run points that the report can hold.</summary>
    private static RunPoints Drive(Call call, OpenTravel travel, int metres)
    {
        call.Spend(travel, metres);
        LedgerOf(call).Report(metres);
        return new(call.Player.Travel.SavedPoints, RunLimits.Earned(call.TopSpeedOf(travel), travel.PointFactor, metres));
    }
}
