namespace Marbello.Protocol;

/// <summary>Event points as the client shows and the server credits them, in single precision.</summary>
public static class EventScoring
{
    public const int StampPoints = 100;
    public const int MAX_EVENT_POINT = 1000;
    public const int JUST_STOP_TIME = 5;
    public const int JustStopBonus = 200;

    /// <summary>The most seconds that count as lateness, and the error of a station that was run through.</summary>
    public const float MAX_ELAPSED_TIME = 99.99f;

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
    public static int TimeTablePoints(float error) => MAX_EVENT_POINT - (int)MathF.Floor(PointsPerSecond * error);

    public static bool IsJustStop(float error) => error <= JUST_STOP_TIME;

    /// <summary>A station run through sets its section's record only while no trip of the line has been finished.</summary>
    public static bool IsPassRecord(int clearCount) => clearCount == 0;

    public static int Earned(int points, float multiplier, bool justStop = false) =>
        (int)MathF.Floor(multiplier * points) + (justStop ? JustStopBonus : 0);
}
