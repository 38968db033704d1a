namespace Marbello.Server.Tests;

/// <summary>A clock that stands still until a test moves it, in a zone that is not the machine's.</summary>
public sealed class TestClock : TimeProvider
{
    private static readonly TimeZoneInfo Zone = TimeZoneInfo.CreateCustomTimeZone("Test", TimeSpan.FromHours(9), null, null);

    /// <summary>The local time.</summary>
    public DateTime Now { get; set; } = new(2027, 5, 1, 12, 0, 0);

    public override TimeZoneInfo LocalTimeZone => Zone;

    public void Advance(TimeSpan time) => Now += time;

    public override DateTimeOffset GetUtcNow() => new DateTimeOffset(Now, Zone.BaseUtcOffset).ToUniversalTime();
}
