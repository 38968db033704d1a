namespace Marbello.Engine;

/// <summary>A calendar that stands still until it is moved. Its local time is UTC, so it reads the same everywhere.</summary>
public sealed class ManualTime : TimeProvider
{
    private long _ticks = new DateTime(2027, 4, 5, 10, 0, 0).Ticks;

    public DateTime Now
    {
        get => new(Interlocked.Read(ref _ticks));
        set => Interlocked.Exchange(ref _ticks, value.Ticks);
    }

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => new(Now, TimeSpan.Zero);

    public void Advance(TimeSpan span) => Interlocked.Add(ref _ticks, span.Ticks);
}
