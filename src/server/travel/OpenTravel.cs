namespace Marbello.Server;

/// <summary>A run from its start to its pause or end.</summary>
/// <param name="PointFactor">As at the start: a repair that begins on the way does not take it from this run.</param>
/// <param name="MetresLeft">What the run may still report of its formation's budget.</param>
/// <param name="EventId">0 for a point run.</param>
/// <param name="ReportedAt">By the server's clock, the start or the last report of a distance: the next counts from it.</param>
/// <param name="SectionFrom">By the server's clock, the start or the last pass or stop: a time table counts from it.</param>
/// <param name="TopSpeed">In km/h, as at the start, so that recoupling the formation on the way changes nothing.</param>
/// <param name="Cars">The formation's cars as at the start, for the same reason; null in a run stored without them.</param>
public sealed record OpenTravel(
    string PlayId, int SetId, int PointFactor, int MetresLeft, int EventId = 0,
    DateTimeOffset ReportedAt = default, DateTimeOffset SectionFrom = default, float TopSpeed = 0, RunCars? Cars = null);

/// <summary>What a stop's multipliers read of a formation: the kind of its front car and how many cars it pulls.</summary>
/// <param name="PassengerCars">Middle cars and tractors, which the link factor counts.</param>
/// <param name="MiddleCarIds">The middle cars themselves; null in a run stored without them.</param>
public sealed record RunCars(int FrontTrainId, int MiddleCars, int PassengerCars, IReadOnlyList<int>? MiddleCarIds = null)
{
    /// <summary>Without the middle cars that the player no longer owns: a car recycled on the way multiplies nothing.</summary>
    public RunCars Owned(CarGarage garage)
    {
        if (MiddleCarIds is null)
            return this;
        var gone = MiddleCarIds.Count(id => !garage.Cars.Any(car => car.Id == id));
        return this with { MiddleCars = MiddleCars - gone, PassengerCars = PassengerCars - gone };
    }
}
