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

    // A resume is a start like any other: the client remembers the spot, and the budget is full again.
    private static ResponseTravelStart Start(Call call, PostTravelStart request)
    {
        var (log, mapId) = (call.Player.Travel, call.Player.Maps[request.map_id].MapId);
        var travel = call.BeginTravel(request.set_id);
        call.Player.Maps.LastMapId = mapId;
        var last = log.LastPass.GetValueOrDefault(mapId);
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

    private static ResponseTravelStart Pass(Call call, PostTravelPass request)
    {
        Continue(call, request.travel_play_id, request.set_id, request.map_id);
        if (request.rail_id < 0 || !call.Masters.Layouts[request.map_id].Any(piece => piece.LayoutId == request.layout_id))
            throw Refusal.Invalid();

        // A station that is still being built is reported too, but no run starts there.
        if (MapsFeature.OpenStations(call, request.map_id).Exists(station => station.LayoutId == request.layout_id))
            call.Player.Travel.LastPass[request.map_id] = new(request.layout_id, request.rail_id);
        return new();
    }

    private static ResponseTravelStop Stop(Call call, PostTravelStop request)
    {
        var (player, travel) = (call.Player, Continue(call, request.travel_play_id, request.set_id, request.map_id));
        Travels.CheckApproach(request.distance);
        var runPoints = Drive(call, travel, request.distance);
        Travels.Check(request.park_point, runPoints.OfStop(call.TopSpeedOf(travel), call.CarsOf(travel).MiddleCars));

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
        var travel = Continue(call, request.travel_play_id, request.set_id, request.map_id);
        var saved = Drive(call, travel, request.distance).Carry(request.park_point);
        (call.Player.Travel.SavedPoints, call.Player.Travel.Open) = (saved, null);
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

    /// <summary>Spends a reported distance, and gives the run points that the report can hold.</summary>
    private static RunPoints Drive(Call call, OpenTravel travel, int metres)
    {
        call.Spend(travel, metres);
        return new(call.Player.Travel.SavedPoints, RunLimits.Earned(call.TopSpeedOf(travel), travel.PointFactor, metres));
    }
}
