/*
 * Builds a deck 4 m wide along the walk, with a lamp at its far end, then steps along it setting a
 * post on each side and, where the water allows, sometimes a boat. The ground is claimed last.
 */
namespace Marbello.Content.Maps;

/// <summary><c>jetty x z x z [boats=yacht,trawler]</c>: a boardwalk from the shore, with boats tied up on both sides.</summary>
public sealed class Jetty(Statement line) : Region
{
    private const float Berth = 9;

    private readonly Street _walk = Street.Through([line.Point(), line.Point()], line)[0];
    private readonly BoatKind[] _boats = line.Options<BoatKind>("boats") ?? [BoatKind.Yacht];

    public override void Dress(Site site)
    {
        var deck = _walk.Strip(0, _walk.Length, -2, 2);
        site.Scenery.Box(0xC99A62, deck.Centre.AtHeight(-0.4f), deck.Size.AtHeight(0.5f))
            .Add(Works.LampPost(), _walk.To.AtHeight(0));
        // Starting half a berth in, a 20 m walk gets pairs of posts at 4.5 and 13.5 m.
        for (float along = Berth / 2; along < _walk.Length; along += Berth)
        {
            foreach (int side in (int[])[-1, 1])
            {
                site.Scenery.Cylinder(Finish.DarkTimber, _walk.At(along, side * 2).AtHeight(Gauge.Footing), 0.35f, 4.8f, 3);
                var mooring = _walk.At(along, side * 10);
                // The test is made at the boat's own place, 10 m from the centre line, and the
                // dice are rolled only if it passes.
                if (site.Land.At(mooring).W < -7 && site.Dice.Chance(0.65f))
                    site.Scenery.Add(Vessels.Of(site.Dice.Pick(_boats), site.Dice), mooring.AtHeight(Boats.Waterline),
                        _walk.Forward.Bearing + side * 90);
            }
        }
        // The claim is wider than the deck because the boats lie beyond its edges.
        site.Take(deck.Grown(16));
    }
}
