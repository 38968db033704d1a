/*
 * Holds the palette and planting lists of a map, with the property initialisers as the look of
 * plain farmland. Of picks a variant by name, and each variant sets only what differs from those
 * defaults. MapPlan starts with the farmland theme, a "theme" line in the map file replaces it,
 * and Terrain.Ground then reads the paints, widths and levels.
 */
using static Marbello.Content.Nature.TreeKind;

namespace Marbello.Content.Maps;

/// <summary>The colours of a map's ground and water, and what grows there unless a region says otherwise.</summary>
public sealed record Theme
{
    /// <summary>
    /// Grass, Slope, Crag and Peak colour the dry land in this order from low to high;
    /// Terrain.Ground pairs them with its height limits.
    /// </summary>
    public Paint Grass { get; init; } = 0x8CC05C;
    public Paint Slope { get; init; } = 0x72B04C;
    public Paint Crag { get; init; } = 0x5E9F4B;
    public Paint Peak { get; init; } = 0x6FA955;
    public Paint Shore { get; init; } = 0xD9CFA2;

    /// <summary>From the shallows to the deep.</summary>
    public Paint[] Waters { get; init; } = [0x62B4E3, 0x4DA2DB, 0x3F90D0];

    /// <summary>How far the shore's colour reaches inland, in metres.</summary>
    public float BeachWidth { get; init; } = Land.BankWidth;

    /// <summary>The heights at which the slopes turn to crags and to peaks.</summary>
    public (float Crag, float Peak) Levels { get; init; } = (55, 105);

    /// <summary>
    /// A kind may stand in the list more than once: here Round fills three of the seven places and
    /// Fir two.
    /// </summary>
    public TreeKind[] Trees { get; init; } = [Round, Round, Round, Fir, Fir, Cherry, Poplar];
    public TreeKind[] Undergrowth { get; init; } = [Bush, Bush, Flowers];

    /// <summary>The colours of wild flowers; none where nothing blooms.</summary>
    public Paint[] Blossoms { get; init; } = [0xFBF6EE, 0xF8DC45, 0xF48FB5, 0xB49BEA];

    /// <summary>Of the lanes beside the track.</summary>
    public Paint Lane { get; init; } = 0xD8C79A;

    /// <summary>
    /// Derived from the blossoms alone, so a theme that is given an empty list counts as snowy
    /// whatever its colours are.
    /// </summary>
    public bool IsSnowy => Blossoms.Length == 0;

    /// <summary>
    /// Farmland has no case of its own and falls through to the defaults, as does a value outside
    /// the enum. City, for example, keeps the default Waters and Levels. Each call makes new
    /// arrays, which records compare by reference, so two themes of the same name are not equal.
    /// </summary>
    public static Theme Of(ThemeName name) => name switch
    {
        ThemeName.Harbour => new()
        {
            Grass = 0x88BC66,
            Shore = 0xC3C0B4,
            Waters = [0x4FA5D6, 0x3F92CB, 0x337EBC],
            Trees = [Round, Round, Poplar, Fir],
        },
        ThemeName.Mountain => new()
        {
            Grass = 0x84BA58,
            Slope = 0x5C9C4E,
            Crag = 0x98968E,
            Peak = Works.Snow,
            Shore = 0xB5B1A5,
            Levels = (75, 135),
            Waters = [0x5CC0D2, 0x46A9CB, 0x3A95C2],
            Trees = [Fir, Fir, Fir, Round, Maple],
            Undergrowth = [Bush, Rock, Flowers],
        },
        ThemeName.City => new() { Grass = 0x9CC46E, Shore = 0xC9C8C0, Trees = [Round, Round, Ginkgo, Poplar] },
        ThemeName.Snow => new()
        {
            Grass = 0xDFE9F8,
            Slope = 0xD4E0F3,
            Crag = 0xAEBDD3,
            Peak = 0xEDF3FD,
            Shore = 0xBFCFE4,
            Levels = (70, 110),
            Waters = [0x9FCFE8, 0x7DB8DF, 0x66A6D6],
            Trees = [SnowFir],
            Undergrowth = [SnowRock],
            Blossoms = [],
            Lane = 0xB9C6DA,
        },
        ThemeName.Seaside => new()
        {
            Grass = 0x92C662,
            Shore = 0xF3E4B5,
            BeachWidth = 34,
            Waters = [0x6FD8DA, 0x3FB9DA, 0x2C96D2],
            Trees = [Palm, Palm, Round],
            Undergrowth = [Bush, Flowers, Flowers],
        },
        ThemeName.Blossom => new()
        {
            Grass = 0x97C768,
            Trees = [Cherry, Cherry, Cherry, Round, Fir],
            Undergrowth = [Flowers, Flowers, Bush],
        },
        ThemeName.Autumn => new()
        {
            Grass = 0xAABB62,
            Slope = 0xB9A84E,
            Crag = 0xBF8A48,
            Peak = 0xA98F72,
            Trees = [Maple, Maple, Ginkgo, Fir, Round],
            Undergrowth = [Bush, Rock],
            Blossoms = [0xE0432F, 0xF3E6C8, 0xEE9AC0],
        },
        _ => new(),
    };
}
