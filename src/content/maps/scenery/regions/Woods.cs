/*
 * Plants trees on scattered points inside an oval, below the crag level, and reports the distance
 * to that oval so that building can keep clear of it.
 */
namespace Marbello.Content.Maps;

/// <summary><c>woods x z radiusX radiusZ [trees=fir,maple] [spacing=15]</c>.</summary>
public sealed class Woods(Statement line) : Region
{
    /// <summary>Behind the first rows, nobody sees a trunk.</summary>
    private const float FineRange = 45;

    private readonly Oval _edge = Oval.Read(line);
    private readonly TreeKind[]? _trees = line.Options<TreeKind>("trees");
    private readonly float _spacing = line.Option("spacing", 15);

    public override float NoBuildDistance(Vector2 point) => _edge.Distance(point);

    public override void Dress(Site site)
    {
        foreach (var point in _edge.Bounds.Scatter(_spacing, site.Dice))
        {
            // Points are scattered over the bounding rectangle, so the reach test cuts off its
            // corners. Without a trees option the theme's own trees are planted.
            if (_edge.Reach(point) < 1 && site.Surface(point).Y < site.Theme.Levels.Crag)
                site.Plant(_trees ?? site.Theme.Trees, point, coarse: site.ViewerDistance(point) > FineRange);
        }
    }
}
