namespace Marbello.Game.Events;

/// <summary>Marks a figure that is the player's best so far.</summary>
public sealed class RecordMark() : Tag("新記録", Theme.Amber);
