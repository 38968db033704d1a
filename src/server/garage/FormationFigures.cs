namespace Marbello.Server;

/// <summary>What a formation can do, by the same arithmetic as the client's run, and what running does to it.</summary>
public static class FormationFigures
{
    /// <summary>The kind of the front car. All cars of a group share its category and figures.</summary>
    public static MasterObjectTrainRarity FrontOf(this Call call, Formation formation) =>
        call.Masters.Cars[call.Player.Garage.GetCar(formation.CarIds[0]).TrainId];

    public static int MiddleCars(this Formation formation) => formation.CarIds.Count - 2;

    /// <summary>Middle cars and tractors, which is what the link factor counts.</summary>
    public static int PassengerCars(this Call call, Formation formation) =>
        formation.MiddleCars() + call.Masters.TractorsOf(call.FrontOf(formation).group_id).Count();

    /// <summary>In km/h.</summary>
    public static float TopSpeed(this Call call, Formation formation) =>
        RunScoring.Linked(call.Masters.LinkFactor(call.PassengerCars(formation)), call.FrontOf(formation).max_speed);

    /// <summary>The whole metres that the formation runs between two repairs.</summary>
    public static int DistanceBudget(this Call call, Formation formation) =>
        (int)RunScoring.Linked(call.Masters.LinkFactor(call.PassengerCars(formation)), call.FrontOf(formation).max_distance);

    /// <summary>Counts a distance that a run reports, for missions too. At its budget, the formation goes for repair.</summary>
    public static void Drive(this Call call, Formation formation, int metres)
    {
        if (metres < 0)
            throw Refusal.Invalid();
        call.Record(Deed.Distance(metres));
        // The guided first run is a point run; an event run before it wears as any other.
        var isGuided = call.Player.Tutorial.IsFirstRun && call.Player.Travel.Open is not { EventId: > 0 };
        if (isGuided || formation.IsUnderRepair(call.Now))
            return;

        formation.AddWear(metres);
        var budget = call.DistanceBudget(formation);
        if (formation.Wear >= budget)
            formation.BeginRepair(call.Now.AddSeconds(budget / call.FrontOf(formation).recovery_point));
    }
}
