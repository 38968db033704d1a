using Marbello.Driver;

namespace Marbello.Server.Tests;

/// <summary>
/// A generated client drives honestly between the stations of the first map, and mixes in every kind of claim: distances,
/// times, stations, rails, cars, and requests sent again or out of order. Whatever it does, what the server credits fits
/// what an honest driver along the track could have earned in the same time on the server's clock.
/// </summary>
public sealed class LedgerModelSoakTests : ServerTest
{
    private const int MapId = 1;
    private const int Steps = 60;

    /// <summary>More than the track from a stop at one of the two stations to a stop at the other.</summary>
    private const int Leg = 1500;

    /// <summary>Seeds that once broke the invariant stay here.</summary>
    private static readonly int[] Kept = [];

    private readonly List<int> _sets = [];

    /// <summary>The station and the time of each stop that the server credited.</summary>
    private readonly List<(int Station, DateTimeOffset At)> _stops = [];
    private TestClient _player = null!;
    private Random _random = null!;
    private (int Set, string Id) _run;
    private PostBase? _last;
    private int _here = 1;

    public static TheoryData<int> Seeds => [.. Kept, .. Enumerable.Range(1, Soak.Size(brief: 10, full: 300))];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void What_is_credited_fits_an_honest_drive_along_the_track_in_the_same_server_time(int seed)
    {
        (_random, _player) = (new Random(seed), Graduate());
        _player.Arrange(call =>
        {
            foreach (var middleCars in new[] { 0, 0, 0, 2, 2, 2 })
                _sets.Add(call.GiveFormation(groupId: 110101, middleCars).SetId);
        });
        var (began, before, topSpeed) = (Clock.Now, _player.Info.park_point, _sets.Max(set => TopSpeed(_player, set)));
        Start();
        Honest();

        for (var step = 0; step < Steps; step++)
        {
            switch (_random.Next(10))
            {
                case 0: Honest(); break;
                case 1 or 2: Burst(); break;
                case 9: Clock.Advance(TimeSpan.FromSeconds(_random.Next(0, 3))); break;
                case 3: Try(Api.TravelPass, PassBody(_random.Next(0, 120), _random.Next(-1, 3))); break;
                case 4: Try(Api.TravelPause, PauseBody(_random.Next(0, 2000), _random.Next(0, 3000))); break;
                case 5: Start(); break;
                case 6 when _last is not null: Resend(); break;
                case 7: RecycleMiddleCars(); break;
                default: Try(Api.TravelStop, StopBody(_random.Next(0, 2500), _random.Next(0, 5000))); break;
            }
        }

        // Each credited stop, with the track of all of them until then, fits the time since the start at top speed.
        var track = 0.0;
        foreach (var ((from, _), (to, at)) in _stops.Prepend((1, began)).Zip(_stops))
        {
            track += Server.Act(_player.UserId, call =>
                RunLedger.Least(TravelFeature.TrackOf(call), new(MapId, from, true), new(MapId, to, true)));
            var most = RunScoring.MetresIn((float)(at - began).TotalSeconds, topSpeed) * 1.01 + 2 * Steps;
            Assert.True(track <= most, $"seed {seed}: stops on {track:0} m of track by {(at - began).TotalSeconds:0} s");
        }

        var (credited, stops, metres) = Credited(before);
        var seconds = (Clock.Now - began).TotalSeconds;
        var honest = HonestMost(seconds, topSpeed);
        Assert.True(stops >= 1, $"seed {seed}: the honest first leg earned nothing");
        Assert.True(stops <= honest.Stops, $"seed {seed}: {stops} stops in {seconds:0} s, where {honest.Stops} fit");
        Assert.True(credited <= honest.Points, $"seed {seed}: {credited} points in {seconds:0} s, where {honest.Points:0} fit");
        Assert.True(metres <= honest.Metres, $"seed {seed}: {metres} m in {seconds:0} s, where {honest.Metres:0} fit");
    }

    /// <summary>
    /// At top speed all the time, and stopping as often as the track allows: between the two open stations of the map, or
    /// at one of them after backing out of it and in again.
    /// </summary>
    private (int Stops, double Points, double Metres) HonestMost(double seconds, float topSpeed)
    {
        var metres = RunScoring.MetresIn((float)seconds, topSpeed) * 1.01 + 2 * Steps;
        var shortest = Server.Act(_player.UserId, call =>
        {
            var (track, stations) = (TravelFeature.TrackOf(call), MapsFeature.OpenStations(call, MapId));
            return (from a in stations
                    from b in stations
                    select RunLedger.Least(track, new(MapId, a.LayoutId, true), new(MapId, b.LayoutId, true))).Min();
        });
        var stops = 1 + (int)(metres / shortest);
        var perStop = RunScoring.BestPositionPoint + RunScoring.SpeedPoint(topSpeed) + 50;
        var points = RunScoring.VehicleMultiplier(2) * (stops * perStop + RunLimits.Earned(topSpeed, 1, (int)metres));
        return (stops, points, metres);
    }

