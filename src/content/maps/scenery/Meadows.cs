namespace Marbello.Content.Maps;

/// <summary>
/// <c>meadows [spacing=26]</c>: copses, lone trees and bushes on all ground that is still free, thickest beside the track and on
/// the hills. It belongs at the end of a file.
/// </summary>
public sealed class Meadows(Statement line) : Region
{
    private const float Lineside = 60;
    private const float CopseSize = 70;

    private readonly float _spacing = line.Option("spacing", 26);

    public override void Dress(Site site)
    {
        foreach (var point in site.Map.Board.Scatter(_spacing, site.Dice))
        {
            float height = site.Surface(point).Y, copse = Noise.At(point, CopseSize);
            bool beside = site.Land.TrackDistance(point) < Lineside;
            float odds = height > site.Theme.Levels.Crag ? 0 : (beside ? 0.3f : height > 1 ? 0.42f : 0.05f) + 0.45f * copse;
            if (site.Dice.Chance(odds))
                site.Plant(site.Theme.Trees, point);
            if (beside && site.Dice.Chance(0.3f))
                Thicket(site, point + new Vector2(_spacing / 3));
        }
    }

    private static void Thicket(Site site, Vector2 centre)
    {
        TreeKind[] kind = [site.Dice.Pick(site.Theme.Undergrowth)];
        for (int i = 0; i < 3; i++)
            site.Plant(kind, centre + new Vector2(site.Dice.Between(-6, 6), site.Dice.Between(-6, 6)));
    }
}
