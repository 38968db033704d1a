namespace Marbello.Content.Maps;

/// <summary>
/// <c>road x z x z ... [district=village]</c>: a road along the axes, with buildings beside it if a district is named.
/// </summary>
public sealed class Road(Statement line) : Region
{
    private readonly Street[] _legs = Street.Through(line.Points(atLeast: 2), line);
    private readonly District? _district = line.Options<DistrictName>("district") is [var name, ..] ? District.Of(name) : null;

    public override float LevelDistance(Vector2 point) =>
        _legs.Min(leg => leg.Ground.Distance(point)) - (_district?.LotDepth ?? 0);

    public override void Dress(Site site)
    {
        // Each leg runs on through the corner that it ends in.
        var laid = _legs.SelectMany(leg =>
            site.Streets.Lay(leg with { To = leg.At(leg.Length + Street.Carriageway / 2) })).ToList();
        if (_district is not null)
            Frontage.Line(site, laid, _district);
    }
}
