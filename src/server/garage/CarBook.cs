namespace Marbello.Server;

/// <summary>The picture book: every kind of car that a player has ever owned.</summary>
public sealed class CarBook
{
    public int Count => Opened.Count;

    [JsonInclude]
    private Dictionary<int, DateOnly> Opened { get; init; } = [];

    public void Open(int trainId, DateOnly today) => Opened.TryAdd(trainId, today);

    /// <summary>The game day on which the kind was first owned; null when it never was.</summary>
    public DateOnly? OpenedOn(int trainId) => Opened.TryGetValue(trainId, out var day) ? day : null;
}
