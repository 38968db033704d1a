namespace Marbello.Game.Running;

/// <summary>What a stop at a station is worth. The arithmetic is single precision, and its order matters.</summary>
/// <param name="RunPoint">Gathered since the last stop.</param>
/// <param name="MeanSpeed">Of the approach, in km/h.</param>
/// <param name="Distance">Metres short of the mark; negative past it.</param>
/// <param name="Vehicles">Passenger cars.</param>
public readonly record struct StopScore(int RunPoint, float MeanSpeed, float Distance, int Vehicles)
{
    /// <summary>An approach without a speed sample has the mean 0.</summary>
    public float MeanSpeed { get; } = float.IsFinite(MeanSpeed) ? MeanSpeed : 0;

    public StopGrade Grade => MathF.Abs(Distance) switch
    {
        <= GameDefs.STOP_DISTANCE_RANGE_GREAT => StopGrade.Great,
        <= GameDefs.STOP_DISTANCE_RANGE_NICE => StopGrade.Nice,
        _ => StopGrade.Good,
    };

    /// <summary>Whole metres past the mark; negative short of it.</summary>
    public int Overrun => (int)-Distance;

    public int SpeedPoint => RunScoring.SpeedPoint(MeanSpeed);

    public int PositionPoint => RunScoring.PositionPoint(Distance);

    public int StopPoint => SpeedPoint + PositionPoint;

    public float Multiplier => RunScoring.VehicleMultiplier(Vehicles);

    /// <summary>The park points of the run and its stop together.</summary>
    public int Total => RunScoring.StopTotal(RunPoint, StopPoint, Vehicles);
}
