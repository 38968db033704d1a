namespace Marbello.Server;

/// <summary>The section of a time table from a station to the next, with its running time in seconds.</summary>
public sealed record SectionRow(int EventId, int StationId, int SectionId, int TargetTime);
