namespace Marbello.Game.Running;

/// <summary>What a train can do: its top speed in km/h, its rates in km/h a second, and its number of power notches.</summary>
public readonly record struct TrainPerformance(float MaxSpeed, float Acceleration, float Braking, int Notches);
