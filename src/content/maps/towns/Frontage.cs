namespace Marbello.Content.Maps;

/// <summary>Lines streets with the buildings of a district, each on a lot of its own.</summary>
public static class Frontage
{
    private const float Margin = 2;
    private const float SmallestLot = 18;
    private const float FineRange = 60;

    /// <summary>
    /// The camera that leads the train passes over lots this near the track, so there the whole roof must stay low.
    /// </summary>
    private const float FlightPath = 40;

    public static void Line(Site site, IEnumerable<Street> streets, District district)
    {
        foreach (var street in streets.SelectMany(street => new[] { street, street.Reversed }))
        {
            for (float along = 0; along + SmallestLot <= street.Length;)
                along += TryBuild(site, street, along, district) ?? Margin;
        }
    }

    /// <summary>Builds on the right of the street, and gives the frontage that this took.</summary>
    private static float? TryBuild(Site site, Street street, float along, District district)
    {
        const float kerb = Street.Width / 2;
        var probe = street.Strip(along, along + SmallestLot, kerb, kerb + SmallestLot);
        if (!site.IsFree(probe.Grown(-1)))
            return null;
        if (site.Dice.Chance(district.Vacancy))
            return SmallestLot;

        bool near = site.ViewerDistance(probe.Centre) < FineRange;
        float headroom = site.Headroom(probe.Centre);
        var blueprint = district.Choose(headroom, site.Dice) with { Plain = !near };
        var building = blueprint.Build(site.Dice).Scaled(new(district.Breadth, 1, district.Breadth));
        if (building.Max.Y > headroom && site.Land.TrackDistance(probe.Centre) < FlightPath)
            return null;

        var extent = Area.Between(building.Min.OnPlan, building.Max.OnPlan).Grown(Margin * district.Breadth);
        var size = Vector2.Max(extent.Size, new(SmallestLot, district.LotDepth));
        var lot = street.Strip(along, along + size.X, kerb, kerb + size.Y);
        if (along + size.X > street.Length || !site.IsFree(lot.Grown(-1)) || !site.IsLevel(lot))
            return null;

        bool garden = district.Ground == Lot.Garden && blueprint.Form is Form.House or Form.HipHouse or Form.Villa or Form.Chalet;
        float forward = garden ? 0 : (size.Y - extent.Size.Y) / 2;
        var ground = Lots.Ground(district.Ground, size).Add(building, new(-extent.Centre.X, 0, forward - extent.Centre.Y));
        if (garden && site.ViewerDistance(lot.Centre) < Site.DetailRange)
            ground.Add(Lots.Garden(size, site.Theme.Trees, site.Dice));
        site.Build(ground, lot.Centre.AtHeight(0), street.Forward.Bearing - 90, lot);
        return size.X;
    }
}
