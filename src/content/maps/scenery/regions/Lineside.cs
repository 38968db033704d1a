/*
 * Sets signals at the stations, then goes along the plain track once for each side and lines it
 * with scenery. Dress chooses a kind and how far it runs, Follow cuts each piece into bays and
 * keeps those on free, level ground, and the chosen method from Kinds draws one bay between two
 * posts. Bays take their ground as they are drawn, so the second side and later regions keep off
 * it.
 */
namespace Marbello.Content.Maps;

/// <summary><c>lineside</c>: lanes, hedges, fences, flowers and lamps along the track, and signals before stations.</summary>
public sealed class Lineside : Region
{
    private const float Offset = 9.5f;
    private const float HalfWidth = 2;

    /// <summary>In steps of a line.</summary>
    private const int Bay = 3;

    private static readonly Paint Hedge = 0x4F9848;

    /// <summary>
    /// Lane and Flowers stand twice to come up more often. A new kind needs the same signature, and
    /// changes what the dice pick on existing maps.
    /// </summary>
    private static readonly Action<Site, Vector3, Vector3>[] Kinds = [Lane, Lane, Hedgerow, Fence, Flowers, Flowers, LitLane];

    public override void Dress(Site site)
    {
        foreach (var station in site.Map.Stations)
            Signals(site, station);

        var plain = site.Map.Laid.Where(piece =>
            piece.Kind.Category is RailCategory.Straight or RailCategory.Curve or RailCategory.Branch);
        foreach (float side in (float[])[-Offset, Offset])
        {
            // With nothing left to run, the first piece picks at once, so this first kind is only
            // a placeholder.
            var (kind, runLeft) = (Kinds[0], 0f);
            foreach (var piece in plain)
            {
                // A kind runs on over short pieces, and stays on its side where a piece was laid backward.
                if (runLeft <= 0)
                    (kind, runLeft) = (site.Dice.Pick(Kinds), site.Dice.Between(90, 300));
                // A run ends only between pieces: 100 over pieces of 40 leaves 60, 20, then -20,
                // so it covers three and the fourth picks anew.
                runLeft -= piece.Kind.Length;
                Follow(site, new(piece.Lines[0]), piece.Backward ? -side : side, kind);
            }
        }
    }

    private static void Follow(Site site, Polyline line, float side, Action<Site, Vector3, Vector3> draw)
    {
        // A line of 13 points has 12 steps and so 4 bays. Shorter lines still get one, which also
        // keeps the division by bays below from failing.
        int bays = Math.Max(1, (line.Points.Length - 1) / Bay);
        var posts = Enumerable.Range(0, bays + 1)
            .Select(post => line.Beside(line.Length * post / bays, side) with { Y = Gauge.Ground }).ToList();
        // The list is complete before anything is drawn. Tested one by one, a bay could be refused
        // because its neighbour had just taken ground that reaches into it.
        var free = posts.Zip(posts.Skip(1))
            .Where(bay => Spots(bay.First, bay.Second).All(spot => site.IsFree(spot) && site.IsLevel(spot))).ToList();
        foreach (var (from, to) in free)
        {
            draw(site, from, to);
            foreach (var spot in Spots(from, to))
                site.Take(spot.Grown(1));
        }
    }

    /// <summary>
    /// Samples the middle of a bay and leaves out its ends, where the next bay begins.
    /// </summary>
    private static IEnumerable<Area> Spots(Vector3 from, Vector3 to) =>
        ((float[])[0.3f, 0.5f, 0.7f]).Select(share => Area.Around(Vector3.Lerp(from, to, share).OnPlan, new(HalfWidth)));

    private static void Lane(Site site, Vector3 from, Vector3 to)
    {
        // The overlap closes the wedge between two bays of a curve.
        var overlap = Vector3.Normalize(to - from) * 0.3f;
        site.Scenery.Sweep(site.Theme.Lane, [from - overlap, to + overlap], [new(-1.6f, 0.08f), new(1.6f, 0.08f)]);
    }

    /// <summary>
    /// Edge 1 is the top, between the second and third point, and carries the snow. Stopping at
    /// 0.92 leaves a gap before the next bay.
    /// </summary>
    private static void Hedgerow(Site site, Vector3 from, Vector3 to) => site.Scenery.Sweep(
        edge => edge == 1 && site.Theme.IsSnowy ? Works.Snow : Hedge, [from, Vector3.Lerp(from, to, 0.92f)],
        [new(-1, 0), new(-0.6f, 1.5f), new(0.6f, 1.5f), new(1, 0)], closed: true);

    private static void Fence(Site site, Vector3 from, Vector3 to) =>
        site.Scenery.Add(Works.Fence(Works.Timber, Vector3.Zero, Vector3.Distance(from, to)), from, (to - from).OnPlan.Bearing);

    /// <summary>Where nothing blooms, snow poles mark the way.</summary>
    private static void Flowers(Site site, Vector3 from, Vector3 to)
    {
        // Noise rather than dice chooses the blossom, so bays close together tend to match. With
        // three blossoms, a noise of 0 gives 1.5 and so index 1.
        var blossoms = site.Theme.Blossoms;
        if (blossoms.Length == 0)
            site.Scenery.Cone(0xDD4A3C, from, 0.2f, 3.4f, 3);
        else
            site.Scenery.Add(
                Flora.Verge(from, to, blossoms[(int)((Noise.At(from.OnPlan, 60) + 1) / 2 * blossoms.Length)], site.Dice));
    }

    private static void LitLane(Site site, Vector3 from, Vector3 to)
    {
        Lane(site, from, to);
        // The lane reaches 1.6 from its middle, so a lamp at 2 stands just beside it.
        var edge = Vector2.Normalize((to - from).OnPlan).ToTheRight.AtHeight(0) * HalfWidth;
        if (site.Dice.Chance(0.4f))
            site.Scenery.Add(Works.LampPost(), from + edge, 0, 1.2f);
    }

    private static void Signals(Site site, PlacedPiece station)
    {
        var signal = new Shape()
            .Tube(Works.White, Vector3.Zero, new(0, 4, 0), 0.13f, 4)
            .Box(Works.DarkSteel, new(0, 3.6f, 0), new(0.8f, 1.9f, 0.4f))
            .Disc(Paint.Lamp(0x4BF0A0), new(0, 4.1f, 0.24f), Vector3.UnitZ, 0.27f, 6)
            .Disc(0x5A2A28, new(0, 4.95f, 0.24f), Vector3.UnitZ, 0.27f, 6);
        foreach (int end in (int[])[-1, 1])
        {
            // Both signals stand 4 short of the station's ends, on opposite sides. The half turn
            // at the lower end makes each face outward, towards a train coming in.
            var at = station.ToWorld(new(3.4f * end, Gauge.Ground, end * (station.Kind.Size / 2f - 4)));
            site.Scenery.Add(signal, at, station.Quarters * 90 + (end > 0 ? 0 : 180));
        }
    }
}
