namespace Marbello.Protocol;

/// <summary>
/// Park points as the client counts them and the server caps them, in single precision and in the client's order.
/// Speeds are in km/h and distances in metres.
/// </summary>
public static class RunScoring
{
    public const float SPEED_RATE1 = 1000.0f;
    public const float SPEED_RATE2 = 3600.0f;

    public const float RUNNING_BASE_POINT = 0.131f;

    /// <summary>Per metre and per (km/h)² of speed.</summary>
    public const float RUNNING_SPEED_POINT = 7.489e-5f;

    /// <summary>The approach over which the speed is sampled; the speed point is the mean speed times it.</summary>
    public const float STOP_LINE_DISTANCE = 300.0f;

    public const float STOP_SPEED_RATE = 0.04f;

    /// <summary>A train stops at a station within this many metres of its mark, on either side.</summary>
    public const float STOP_STATION_POSSIBLE = 30.0f;
    public const int STOP_LINE_POINT = 100;
    public const int STOP_LINE_POINT_SUB = 2;
    public const int STOP_LINE_POINT_SUB_2 = 6;

    /// <summary>What each passenger car adds to the multiplier of a point run's stop.</summary>
    public const float TRAIN_VEHICLE_RATE = 0.05f;

    /// <summary>A run's top speed or distance budget: the first car's figure times the passenger cars' link factor.</summary>
    public static float Linked(float link, int figure) => link * figure;

    /// <summary>The metres that a speed covers in a time.</summary>
    public static float MetresIn(float seconds, float speed) => seconds * speed * SPEED_RATE1 / SPEED_RATE2;

    /// <summary>What a metre run at a speed earns.</summary>
    public static float PointsPerMetre(float pointUprate, float speed) =>
        pointUprate * (RUNNING_BASE_POINT + RUNNING_SPEED_POINT * speed * speed);

    public static int SpeedPoint(float meanSpeed) => (int)MathF.Ceiling(meanSpeed * STOP_LINE_DISTANCE * STOP_SPEED_RATE);

    /// <summary>600 within a metre of the mark, 12 fewer for each whole metre beyond, and never below 0.</summary>
    /// <param name="distance">Metres short of the mark; negative past it.</param>
    public static int PositionPoint(float distance) =>
        Math.Max(0, (STOP_LINE_POINT - STOP_LINE_POINT_SUB * Math.Abs((int)-distance)) * STOP_LINE_POINT_SUB_2);

    /// <summary>The best position point, of a stop on the mark.</summary>
    public static int BestPositionPoint => PositionPoint(0);

    public static float VehicleMultiplier(int vehicles) => 1 + TRAIN_VEHICLE_RATE * vehicles;

    /// <summary>The park points that a point run's stop posts: run points and stop points, with the cars' multiplier.</summary>
    public static int StopTotal(int runPoint, int stopPoint, int vehicles) =>
        (int)MathF.Ceiling((runPoint + stopPoint) * VehicleMultiplier(vehicles));
}