    private (int Points, int Stops, int Metres) Credited(int before) => Server.Act(_player.UserId, call =>
    {
        var missions = call.Player.Missions.Lifetime;
        return (call.Player.Wallet.ParkPoints - before,
            missions.Tally(Condition.StationStop, MapId) ?? 0,
            missions.Tally(Condition.Distance, 0) ?? 0);
    });

    /// <summary>Drives from the station where it stands to the other one, enters it and stops there.</summary>
    private void Honest()
    {
        var topSpeed = TopSpeed(_player, _run.Set);
        var metres = Leg + _random.Next(0, 300);
        Clock.Advance(TimeSpan.FromSeconds(SecondsFor(metres, topSpeed) + _random.Next(0, 3)));
        var target = _here == 1 ? 5 : 1;
        if (Try(Api.TravelPass, PassBody(target, 0)).error.code != 0)
            return;
        var most = new RunPoints(0, RunLimits.Earned(topSpeed, 1, metres)).OfStop(topSpeed, vehicles: 0);
        if (Try(Api.TravelStop, StopBody(metres, (int)(most * _random.NextDouble()))).error.code == 0)
            _here = target;
    }

    /// <summary>Short drives at top speed, each with the stop that a station would give.</summary>
    private void Burst()
    {
        for (var count = _random.Next(3, 12); count > 0; count--)
            Drive(_random.Next(90, 200));
    }

    /// <summary>Runs a short way at top speed, says that it entered a station, perhaps, and stops with all it may claim.</summary>
    private void Drive(int metres)
    {
        var topSpeed = TopSpeed(_player, _run.Set);
        Clock.Advance(TimeSpan.FromSeconds(SecondsFor(metres, topSpeed)));
        if (_random.Next(2) == 0)
            Try(Api.TravelPass, PassBody(_random.Next(2) == 0 ? 1 : 5, 0));
        var most = new RunPoints(0, RunLimits.Earned(topSpeed, 1, metres)).OfStop(topSpeed, vehicles: 0);
        Try(Api.TravelStop, StopBody(metres, (int)most));
    }

    /// <summary>A new run, perhaps resumed, with a formation that is ready, or one that is not.</summary>
    private void Start()
    {
        var set = _sets[_random.Next(_sets.Count)];
        var reply = Try(Api.TravelStart, new PostTravelStart { map_id = MapId, set_id = set });
        if (reply.error.code == 0)
            (_run, _here) = ((set, reply.travel_info.travel_play_id), reply.travel_info.last_pass_station_id is 5 ? 5 : 1);
    }

    /// <summary>Uncouples the middle cars of the running formation and sells them, which must take their share with them.</summary>
    private void RecycleMiddleCars()
    {
        var cars = Server.Act(_player.UserId, call => call.Player.Garage.Formations
            .FirstOrDefault(formation => formation.SetId == _run.Set)?.CarIds.ToArray() ?? []);
        if (cars.Length <= 2)
            return;
        Try(Api.TrainSet, new PostUserSetFormation { set_id = _run.Set, train_set_list = [cars[0], cars[^1]] });
        Try(Api.Recycle, new PostRecycle { recycle_list = cars[1..^1] });
    }

    private void Resend()
    {
        switch (_last)
        {
            case PostTravelStop stop: Try(Api.TravelStop, stop); break;
            case PostTravelPass pass: Try(Api.TravelPass, pass); break;
            case PostTravelPause pause: Try(Api.TravelPause, pause); break;
        }
    }

    private TReply Try<TBody, TReply>(Endpoint<TBody, TReply> endpoint, TBody body)
        where TBody : PostBase, new() where TReply : ResponseBase, new()
    {
        _last = body;
        var before = Credited(0).Stops;
        var reply = _player.Try(endpoint, body);
        if (Credited(0).Stops > before)
            _stops.Add((Server.Act(_player.UserId, call => call.Player.Travel.LastPass[MapId].LayoutId), Clock.Now));
        return reply;
    }

    private PostTravelPass PassBody(int layoutId, int line) =>
        new() { map_id = MapId, set_id = _run.Set, layout_id = layoutId, rail_id = line, travel_play_id = _run.Id };

    private PostTravelStop StopBody(int metres, int points) =>
        new() { map_id = MapId, set_id = _run.Set, distance = metres, park_point = points, travel_play_id = _run.Id };

    private PostTravelPause PauseBody(int metres, int points) =>
        new() { map_id = MapId, set_id = _run.Set, distance = metres, park_point = points, travel_play_id = _run.Id };
}
