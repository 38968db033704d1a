namespace Marbello.Server;

/// <summary>The deeds done and the missions achieved over some stretch of time.</summary>
public sealed class MissionSheet
{
    /// <summary>By kind of deed, then by subject; subject 0 holds the figure over all subjects.</summary>
    [JsonInclude]
    private Dictionary<Condition, Dictionary<int, int>> Tallies { get; init; } = [];

    [JsonInclude]
    private Dictionary<int, DateTimeOffset> Achieved { get; init; } = [];

    [JsonInclude]
    private SortedSet<int> Received { get; init; } = [];

    /// <summary>Null when no such deed has been done.</summary>
    public int? Tally(Condition kind, int subject) =>
        Tallies.TryGetValue(kind, out var bySubject) && bySubject.TryGetValue(subject, out var tally) ? tally : null;

    public MissionState StateOf(int missionId) => Received.Contains(missionId) ? MissionState.Received
        : Achieved.ContainsKey(missionId) ? MissionState.Achieved
        : MissionState.Open;

    public DateTimeOffset? AchievedAt(int missionId) => Achieved.TryGetValue(missionId, out var time) ? time : null;

    internal void Count(Deed deed)
    {
        Tallies.TryAdd(deed.Kind, []);
        foreach (var subject in new HashSet<int> { 0, deed.Subject })
            Tallies[deed.Kind][subject] = Combine(Tally(deed.Kind, subject), deed);
    }

    internal void Achieve(int missionId, DateTimeOffset now) => Achieved.TryAdd(missionId, now);

    internal void Receive(int missionId) => Received.Add(missionId);

    private static int Combine(int? tally, Deed deed) => deed.Kind switch
    {
        // These are reported without a retry id, so a second report cannot be told from a re-send.
        Condition.Photo or Condition.SecretVoice => 1,
        Condition.TimeTableError => Math.Min(tally ?? int.MaxValue, deed.Amount),
        _ => Amounts.Add(tally ?? 0, deed.Amount),
    };
}
