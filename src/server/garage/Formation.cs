namespace Marbello.Server;

/// <summary>Coupled cars, and how worn they are.</summary>
public sealed class Formation
{
    public int SetId { get; init; }

    /// <summary>The front car, the middle cars in order, the rear car.</summary>
    [JsonInclude]
    public IReadOnlyList<int> CarIds { get; internal set; } = [];

    /// <summary>Metres run since the last repair.</summary>
    [JsonInclude]
    public int Wear { get; private set; }

    /// <summary>What points are multiplied by until the next repair begins, thanks to a repair ticket.</summary>
    [JsonInclude]
    public int PointFactor { get; private set; } = 1;

    [JsonInclude]
    public DateTimeOffset? RepairEnd { get; private set; }

    public bool IsUnderRepair(DateTimeOffset now) => now < RepairEnd;

    /// <summary>Rounded up, so that the client's countdown never ends before the repair does.</summary>
    public int RepairSecondsLeft(DateTimeOffset now) =>
        RepairEnd - now is { Ticks: > 0 } left ? (int)Math.Ceiling(left.TotalSeconds) : 0;

    /// <summary>Refuses the request while the formation is under repair.</summary>
    public Formation Ready(DateTimeOffset now) => IsUnderRepair(now) ? throw Refusal.NotNow("この編成は整備中です。") : this;

    internal void AddWear(int metres) => Wear = Amounts.Add(Wear, metres);

    /// <summary>The wear of the cars that now make it up.</summary>
    internal void CarryWear(int metres) => Wear = metres;

    internal void BeginRepair(DateTimeOffset end) => (Wear, PointFactor, RepairEnd) = (0, 1, end);

    internal void RepairAtOnce(int pointFactor) => (Wear, PointFactor, RepairEnd) = (0, pointFactor, null);
}
