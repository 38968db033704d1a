namespace Marbello.Content.Maps;

/// <summary>
/// <c>meadows [spacing=26]</c>: copses, lone trees, bushes and wild flowers on all ground that is still free, thickest
/// beside the track and on the hills. It belongs at the end of a file.
/// </summary>
public sealed class Meadows(Statement line) : Region
{
    private const float Beside = 60;
    private const float CopseSize = 70;

    private readonly float _spacing = line.Option("spacing", 26);

    public override void Dress(Site site)
    {
        foreach (var cell in site.Map.Board.Cells(new(_spacing)).Where(cell => site.ViewerDistance(cell.Centre) < Beside))
            Drift(site, cell);

        foreach (var point in site.Map.Board.Scatter(_spacing, site.Dice))
        {
            float height = site.Surface(point).Y, copse = Noise.At(point, CopseSize);
            bool beside = site.ViewerDistance(point) < Beside;
            float odds = height > site.Theme.Levels.Crag ? 0 : (beside ? 0.3f : height > 1 ? 0.42f : 0.05f) + 0.45f * copse;
            if (site.Dice.Chance(odds))
                site.Plant(site.Theme.Trees, point);
            if (beside && site.Dice.Chance(0.22f))
                Thicket(site, point + new Vector2(_spacing / 3));
        }
    }

    /// <summary>Each keeps to its cell, as two on one spot would flicker.</summary>
    private static void Drift(Site site, Area cell)
    {
        float radius = cell.Size.X * site.Dice.Between(0.25f, 0.46f);
        var centre = cell.Grown(-radius).Scatter(cell.Size.X, site.Dice).First();
        var patch = Area.Around(centre, new(2 * radius));
        bool inland = site.Land.At(centre).W > site.Theme.BeachWidth + radius;
        if (site.Dice.Chance(0.7f) && inland && site.IsFree(patch.Grown(-1)) && site.IsLevel(patch))
            site.Scenery.Add(Flora.Drift(centre, radius, site.Theme, site.Dice, site.Map.IsHome ? 0.3f : 0.55f));
    }

    private static void Thicket(Site site, Vector2 centre)
    {
        TreeKind[] kind = [site.Dice.Pick(site.Theme.Undergrowth)];
        for (int i = 0; i < 3; i++)
            site.Plant(kind, centre + new Vector2(site.Dice.Between(-6, 6), site.Dice.Between(-6, 6)));
    }
}
