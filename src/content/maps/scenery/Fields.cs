/*
 * Cuts a rectangle given by two corners on the map line into plots and draws each as a border with
 * a sown bed on it. Dress passes on the cells that are free and level, Sow gets colours and plant
 * height from Looks, and Ridge draws the rows of plants. A plot is drawn first and taken
 * afterwards, so regions further down the file find the ground occupied.
 */
namespace Marbello.Content.Maps;

/// <summary><c>fields x z x z [crops=paddy,wheat]</c>: a patchwork over the free, level ground of a rectangle.</summary>
public sealed class Fields(Statement line) : Region
{
    private const float Baulk = 1.4f;
    private const float RowSpacing = 4;
    private const float Level = Gauge.Ground + 0.05f;

    private static readonly Vector2 PlotSize = new(36, 26);
    /// <summary>
    /// Repeats weigh the pick: paddy and rice each fill two of the seven entries.
    /// </summary>
    private static readonly Crop[] Usual = [Crop.Paddy, Crop.Paddy, Crop.Rice, Crop.Rice, Crop.Wheat, Crop.Greens, Crop.Rapeseed];
    private static readonly Paint Soil = 0xA67C52;

    private readonly Area _area = Area.Between(line.Point(), line.Point());
    private readonly Crop[] _crops = line.Options<Crop>("crops") ?? Usual;

    public override void Dress(Site site)
    {
        foreach (var plot in _area.Cells(PlotSize).Where(site.IsFree).Where(site.IsLevel))
        {
            Sow(site, plot, site.Dice.Pick(_crops));
            // This must follow Sow, because Site.Plant refuses ground that is taken and an orchard
            // would stay bare.
            site.Take(plot);
        }
    }

    private static void Sow(Site site, Area plot, Crop crop)
    {
        var (ground, plants, height) = Looks(crop, site.Dice);
        var bed = plot.Grown(-Baulk);
        // The bed lies 0.05 above the plot and the plants 0.1 above it, so that no two layers
        // share a plane.
        site.Scenery.Flat(crop == Crop.Snow ? Works.Snow : 0xC5CF86, plot.Centre.AtHeight(Level), plot.Size)
            .Flat(ground, plot.Centre.AtHeight(Level + 0.05f), bed.Size);

        if (crop == Crop.Orchard)
        {
            foreach (var spot in bed.Cells(new(11)))
                site.Plant([TreeKind.Orange], spot.Centre);
        }
        else if (site.Land.TrackDistance(plot.Centre) < Site.DetailRange)
        {
            // Only plots near the track get rows; further off the flat bed has to do.
            foreach (var row in bed.Grown(-1).Cells(new(bed.Size.X, RowSpacing)))
                Ridge(site.Scenery, plants, row, height);
        }
    }

    /// <summary>A row of plants as a low roof along x; flat where they have barely come up.</summary>
    private static void Ridge(Shape scenery, Paint paint, Area row, float height)
    {
        var at = row.Centre.AtHeight(Level + 0.1f);
        if (height == 0)
            scenery.Flat(paint, at, row.Size with { Y = 0.7f });
        else
            scenery.Hip(paint, at, new(row.Size.X, height, RowSpacing * 0.65f));
    }

    /// <summary>
    /// A height of 0 makes Ridge draw flat strips instead of roofs. Crops without an arm of their
    /// own, Snow among them, get the last one.
    /// </summary>
    private static (Paint Ground, Paint Plants, float Height) Looks(Crop crop, Dice dice) => crop switch
    {
        Crop.Paddy => (dice.Chance(0.5f) ? 0x9CCFD3 : 0xA9D4C4, 0x7DBB62, 0),
        Crop.Rice => (dice.Chance(0.5f) ? 0x7DBE4C : 0xA9D158, 0x67A944, 0),
        Crop.Wheat => (0xE3C65C, 0xD0AC42, 0),
        Crop.Greens => (Soil, 0x69B04A, 0.8f),
        Crop.Tea => (0x6C9A48, 0x3F9248, 1.4f),
        Crop.Rapeseed => (0xCFD24A, 0xF7DF3F, 0.9f),
        Crop.Lavender => (0x9F9BB8, 0x9A7FDA, 1),
        Crop.Tulips => (0xC99A86, dice.Pick<Paint>([0xE8504A, 0xF48FB5, 0xF9D648]), 0.8f),
        Crop.Orchard => (0xA9C765, Soil, 0),
        _ => (0xDDE7F3, 0xC5D2E2, 0),
    };
}
