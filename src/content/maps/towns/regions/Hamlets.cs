/*
 * Walks along the first line of each laid track piece and tries a short street beside it at
 * regular steps. Where the spot is far enough from buildings, free and level, the street is laid
 * and lined with the district's houses.
 */
namespace Marbello.Content.Maps;

/// <summary>
/// <c>hamlets district [spacing=260]</c>: short streets of houses beside the track, wherever nothing is built nearby.
/// </summary>
public sealed class Hamlets(Statement line) : Region
{
    private const float Length = 84;
    private const float Offset = 42;

    private readonly District _district = District.Of(line.Choice<DistrictName>());
    private readonly float _spacing = line.Option("spacing", 260);

    public override void Dress(Site site)
    {
        foreach (var track in site.Map.Laid.Select(piece => new Polyline(piece.Lines[0])))
        {
            foreach (float distance in track.Every(Length / 2))
            {
                var forward = track.Forward(distance).OnPlan;
                // The street follows the axis nearer to the track's direction: a forward of (0.6,
                // 0.8) gives (0, 42), half of an 84 m street along Y.
                var half = (Math.Abs(forward.X) > Math.Abs(forward.Y) ? Vector2.UnitX : Vector2.UnitY) * Length / 2;
                // The side is drawn before the spot is tested, so rejected spots use up dice too.
                var centre = Vector2.Round(track.Beside(distance, site.Dice.Chance(0.5f) ? Offset : -Offset).OnPlan);
                var street = new Street(centre - half, centre + half);
                var room = street.Ground.Grown(Street.Width);
                if (site.BuiltDistance(centre) > _spacing / 2 && site.IsFree(room) && site.IsLevel(room))
                    Frontage.Line(site, site.Streets.Lay(street), _district);
            }
        }
    }
}
