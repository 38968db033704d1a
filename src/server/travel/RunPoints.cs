namespace Marbello.Server;

/// <summary>The run points that a report can hold: those carried into the run, and the most that its distance earned.</summary>
public readonly record struct RunPoints(int Carried, double Earned)
{
    /// <summary>The client rounds the carried points up at every map joint, where the train runs without counting.</summary>
    private const double RoundingPoints = 50;

    /// <summary>Refuses a claim that no run can make, and gives what of it the distance proves.</summary>
    /// <remarks>A pause carries this forward, so that pausing again and again on the spot adds nothing.</remarks>
    public int Carry(int claim)
    {
        Travels.Check(claim, Carried + Earned + RoundingPoints);
        return (int)Math.Min(claim, Carried + Earned);
    }

    /// <summary>The most park points of a stop: these run points, a stop on the mark at top speed, and the cars' share.</summary>
    public double OfStop(float topSpeed, int vehicles) =>
        RunScoring.VehicleMultiplier(vehicles)
        * (Carried + Earned + RoundingPoints + RunScoring.BestPositionPoint + RunScoring.SpeedPoint(topSpeed));
}
