namespace Marbello.Server;

/// <summary>What a run can have driven and earned: the client's own rules for a flawless driver at top speed.</summary>
public static class RunLimits
{
    /// <summary>The client adds up its metres and points in single precision, a frame at a time.</summary>
    private const double SumShare = 1.01;

    /// <summary>Every report rounds its distance up.</summary>
    private const double RoundingMetres = 2;

    /// <summary>The most metres that a formation of this top speed runs in a time.</summary>
    public static double Metres(TimeSpan time, float topSpeed) =>
        RunScoring.MetresIn((float)Math.Max(0, time.TotalSeconds), topSpeed) * SumShare + RoundingMetres;

    /// <summary>The most run points that a distance earns, rounded up as the report rounds them.</summary>
    public static double Earned(float topSpeed, int pointFactor, int metres) =>
        Math.Ceiling(RunScoring.PointsPerMetre(pointFactor, topSpeed) * metres * SumShare);
}
