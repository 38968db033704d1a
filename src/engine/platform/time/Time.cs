namespace Marbello.Engine;

/// <summary>The current host's time. Durations are in seconds, and "real" ones ignore the time scale.</summary>
public static class Time
{
    public static long Frame => Clock.Frame;
    public static float Delta => Clock.Delta;
    public static float RealDelta => Clock.RealDelta;
    public static double Elapsed => Clock.Elapsed;
    public static double RealElapsed => Clock.RealElapsed;

    /// <summary>This tick has no duration. What animates by counting frames must skip it.</summary>
    public static bool IsExtraTick => Clock.RealDelta == 0;

    /// <summary>The device's local date and time.</summary>
    public static DateTime Now => Clock.Now;

    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = value;
    }

    private static Clock Clock => Host.Current.Clock;
}
