namespace Marbello.Content.Maps;

/// <summary>
/// <c>farms [crops=hay,cattle] [cover=40]</c>: clusters of fields on so many percent of the free ground near the track.
/// </summary>
public sealed class Farms(Statement line) : Region
{
    private const float Reach = 85;
    private const float ClusterSize = 110;

    private readonly Crop[]? _crops = line.Options<Crop>("crops");
    private readonly int _cover = line.Option("cover", 40);

    public override void Dress(Site site)
    {
        var near = site.Map.Board.Cells(Plots.Size)
            .Where(plot => site.Land.TrackDistance(plot.Centre) < Reach && site.IsFree(plot) && site.IsLevel(plot)).ToList();
        Plots.Sow(site, near.OrderBy(plot => Noise.At(plot.Centre, ClusterSize)).Take(near.Count * _cover / 100), _crops);
    }
}
