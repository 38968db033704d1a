namespace Marbello.Server;

/// <summary>What a player's point runs leave behind for the next one.</summary>
public sealed class TravelLog
{
    /// <summary>The run that is under way. Starting another replaces it.</summary>
    public OpenTravel? Open { get; set; }

    /// <summary>Where the point runs stand on the track; null before the first.</summary>
    public RunLedger? Ledger { get; set; }

    /// <summary>The run that a pause closed last, until another starts: a second pause for it is answered as the first.</summary>
    public OpenTravel? Paused { get; set; }

    /// <summary>The points of a paused run. They are credited with the next stop, whose figure includes them.</summary>
    public int SavedPoints { get; set; }

    /// <summary>The station entered last on each map, where the next run on it starts.</summary>
    public SortedDictionary<int, StationPass> LastPass { get; init; } = [];
}
