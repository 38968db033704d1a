namespace Marbello.Server;

/// <summary>One event, and where a newcomer's run starts.</summary>
/// <param name="Direction">0 lets the player choose, 1 is left and 2 is right.</param>
/// <param name="RailId">The index of the line on the first station's piece.</param>
public sealed record EventRow(int EventId, EventKind Type, int MapId, int LayoutId, int RailId, int Direction);
