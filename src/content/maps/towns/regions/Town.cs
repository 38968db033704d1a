/*
 * Lays parallel streets along the rectangle's longer side, then cross streets through the middle
 * of each block, and finally lines only the long streets with buildings. The district's lot depth
 * decides how many long streets fit.
 */
namespace Marbello.Content.Maps;

/// <summary>
/// <c>town district x z x z</c>: a grid of streets, of which the outer two run along the rectangle's long sides.
/// </summary>
public sealed class Town(Statement line) : Region
{
    private const float BlockLength = 130;

    private readonly District _district = District.Of(line.Choice<DistrictName>());
    private readonly Area _area = Area.Between(line.Point(), line.Point()) is { Size: { X: > 0, Y: > 0 } } area
        ? area
        : throw line.Error("a town needs some width; a single street is a road");

    /// <summary>
    /// Reaches zero one lot depth outside the rectangle, so lots on the outer side of the edge
    /// streets count as town.
    /// </summary>
    public override float LevelDistance(Vector2 point) => _area.Distance(point) - _district.LotDepth;

    public override void Dress(Site site)
    {
        var (along, across) = (_area.Size with { Y = 0 }, _area.Size with { X = 0 });
        if (along.Length() < across.Length())
            (along, across) = (across, along);

        // Rounding down leaves room between neighbouring streets for two lots back to back; a
        // narrower town still gets one row, with a street on each edge.
        int rows = Math.Max(1, (int)(across.Length() / (2 * _district.LotDepth + Street.Width)));
        int blocks = Math.Max(1, (int)MathF.Round(along.Length() / BlockLength));
        // ToList lays these streets now; left lazy, they would be laid only when first enumerated,
        // after the cross streets.
        var streets = Enumerable.Range(0, rows + 1).Select(row => _area.Min + across * row / rows)
            .SelectMany(start => site.Streets.Lay(new(start, start + along))).ToList();
        for (int block = 0; block < blocks; block++)
        {
            // A length of 300 m makes 2 blocks, with cross streets at 75 and 225 m.
            var start = _area.Min + along * (block + 0.5f) / blocks;
            site.Streets.Lay(new(start, start + across));
        }
        Frontage.Line(site, streets, _district);
    }
}
