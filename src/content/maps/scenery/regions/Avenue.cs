/*
 * Plants trees at a set spacing along each leg between neighbouring corners; Site.Plant leaves out
 * spots that are wet or taken.
 */
namespace Marbello.Content.Maps;

/// <summary><c>avenue x z x z ... [trees=cherry] [spacing=14]</c>: a row of trees.</summary>
public sealed class Avenue(Statement line) : Region
{
    /// <summary>
    /// Fewer than two corners would give Dress no pair to make a leg from.
    /// </summary>
    private readonly Vector2[] _corners = line.Points(atLeast: 2);
    private readonly TreeKind[]? _trees = line.Options<TreeKind>("trees");
    private readonly float _spacing = line.Option("spacing", 14);

    public override void Dress(Site site)
    {
        foreach (var leg in _corners.Zip(_corners.Skip(1), (from, to) => new Polyline([from.AtHeight(0), to.AtHeight(0)])))
        {
            foreach (float distance in leg.Every(_spacing))
                site.Plant(_trees ?? site.Theme.Trees, leg.At(distance).OnPlan);
        }
    }
}
