/*
 * Builds a paved apron on the left of the edge and claims a strip of water on its right. Cranes,
 * lorries and containers repeat along the apron once per berth, in rows ever further from the
 * water, while a single freighter lies off the middle.
 */
namespace Marbello.Content.Maps;

/// <summary>
/// <c>quay x z x z</c>: a wharf along this edge, with cranes and containers, and a ship in the water on its right.
/// </summary>
public sealed class Quay(Statement line) : Region
{
    private const float Depth = 56;
    private const float Berth = 40;
    private const float Top = 0.2f;

    private readonly Street _edge = Street.Through([line.Point(), line.Point()], line)[0];

    public override void Dress(Site site)
    {
        // Negative offsets are to the left of the edge's direction, so swapping the two points
        // moves the apron to the other side and turns the cranes with it.
        var (apron, seaward) = (_edge.Strip(0, _edge.Length, -Depth, 0), _edge.Forward.Bearing + 90);
        site.Build(new Shape().Walls(Works.Stone, new(0, Gauge.Footing, 0), apron.Size, Top - Gauge.Footing, Works.Concrete),
            apron.Centre.AtHeight(0), 0, apron);
        // Berths are centred on their 40 m, so a 100 m edge gets them at 20 and 60.
        for (float along = Berth / 2; along < _edge.Length; along += Berth)
        {
            site.Scenery.Add(Industry.Crane(), _edge.At(along, -6).AtHeight(Top), seaward)
                .Add(Vehicles.Lorry(site.Dice.Pick(Finish.Brights)), _edge.At(along + 8, -22).AtHeight(Top), seaward + 90);
            foreach (float side in (float[])[-9, 9])
                site.Scenery.Add(Industry.Containers(site.Dice), _edge.At(along + side, -40).AtHeight(Top), seaward);
        }
        site.Scenery.Add(Vessels.Of(BoatKind.Freighter, site.Dice), _edge.At(_edge.Length / 2, 11).AtHeight(Boats.Waterline),
            seaward + 90);
        // Keeps the 24 m beside the edge, where the freighter lies, from being used by others.
        site.Take(_edge.Strip(0, _edge.Length, 0, 24));
    }
}
