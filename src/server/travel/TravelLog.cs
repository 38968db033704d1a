namespace Marbello.Server;

/// <summary>What a player's point runs leave behind for the next one.</summary>
public sealed class TravelLog
{
    /// <summary>The run that is under way. Starting another replaces it.</summary>
    public OpenTravel? Open { get; set; }

    /// <summary>The points of a paused run. They are credited with the next stop, whose figure includes them.</summary>
    public int SavedPoints { get; set; }

    /// <summary>The station entered last on each map, where the next run on it starts.</summary>
    public SortedDictionary<int, StationPass> LastPass { get; init; } = [];
}
