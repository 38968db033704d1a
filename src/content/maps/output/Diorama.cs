namespace Marbello.Content.Maps;

/// <summary>A dressed map as shapes in world coordinates.</summary>
public sealed class Diorama
{
    public Diorama(MapPlan map)
    {
        Site = new(map);
        Ground = Terrain.Ground(Site.Land, map.Theme).Add(Terrain.Frame(Site.Land, map.Board));
    }

    public Site Site { get; }

    public Shape Ground { get; }

    /// <summary>Everything, with its track and with every release open: for pictures, and for counting.</summary>
    public Shape Whole => field ??= Assemble();

    private Shape Assemble()
    {
        var whole = new Shape().Add(Ground);
        foreach (var scenery in Site.SceneryByRelease.Values)
            whole.Add(scenery);
        foreach (var pieces in Site.Map.Laid.GroupBy(piece => piece.Kind.RailId))
        {
            var model = RailModels.Whole(pieces.First().Kind);
            foreach (var piece in pieces)
                whole.Add(model, piece.Position, piece.Quarters * 90);
        }
        return whole;
    }
}
