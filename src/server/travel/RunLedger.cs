namespace Marbello.Server;

/// <summary>A piece that a train has stopped at, or entered, as the ledger of its run holds it.</summary>
/// <param name="Stopped">Stopped at, or put down at the start of a run; false for a piece only entered.</param>
public readonly record struct TrackPlace(int MapId, int LayoutId, bool Stopped);

/// <summary>Where a train can be: the last place credited to it, and the metres reported since beyond the way there.</summary>
public readonly record struct Whereabouts(TrackPlace Place, double Metres);

/// <summary>
/// The server's own model of a run on the track, from which every station's credit follows. It knows where the run began
/// and the last station that it stopped at or passed, and counts the metres reported since. A station is reached only
/// where the track from there is no longer than those metres and what top speed runs in the time not yet reported. A way
/// that a reach uses up is taken from the metres, so that no metre reaches two stations.
/// </summary>
/// <remarks>
/// A new start may put the train at a station of its own, or go on from where a pause left it; both are possible, so the
/// ledger holds both until a station tells them apart. It lives in the player's document, and outlives pauses.
/// </remarks>
public sealed class RunLedger
{
    /// <summary>Reports round up, and the client adds its metres in single precision a frame at a time.</summary>
    private const double TrackShare = 0.99;

    private const double RoundingMetres = 2;

    [JsonInclude]
    public List<Whereabouts> Ways { get; private set; } = [];

    /// <param name="metres">Reported since the train was there, beyond the way there.</param>
    public static RunLedger At(TrackPlace place, double metres = 0) => new() { Ways = [new(place, metres)] };

    /// <summary>A run that starts here, where a pause may also have left the train somewhere else.</summary>
    public void Start(TrackPlace place)
    {
        var there = Ways.Where(way => way.Place == place).Select(way => way.Metres).DefaultIfEmpty(0).Max();
        Ways = [.. Ways.Where(way => way.Place != place).TakeLast(1), new(place, Math.Max(0, there))];
    }

    /// <summary>Counts the metres of a report towards every way.</summary>
    public void Report(int metres) => Ways = Ways.ConvertAll(way => way with { Metres = way.Metres + metres });

    /// <summary>
    /// Whether the train can have reached a place since the last one: <paramref name="unreported"/> is what top speed runs
    /// since the last report. If so, the place becomes the last one, and its way is taken from the metres.
    /// </summary>
    public bool Reach(TrackBounds track, TrackPlace place, double unreported)
    {
        var best = Ways.Select(way => way.Metres + unreported - Least(track, way.Place, place)).DefaultIfEmpty(-1).Max();
        if (best < 0)
            return false;

        // What top speed could run since the last report is owed until the next report brings it.
        Ways = [new(place, best - unreported)];
        return true;
    }

    /// <summary>The least metres from one place to another, less what rounding may take off an honest report.</summary>
    public static double Least(TrackBounds track, TrackPlace from, TrackPlace to)
    {
        var metres = track.Least((from.MapId, from.LayoutId), (to.MapId, to.LayoutId));
        if (from.Stopped && (from.MapId, from.LayoutId) == (to.MapId, to.LayoutId))
            metres += Approach(track, from);
        if (to.Stopped)
            metres += Approach(track, to);
        return Math.Max(0, metres * TrackShare - RoundingMetres);
    }

    /// <summary>
    /// The least run between an end of a station and a stop there: the stop mark lies at least half the platform in from
    /// the end that the train enters by, and a stop counts within the stop's reach of the mark.
    /// </summary>
    private static double Approach(TrackBounds track, TrackPlace place) =>
        track.GraphOf(place.MapId).Find(place.LayoutId) is { } piece
            ? Math.Max(0, piece.Length / 2.0 - RunScoring.STOP_STATION_POSSIBLE)
            : 0;
}
