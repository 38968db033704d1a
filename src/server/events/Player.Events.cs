namespace Marbello.Server;

public sealed partial class Player
{
    [JsonInclude]
    private SortedDictionary<int, EventRecord> Events { get; init; } = [];

    /// <summary>Where the player stands in an event; all zeros for a newcomer.</summary>
    public EventRecord RecordOf(EventRow @event) =>
        Events.TryGetValue(@event.EventId, out var record) ? record : Events[@event.EventId] = new();
}
