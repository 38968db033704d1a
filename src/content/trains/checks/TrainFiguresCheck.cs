/*
 * Reports, for each series, the first figure that would leave its meter or the lever's range.
 * Check finds one link factor, the one for the most middle cars, and passes it with each series to
 * FaultOf, which reads no content itself and only returns the message.
 */
namespace Marbello.Content.Trains;

/// <summary>Every series stays on the game's meters and its lever, even in the longest formation.</summary>
public sealed class TrainFiguresCheck : ContentCheck
{
    /// <summary>
    /// Compared after stars and link: 300 km/h at five stars is 360, and a link factor of 1.4 would
    /// make that 504, past the end.
    /// </summary>
    private const int SpeedMeter = 500;
    private const int DistanceMeter = 10_000;
    /// <summary>
    /// Acceleration and brake are compared as the category gives them, without stars or link.
    /// </summary>
    private const int AccelerationMeter = 3;
    private const int BrakeMeter = 5;
    private const int FewestNotches = 2;
    private const int MostNotches = 6;

    public override void Check(BuiltContent content, Lint lint)
    {
        // This is 1 when the master parameters have no row for that many added cars.
        float link = LinkFactor.For(content, TrainCatalogue.MostMiddleCars);
        foreach (var series in TrainCatalogue.Read(content.Files))
        {
            if (FaultOf(series, link) is { } fault)
                lint.Error(series.Origin, fault);
        }
    }

    /// <summary>What is wrong with a series under a link factor, or null when nothing is.</summary>
    public static string? FaultOf(Series series, float link) => series.Category switch
    {
        _ when series.MaxSpeed * link is <= 0 or > SpeedMeter => OffTheMeter("top speed", SpeedMeter),
        _ when series.MaxDistance * link is <= 0 or > DistanceMeter => OffTheMeter("distance", DistanceMeter),
        { Acceleration: <= 0 or > AccelerationMeter } => OffTheMeter("acceleration", AccelerationMeter),
        { BrakePoint: <= 0 or > BrakeMeter } => OffTheMeter("brake", BrakeMeter),
        { Mascon: < FewestNotches or > MostNotches } => $"its category's mascon must be from {FewestNotches} to {MostNotches}",
        { RecoveryPoint: <= 0 } => "its category's recovery_point must be above 0, or a repair would never end",
        _ => null,
    };

    private static string OffTheMeter(string figure, int limit) =>
        $"its {figure} must be above 0 and at most {limit}, where the meter ends";
}
