namespace Marbello.Server;

/// <summary>The most that a run can earn: the client's scoring for a flawless driver at top speed.</summary>
public static class PointLimits
{
    private const double PointsPerMetre = 0.131;
    private const double PointsPerMetreAndSpeedSquared = 7.489e-5;
    private const double BestPositionPoints = 600;
    private const double PointsPerMeanSpeed = 12;
    private const double SharePerMiddleCar = 0.05;

    // The client counts in single precision, and rounds up at every map joint.
    private const double RoundingShare = 1.01;
    private const double RoundingPoints = 50;

    /// <summary>The run points of a distance, on top of those carried into it.</summary>
    public static double OfRun(float topSpeed, int pointFactor, int metres, int carried) =>
        (carried + pointFactor * (PointsPerMetre + PointsPerMetreAndSpeedSquared * topSpeed * topSpeed) * metres) * RoundingShare
        + RoundingPoints;

    public static double OfStop(double runPoints, float topSpeed, int middleCars) =>
        (1 + SharePerMiddleCar * middleCars) * (runPoints + BestPositionPoints + PointsPerMeanSpeed * topSpeed);
}
