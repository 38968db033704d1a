namespace Marbello.Server;

/// <summary>A player's present box. It has no limit: what does not fit on the screen moves up as the rest is taken.</summary>
public sealed class PresentInbox
{
    [JsonInclude]
    private List<Present> Presents { get; init; } = [];

    [JsonInclude]
    private int LastNumber { get; set; }

    /// <summary>The oldest first.</summary>
    public IEnumerable<Present> Unexpired(DateTimeOffset now) => Presents.Where(present => now < present.ExpiresAt);

    /// <summary>Whether the box ever held a present of that number.</summary>
    public bool HasIssued(int number) => number > 0 && number <= LastNumber;

    internal void Add(Reward reward, string description, DateTimeOffset now, TimeSpan lifetime)
    {
        Presents.RemoveAll(present => present.ExpiresAt <= now);
        Presents.Add(new(++LastNumber, reward, description, now, now + lifetime));
    }

    public void Remove(Present present) => Presents.Remove(present);
}
