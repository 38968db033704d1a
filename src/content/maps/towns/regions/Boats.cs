/*
 * Places one boat of the named kind at each listed point, adds a flat wake sized from the hull's
 * bounds, and rejects the map if a point has too little water for that boat.
 */
namespace Marbello.Content.Maps;

/// <summary><c>boats kind x z x z ...</c>: one boat at each point.</summary>
public sealed class Boats(Statement line) : Region
{
    public const float Waterline = Gauge.Ground + Land.WaterLevel;

    /// <summary>
    /// Field initialisers run in textual order and both read from the same statement, so the kind
    /// must stay ahead of the points.
    /// </summary>
    private readonly BoatKind _kind = line.Choice<BoatKind>();
    private readonly Vector2[] _places = line.Points(atLeast: 1);

    public override void Dress(Site site)
    {
        foreach (var place in _places)
        {
            var boat = Vessels.Of(_kind, site.Dice);
            // A longer hull needs a lower W: a boat whose Max.Z is 12 passes only at -12 or below.
            if (site.Land.At(place).W > -boat.Max.Z)
                throw new ContentException(Origin, $"the boat at {place.X} {place.Y} is aground");

            var wake = new Shape().Face(site.Theme.Waters[0].Mix(Works.White, 0.6f), Vector3.UnitY,
                new(0, 0.08f, boat.Max.Z), new(-boat.Max.X * 1.3f, 0.08f, boat.Min.Z),
                new(-boat.Max.X * 1.8f, 0.08f, boat.Min.Z * 2.4f),
                new(0, 0.08f, boat.Min.Z * 1.3f), new(boat.Max.X * 1.8f, 0.08f, boat.Min.Z * 2.4f),
                new(boat.Max.X * 1.3f, 0.08f, boat.Min.Z));
            site.Scenery.Add(boat.Add(wake), place.AtHeight(Waterline), site.Dice.Next(360));
        }
    }
}
