namespace Marbello.Server;

/// <summary>Where the structure lesson places a structure, in the coordinates of a layout.</summary>
public sealed record LessonSiteRow(int MapId, int StructureId, float X, float Z, float Radius);
