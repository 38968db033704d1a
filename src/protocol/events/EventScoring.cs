namespace Marbello.Protocol;

/// <summary>Event points as the client shows and the server credits them, in single precision.</summary>
public static class EventScoring
{
    public const int StampPoints = 100;
    public const int PerfectPoints = 1000;
    public const int JustStopSeconds = 5;
    public const int JustStopBonus = 200;

    /// <summary>The most seconds that count as lateness, and the error of a station that was run through.</summary>
    public const float WorstLateness = 99.99f;

    private const float PointsPerSecond = 10;

    /// <summary>What a formation multiplies its event points by.</summary>
    /// <param name="link">The factor for its number of passenger cars, if the table has one.</param>
    /// <param name="repairFactor">From a repair ticket.</param>
    /// <param name="special">The factor of its leading car, if that is a bonus train. Only then does the link count.</param>
    public static float Multiplier(float? link, int repairFactor, float? special)
    {
        float factor = link is null ? 1 : Math.Max(1, repairFactor);
        return special is { } bonus ? (link ?? 1) * factor * bonus : factor;
    }

    /// <summary>Negative for a stop that is more than 100 seconds early.</summary>
    public static int TimeTablePoints(float error) => PerfectPoints - (int)MathF.Floor(PointsPerSecond * error);

    public static bool IsJustStop(float error) => error <= JustStopSeconds;

    public static int Earned(int points, float multiplier, bool justStop = false) =>
        (int)MathF.Floor(multiplier * points) + (justStop ? JustStopBonus : 0);
}
