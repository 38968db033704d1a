using static Marbello.Content.Nature.TreeKind;

namespace Marbello.Content.Maps;

/// <summary>The colours of a map's ground and water, and what grows there unless a region says otherwise.</summary>
public sealed record Theme
{
    public Paint Grass { get; init; } = 0x93C65A;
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

    public TreeKind[] Trees { get; init; } = [Round, Round, Round, Fir, Fir, Cherry, Poplar];
    public TreeKind[] Undergrowth { get; init; } = [Bush, Bush, Flowers];

    public static Theme Of(ThemeName name) => name switch
    {
        ThemeName.Harbour => new() { Grass = 0x8FC267, Shore = 0xC3C0B4, Waters = [0x4FA5D6, 0x3F92CB, 0x337EBC], Trees = [Round, Round, Poplar, Fir] },
        ThemeName.Mountain => new()
        {
            Grass = 0x84BA58,
            Slope = 0x5C9C4E,
            Crag = 0x98968E,
            Peak = Works.Snow,
            Shore = 0xB5B1A5,
            Levels = (80, 150),
            Waters = [0x5CC0D2, 0x46A9CB, 0x3A95C2],
            Trees = [Fir, Fir, Fir, Round, Maple],
            Undergrowth = [Bush, Rock, Flowers],
        },
        ThemeName.City => new() { Grass = 0x9CC46E, Shore = 0xC9C8C0, Trees = [Round, Round, Ginkgo, Poplar] },
        ThemeName.Snow => new()
        {
            Grass = 0xEEF3F9,
            Slope = 0xE0E9F4,
            Crag = 0xBCC8D8,
            Peak = 0xFAFCFF,
            Shore = 0xCBD8E6,
            Levels = (70, 110),
            Waters = [0x9FCFE8, 0x7DB8DF, 0x66A6D6],
            Trees = [SnowFir],
            Undergrowth = [SnowRock],
        },
        ThemeName.Seaside => new()
        {
            Grass = 0x9BCD5E,
            Shore = 0xF3E4B5,
            BeachWidth = 34,
            Waters = [0x6FD8DA, 0x3FB9DA, 0x2C96D2],
            Trees = [Palm, Palm, Round],
            Undergrowth = [Bush, Flowers, Flowers],
        },
        ThemeName.Blossom => new() { Grass = 0xA0CE66, Trees = [Cherry, Cherry, Cherry, Round, Fir], Undergrowth = [Flowers, Flowers, Bush] },
        ThemeName.Autumn => new()
        {
            Grass = 0xB4C262,
            Slope = 0xB9A84E,
            Crag = 0xBF8A48,
            Peak = 0xA98F72,
            Trees = [Maple, Maple, Ginkgo, Fir, Round],
            Undergrowth = [Bush, Rock],
        },
        _ => new(),
    };
}
