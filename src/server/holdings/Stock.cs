namespace Marbello.Server;

/// <summary>How many of each kind of thing a player owns. A kind that is used up stays listed, with 0.</summary>
public sealed class Stock
{
    private const int MaxPerKind = 99_999;

    /// <summary>Every kind ever owned, by rising id.</summary>
    public IEnumerable<int> Kinds => Counts.Keys;

    [JsonInclude]
    private SortedDictionary<int, int> Counts { get; init; } = [];

    public int this[int id] => Counts.GetValueOrDefault(id);

    public int RoomFor(int id) => MaxPerKind - this[id];

    public void Add(int id, long count) => Counts[id] = Amounts.Add(this[id], count, MaxPerKind);

    /// <summary>Refuses the request when there are too few.</summary>
    public void Take(int id, long count) => Counts[id] = Amounts.Take(this[id], count);
}
