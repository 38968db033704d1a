/*
 * Hangs a basket, a flame and a striped envelope at a fixed height above a point of the map,
 * without taking any ground.
 */
namespace Marbello.Content.Maps;

/// <summary><c>balloon x z height</c>: a hot-air balloon.</summary>
public sealed class Balloon(Statement line) : Region
{
    /// <summary>
    /// An even number, so that the two colours alternate all the way round.
    /// </summary>
    private const int Gores = 10;

    /// <summary>
    /// Rings from the mouth to the crown, with heights measured from the basket. The last radius of
    /// 0 closes the top.
    /// </summary>
    private static readonly (float Y, float Radius)[] Outline =
        [(3, 1.2f), (8, 5.4f), (12, 7.4f), (16, 6.8f), (19, 3.8f), (20, 0)];

    private readonly Vector3 _at = line.Point().AtHeight(line.Int());

    public override void Dress(Site site)
    {
        var paint = site.Dice.Pick(Finish.Brights);
        site.Scenery.Box(Works.Timber, _at, new(1.8f, 1.3f, 1.8f)).Spike(Works.Lamplight, _at + Vector3.UnitY * 1.3f, 0.5f, 2.4f)
            .Loft(
            (_, gore) => gore % 2 == 0 ? paint.LitAtNight(paint.Shade(0.8f).Rgb) : Works.White.LitAtNight(0xE8C98A),
            [.. Outline.Select(ring => Shape.Circle(_at + Vector3.UnitY * ring.Y, Vector3.UnitY, ring.Radius, Gores))]);
    }
}
