/*
 * Divides the line into equal spans, puts a station at both ends and pylons between, and hangs two
 * cables with a cabin each across every span. Supports follow the ground, so cables are strung
 * between head points worked out from each foot.
 */
namespace Marbello.Content.Maps;

/// <summary><c>ropeway x z x z</c>: cabins on cables, from a station at one point to a station at the other.</summary>
public sealed class Ropeway(Statement line) : Region
{
    private const float Span = 45;
    private const float PylonHeight = 18;
    private const float HalfSpacing = 3;

    private readonly Street _line = new(line.Point(), line.Point());

    public override void Dress(Site site)
    {
        // At least two spans means at least one pylon. The division rounds down, so 170 m gives 3
        // spans of about 57 m.
        int spans = Math.Max(2, (int)(_line.Length / Span));
        var side = _line.Forward.ToTheRight.AtHeight(0) * HalfSpacing;
        Vector3[] feet = [.. Enumerable.Range(0, spans + 1).Select(i => site.Surface(_line.At(_line.Length * i / spans)))];
        // The remainder is 0 only for the first and last support, which are the stations; their
        // cables attach 6 m up instead of 18.
        Vector3[] heads = [.. feet.Select((foot, i) => foot + Vector3.UnitY * (i % spans == 0 ? 6 : PylonHeight))];
        for (int i = 0; i <= spans; i++)
        {
            site.Build(i % spans == 0 ? Station(site.Dice) : Pylon(), feet[i], _line.Forward.Bearing,
                Area.Around(feet[i].OnPlan, new(14)));
            // The last support has no next head to run a cable to.
            foreach (int way in i < spans ? (int[])[-1, 1] : [])
            {
                var (from, to) = (heads[i] + side * way, heads[i + 1] + side * way);
                // The two cabins sit at 0.35 and 0.65 of the span, so they do not hang side by
                // side.
                site.Scenery.Strut(Works.DarkSteel, from, to, 0.2f).Turning([Finish.Brights[0], Finish.Glass, Finish.Brights[0]],
                    Vector3.Lerp(from, to, 0.5f + way * 0.15f), 4, (-5, 1.6f), (-3.4f, 2.2f), (-2, 2.2f), (0, 0));
            }
        }
    }

    /// <summary>
    /// The mast starts 3 m below its foot, so that it still meets the ground on a slope.
    /// </summary>
    private static Shape Pylon() => new Shape().Taper(Works.Steel, new(0, -3, 0), new(2.2f), new(0.7f), PylonHeight + 3)
        .Box(Finish.Brights[0], new(0, PylonHeight, 0), new(2 * HalfSpacing + 1, 0.7f, 0.9f));

    private static Shape Station(Dice dice) => new Blueprint(Form.Chalet, 2, 0xFFF0D2, 0xC9553E, Finish.DarkTimber).Build(dice)
        .Walls(Works.Stone, new(0, -9, 0), new(11), 9, Works.Concrete);
}
