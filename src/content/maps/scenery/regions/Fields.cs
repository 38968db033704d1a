namespace Marbello.Content.Maps;

/// <summary><c>fields x z x z [crops=paddy,wheat]</c>: a patchwork over the free, level ground of a rectangle.</summary>
public sealed class Fields(Statement line) : Region
{
    private readonly Area _area = Area.Between(line.Point(), line.Point());
    private readonly Crop[]? _crops = line.Options<Crop>("crops");

    public override void Dress(Site site) => Plots.Sow(site, _area.Cells(Plots.Size), _crops);
}
