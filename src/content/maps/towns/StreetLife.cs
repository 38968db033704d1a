/*
 * Walks the laid streets in bays of 12 and furnishes the middle of each bay, unless it lies in a
 * junction or near a track crossing. AddTo judges the position and Furnished builds the bay along
 * z, which AddTo then turns to the street's bearing. It reads Laid and Crossings from the street
 * network, so both must be complete before it runs.
 */
namespace Marbello.Content.Maps;

/// <summary>Markings, lamps, traffic and walkers. They come after all streets, so that none stands in a junction.</summary>
public static class StreetLife
{
    private const float Bay = 12;
    private const float CrossingClearance = 19;
    /// <summary>
    /// A quarter of the carriageway, 1.9, is the middle of one lane.
    /// </summary>
    private const float Lane = Street.Carriageway / 4;
    private const float Pavement = Street.Width / 2 - 1;

    private static readonly Paint LampGlow = Finish.Asphalt.LitAtNight(0x6B6148);

    public static void AddTo(Site site)
    {
        foreach (var street in site.Streets.Laid)
        {
            // Whole bays alone count: a street of 40 gets three, and its last 4 stay bare.
            for (int bay = 0; (bay + 1) * Bay <= street.Length; bay++)
            {
                var at = street.At((bay + 0.5f) * Bay);
                // The appended value keeps Min from throwing where a map has a single street.
                float toJunction = site.Streets.Laid.Where(other => other != street).Select(other => other.Ground.Distance(at))
                    .Append(float.MaxValue).Min();
                // Up to 3 from another street a bay stays empty, from there to 7 it may become a
                // zebra crossing, and beyond that it is an ordinary bay.
                if (toJunction > 3 && !site.Streets.Crossings.Any(crossing => Vector2.Distance(crossing, at) < CrossingClearance))
                    site.Scenery.Add(Furnished(site, at, bay, zebra: toJunction < 7), at.AtHeight(StreetWorks.Surface),
                        street.Forward.Bearing);
            }
        }
    }

    /// <summary>One bay of a street that runs along z. Traffic keeps to the left.</summary>
    private static Shape Furnished(Site site, Vector2 at, int bay, bool zebra)
    {
        var (dice, paint, near) = (site.Dice, Vector3.UnitY * 0.06f, site.ViewerDistance(at) < Site.DetailRange);
        if (zebra && near)
            return Roads.Zebra(paint, Street.Carriageway);

        var shape = new Shape().Flat(Works.White, paint, new(0.3f, 5));
        // Bays 1, 4, 7 and so on get a lamp, which puts them 36 apart.
        if (bay % 3 == 1 && near)
        {
            shape.Add(Works.LampPost(), new(Pavement, 0, 0), 0, 1.25f);
            if (!site.Theme.IsSnowy)
                shape.Disc(LampGlow, new(0.6f, 0.03f, 0), Vector3.UnitY, 3.2f);
        }
        if (dice.Chance(near ? 0.3f : 0.14f))
            shape.Add(Vehicles.Any(dice), new(-Lane, 0, 0));
        if (near && dice.Chance(0.16f))
            shape.Add(PlatformFittings.Person(dice), new(-Pavement, 0, dice.Between(-4, 4)));
        // The half turn moves the car to the other lane and also reverses it, so it still keeps to
        // the left.
        return dice.Chance(0.5f) ? shape : shape.Turned(180);
    }
}
