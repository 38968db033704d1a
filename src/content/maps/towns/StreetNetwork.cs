/*
 * Turns a wanted street into the stretches that the ground can carry. Lay cuts it into short
 * steps, Survey rates each one, Runs joins equal neighbours, short wet runs become bridges, and
 * the open runs that are long enough are paved. Pave takes the ground and records the street in
 * _laid, which later surveys read, so streets laid earlier shape those laid after them. Laid and
 * Crossings grow with each call and are what StreetLife reads.
 */
namespace Marbello.Content.Maps;

/// <summary>Lays a map's streets where the ground allows: over rivers by a bridge, and over plain track by a crossing.</summary>
public sealed class StreetNetwork(Site site)
{
    private const float Step = 6;
    private const float ShortestRun = 24;
    private const float LongestBridge = 110;

    /// <summary>Covers the ground that the track and its cameras have taken.</summary>
    private const float CrossingReach = 26;

    private readonly List<Street> _laid = [];

    private enum Going
    {
        /// <summary>
        /// Also the default value, so a step counts as closed until it is found to be otherwise.
        /// </summary>
        Blocked,
        Open,
        /// <summary>
        /// Uneven ground at the water, which stays closed unless a bridge can span it.
        /// </summary>
        Wet,
    }

    public IReadOnlyList<Street> Laid => _laid;

    /// <summary>Where the streets meet the track, on the level or under a viaduct.</summary>
    public List<Vector2> Crossings { get; } = [];

    /// <summary>Lays what can be laid of a street, and gives those stretches.</summary>
    public List<Street> Lay(Street wanted)
    {
        var crossings = TrackAcross(wanted).ToList();
        // Rounding up and dividing again makes equal steps that end exactly at the street's end: a
        // length of 50 gives 9 steps of about 5.56.
        int steps = (int)MathF.Ceiling(wanted.Length / Step);
        float step = wanted.Length / steps;
        // All steps are rated before anything is paved, so a street never meets its own ground
        // here.
        Going[] going = [.. Enumerable.Range(0, steps)
            .Select(i => Survey(new(wanted.At(i * step), wanted.At((i + 1) * step)), crossings.Select(one => one.At)))];

        foreach (var (start, end) in Runs(going, Going.Wet).ToList())
        {
            // The first two tests also guard the array indexes. Water at either end of the street
            // has no second bank and gets no bridge.
            bool banked = start > 0 && end < steps && going[start - 1] == Going.Open && going[end] == Going.Open;
            if (!banked || (end - start) * step > LongestBridge)
                continue;
            // Marking the bridge as open joins it to both banks, so the road is paved across in
            // one stretch.
            Array.Fill(going, Going.Open, start, end - start);
            site.Scenery.Add(StreetWorks.Bridge((end - start) * step), wanted.At(start * step).AtHeight(0),
                wanted.Forward.Bearing);
        }

        List<Street> stretches =
            [.. Runs(going, Going.Open).Select(run => new Street(wanted.At(run.Start * step), wanted.At(run.End * step)))
            .Where(stretch => stretch.Length >= ShortestRun)];
        stretches.ForEach(Pave);
        // A crossing counts if a paved stretch covers it, for the street may have been cut short
        // before the track. Under a viaduct it is recorded but gets no gates.
        foreach (var (at, level) in crossings.Where(one => stretches.Any(stretch => stretch.Ground.Distance(one.At) < 0)))
        {
            Crossings.Add(at);
            if (level)
                site.Scenery.Add(StreetWorks.LevelCrossing(site.Dice), at.AtHeight(0), wanted.Forward.Bearing);
        }
        return stretches;
    }

    private static IEnumerable<(int Start, int End)> Runs(Going[] going, Going kind)
    {
        // Gives half-open runs: Open, Open, Blocked, Open yields (0, 2) and (3, 4) for Open. A
        // search from the array's length is allowed, finds nothing and ends the loop.
        for (int start = 0, end; (start = Array.IndexOf(going, kind, start)) >= 0; start = end)
        {
            end = Array.FindIndex(going, start, other => other != kind) is >= 0 and var next ? next : going.Length;
            yield return (start, end);
        }
    }

    /// <summary>
    /// Projects the start of each straight piece onto the street's centre line. The point counts if
    /// the two lines meet at more than 60 degrees and it lies both on the piece and within the
    /// street. Distinct drops the double where two pieces join on that point.
    /// </summary>
    private IEnumerable<(Vector2 At, bool Level)> TrackAcross(Street street) => (
        from piece in site.Map.Laid
        where piece.Kind.Category is RailCategory.Straight or RailCategory.ElevatedStraight
        let track = new Street(piece.Lines[0][0].OnPlan, piece.Lines[0][^1].OnPlan)
        let at = street.At(Vector2.Dot(track.From - street.From, street.Forward))
        where Math.Abs(Vector2.Dot(track.Forward, street.Forward)) < 0.5f
            && at.DistanceToSegment(track.From, track.To) < 0.1f && street.Ground.Distance(at) < 0
        select (at, !piece.Kind.IsElevated)).Distinct();

    private Going Survey(Street step, IEnumerable<Vector2> crossings)
    {
        var ground = step.Ground;
        // Track and older streets have taken their ground, so a free-ground test alone would stop
        // streets from crossing them. Nearness to a crossing or to a laid street lets the step
        // pass.
        bool passable = site.IsFree(ground.Grown(-1))
            || crossings.Any(at => Vector2.Distance(at, ground.Centre) < CrossingReach)
            || _laid.Any(street => street.Ground.Distance(ground.Centre) < Step);
        if (!passable)
            return Going.Blocked;
        if (site.IsLevel(ground))
            return Going.Open;
        // Uneven ground beyond the bank is a slope, and no street is laid there.
        return site.Land.At(ground.Centre).W < Land.BankWidth + Street.Width ? Going.Wet : Going.Blocked;
    }

    private void Pave(Street street)
    {
        var road = street.Strip(0, street.Length, -Street.Carriageway / 2, Street.Carriageway / 2);
        site.Scenery.Flat(site.Theme.IsSnowy ? Works.Snow : Finish.Paving, road.Centre.AtHeight(Lots.Level), street.Ground.Size)
            .Flat(site.Theme.IsSnowy ? 0x9AA6B8 : Finish.Asphalt, road.Centre.AtHeight(StreetWorks.Surface), road.Size);
        // Taking the ground keeps lots off the street, and the entry in _laid still lets later
        // streets cross it.
        site.Take(street.Ground);
        _laid.Add(street);
    }
}
