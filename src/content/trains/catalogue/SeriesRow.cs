namespace Marbello.Content.Trains;

/// <summary>A row of content/trains/series.csv. The cars are listed in running order.</summary>
public sealed record SeriesRow(
    int GroupId,
    string Name,
    int Category,
    int Rarity,
    Design[] Cars,
    SectionStyle Section,
    NoseStyle Nose,
    GlazingStyle Glazing,
    Pattern[] Patterns,
    Paint Body,
    Paint Band,
    Paint Accent,
    Paint Roof,
    Paint? Engine,
    string Info);
