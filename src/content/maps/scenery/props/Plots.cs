/*
 * Turns plots chosen by a region into drawn fields; Fields passes the cells of a rectangle, Farms
 * those that its noise favours. For each usable plot Sow picks a crop, lays the ground in the
 * colours from Looks, lets Grow add what stands on it, and takes the ground last. Picks, colours
 * and scatter share the dice of the region whose turn it is, so adding or moving a roll changes
 * the fields that follow.
 */
namespace Marbello.Content.Maps;

/// <summary>Draws single fields.</summary>
public static class Plots
{
    /// <summary>
    /// Callers cut their ground into cells of this size before they call Sow.
    /// </summary>
    public static readonly Vector2 Size = new(36, 26);

    private const float Baulk = 1.4f;
    private const float RowSpacing = 4;
    private const float Level = Gauge.Ground + 0.04f;

    private static readonly Crop[] Usual = [Crop.Paddy, Crop.Paddy, Crop.Rice, Crop.Rice, Crop.Wheat, Crop.Greens, Crop.Rapeseed];
    private static readonly Paint Soil = 0xA67C52;

    /// <summary>Sows those of the plots that are free and level.</summary>
    public static void Sow(Site site, IEnumerable<Area> plots, Crop[]? crops)
    {
        // The filters run lazily, so each plot is tested just before it is sown and sees the
        // ground that earlier plots took.
        foreach (var plot in plots.Where(site.IsFree).Where(site.IsLevel))
        {
            var (crop, bed) = (site.Dice.Pick(crops ?? Usual), plot.Grown(-Baulk));
            var (ground, plants, height) = Looks(crop, site.Dice);
            site.Scenery.Flat(site.Theme.Grass.Mix(site.Theme.Lane, 0.6f), plot.Centre.AtHeight(Level), plot.Size)
                .Flat(ground, plot.Centre.AtHeight(Level + 0.04f), bed.Size);
            // Orchards grow at any distance, since Site.Plant itself turns to coarse trees far
            // away. Other crops beyond the range stay a flat bed, which saves triangles.
            if (crop == Crop.Orchard || site.ViewerDistance(plot.Centre) < Site.DetailRange)
                Grow(site, crop, bed, plants, height);
            // Taken only now, because Grow plants orchard trees through Site.Plant, which needs
            // the ground still free.
            site.Take(plot);
        }
    }

    private static void Grow(Site site, Crop crop, Area bed, Paint plants, float height)
    {
        switch (crop)
        {
            case Crop.Orchard:
                foreach (var spot in bed.Cells(new(11)))
                    site.Plant([TreeKind.Orange], spot.Centre);
                break;
            case Crop.Hay:
                Strew(site, bed, Farmyard.Bale());
                break;
            case Crop.Cattle or Crop.Sheep:
                site.Scenery.Add(Farmyard.Paddock(bed));
                Strew(site, bed, crop == Crop.Cattle ? Farmyard.Cow() : Farmyard.Sheep());
                break;
            case Crop.Greenhouse:
                // The model runs along z, so the turn by 90 lays it along the row. It is 6 wide in
                // a row of 8, which leaves a gap between neighbours.
                foreach (var row in bed.Cells(new(bed.Size.X, 2 * RowSpacing)))
                    site.Scenery.Add(Farmyard.Greenhouse(row.Size.X - 3), row.Centre.AtHeight(Gauge.Ground), 90);
                break;
            default:
                // Flat strips are only 0.7 wide, so they lie closer, every 2.4 instead of 4, or
                // the bed would look empty.
                foreach (var row in bed.Grown(-1).Cells(new(bed.Size.X, height == 0 ? RowSpacing * 0.6f : RowSpacing)))
                    Ridge(site.Scenery, plants, row, height);
                break;
        }
    }

    private static void Strew(Site site, Area bed, Shape thing)
    {
        // The margin of 3 keeps animals clear of the paddock fence, which runs round the edge of
        // the bed.
        foreach (var point in bed.Grown(-3).Scatter(11, site.Dice))
            site.Scenery.Add(thing, point.AtHeight(Gauge.Ground), site.Dice.Next(360));
    }

    /// <summary>A row of plants as a low roof along x; flat where they have barely come up.</summary>
    private static void Ridge(Shape scenery, Paint paint, Area row, float height)
    {
        // A roof is 4 * 0.65 = 2.6 wide, so bare ground shows between the rows.
        var at = row.Centre.AtHeight(Level + 0.08f);
        if (height == 0)
            scenery.Flat(paint, at, row.Size with { Y = 0.7f });
        else
            scenery.Hip(paint, at, new(row.Size.X, height, RowSpacing * 0.65f));
    }

    /// <summary>
    /// Paddy, rice and tulips roll the dice here, so call it once per plot and keep the result.
    /// </summary>
    private static (Paint Ground, Paint Plants, float Height) Looks(Crop crop, Dice dice) => crop switch
    {
        Crop.Paddy => (dice.Chance(0.5f) ? 0x96C8D3 : 0xA3CFC4, 0x7DBB62, 0),
        Crop.Rice => (dice.Chance(0.5f) ? 0x7DBE4C : 0xA3CB58, 0x67A944, 0),
        Crop.Wheat => (0xDEC263, 0xCBA845, 0),
        Crop.Greens or Crop.Greenhouse => (Soil, 0x69B04A, 0.8f),
        Crop.Tea => (0x6C9A48, 0x3F9248, 1.4f),
        Crop.Rapeseed => (0xBFC94F, 0xEDD845, 0.9f),
        Crop.Lavender => (0x9F9BB8, 0x9A7FDA, 1),
        Crop.Tulips => (0xB9A27A, dice.Pick<Paint>([0xE05A52, 0xF093B6, 0xF0D04E]), 0.8f),
        Crop.Hay => (0xCFC77A, Soil, 0),
        Crop.Snow => (0xD8E3F5, 0xBCCADF, 0),
        _ => (0x9DC962, Soil, 0),
    };
}
