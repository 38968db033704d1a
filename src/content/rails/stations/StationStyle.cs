/*
 * Turns the name of a station kind into one bundle of paints, a tree kind, a number of people and
 * a building function. That function takes a style as its argument, so one building can serve
 * several kinds: town and harbour share ClockHall but hand it different paints.
 */
namespace Marbello.Content.Rails;

/// <summary>The colours and the building of one kind of station.</summary>
public sealed record StationStyle(
    Paint Wall, Paint Trim, Paint Roof, Paint Canopy, TreeKind Tree, int People, Func<StationStyle, Shape> Building)
{
    /// <summary>
    /// Matching is exact and case-sensitive, so "Town" throws, and so does null.
    /// </summary>
    public static StationStyle Named(string name) => name switch
    {
        "country" => new(0xF1E4C6, 0x8A5A38, 0xD2573F, 0x3F93C4, TreeKind.Cherry, 16, StationBuildings.Cottage),
        "town" => new(0xF6EBD9, 0xB98A62, 0x3C8A86, 0x3F9F78, TreeKind.Round, 24, StationBuildings.ClockHall),
        "harbour" => new(0xB85F45, 0xF1E7D6, 0x4A5A72, 0x54708F, TreeKind.Round, 20, StationBuildings.ClockHall),
        "mountain" => new(0xB98552, 0x5E3D28, 0x3E6B52, 0x9C4B39, TreeKind.Fir, 12, StationBuildings.Lodge),
        "city" => new(0xE4E7EA, 0x5B6B7C, 0x9AA5B0, 0xE9EDF0, TreeKind.Round, 34, StationBuildings.Terminal),
        "snow" => new(0xA8503C, 0x4F3A30, Works.Snow, Works.Snow, TreeKind.SnowFir, 12, StationBuildings.Lodge),
        "seaside" => new(0xFBF8F0, 0x56B7C4, 0x2F7FCB, 0xF2A950, TreeKind.Palm, 18, StationBuildings.Cottage),
        _ => throw new ContentException(SourceFiles.OriginOf(RailPiece.Source), $"there is no station style \"{name}\""),
    };
}
