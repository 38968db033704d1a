namespace Marbello.Server;

/// <summary>What point runs and event runs do alike. A player has one run under way at most.</summary>
public static class Travels
{
    /// <summary>Even a run that resumes at the end of a platform has farther than this to go to the stop mark.</summary>
    private const int ShortestApproach = 90;

    public static OpenTravel BeginTravel(this Call call, int setId, int eventId = 0)
    {
        var formation = call.Player.Garage.GetFormation(setId).Ready(call.Now);
        var (playId, budget) = (Guid.NewGuid().ToString("N"), call.DistanceBudget(formation));
        call.Player.Travel.Paused = null;
        return call.Player.Travel.Open = new(
            playId, setId, formation.PointFactor, budget, eventId, call.Now, call.Now, call.TopSpeed(formation), call.CarsOf(formation));
    }

    /// <summary>The run that a request belongs to.</summary>
    public static OpenTravel ContinueTravel(this Call call, string playId, int setId, int eventId = 0) =>
        call.Player.Travel.Open is { } travel && Names(travel, playId, setId, eventId)
            ? travel
            : throw Refusal.NotNow("走行中のデータが見つかりません。");

    /// <summary>
    /// Whether a pause names the run that a pause has just closed. A player who taps Back twice sends a second pause, with
    /// a retry id of its own; it is answered as the first was, and credits nothing again, so that an honest double tap does
    /// not throw the player out of the game.
    /// </summary>
    public static bool PausedAlready(this Call call, string playId, int setId, int eventId = 0) =>
        call.Player.Travel is { Open: null, Paused: { } paused } && Names(paused, playId, setId, eventId);

    /// <summary>Closes a run with a pause, which a second pause for it then finds.</summary>
    public static void ClosePaused(this Call call) =>
        (call.Player.Travel.Paused, call.Player.Travel.Open) = (call.Player.Travel.Open, null);

    private static bool Names(OpenTravel travel, string playId, int setId, int eventId) =>
        (travel.PlayId, travel.SetId, travel.EventId) == (playId, setId, eventId);

    /// <summary>
    /// Takes a reported distance from the run's budget, and wears the formation that ran it. The distance must also fit the
    /// time since the start or the last report at the formation's top speed, by the server's clock, which the line can only
    /// make longer.
    /// </summary>
    public static void Spend(this Call call, OpenTravel travel, int metres)
    {
        // Every report is rounded up, and the budget down.
        Check(metres, travel.MetresLeft + 2);
        var formation = call.Player.Garage.GetFormation(travel.SetId);
        Check(metres, RunLimits.Metres(call.Now - travel.ReportedAt, call.TopSpeedOf(travel)));
        call.Player.Travel.Open = travel with { MetresLeft = travel.MetresLeft - Math.Max(0, metres - 1), ReportedAt = call.Now };
        call.Drive(formation, metres);
    }

    /// <summary>A pass or stop of a time table begins the next section.</summary>
    public static void BeginSection(this Call call)
    {
        if (call.Player.Travel.Open is { } travel)
            call.Player.Travel.Open = travel with { SectionFrom = call.Now };
    }

    /// <summary>The top speed of a run's formation as at its start; a run stored without it has the formation's own.</summary>
    public static float TopSpeedOf(this Call call, OpenTravel travel) =>
        travel.TopSpeed > 0 ? travel.TopSpeed : call.TopSpeed(call.Player.Garage.GetFormation(travel.SetId));

    /// <summary>
    /// The cars of a run's formation as at its start, less those that the player no longer owns; a run stored without them
    /// has the formation's own.
    /// </summary>
    public static RunCars CarsOf(this Call call, OpenTravel travel) =>
        travel.Cars?.Owned(call.Player.Garage) ?? call.CarsOf(call.Player.Garage.GetFormation(travel.SetId));

    /// <summary>A stop with the kind of train that the run began with.</summary>
    public static Deed StopWith(this Call call, OpenTravel travel) =>
        Deed.StopWith(call.Masters.Cars[call.CarsOf(travel).FrontTrainId].category);

    private static RunCars CarsOf(this Call call, Formation formation) =>
        new(call.FrontOf(formation).train_id, formation.MiddleCars(), call.PassengerCars(formation),
            [.. formation.CarIds.Skip(1).SkipLast(1)]);

    /// <summary>What top speed runs since the run's last report, by the server's clock.</summary>
    public static double Unreported(this Call call, OpenTravel travel) =>
        RunLimits.Metres(call.Now - travel.ReportedAt, call.TopSpeedOf(travel));

    /// <summary>Refuses a stop that the train has not driven to, so that stops cannot be repeated on the spot.</summary>
    public static void CheckApproach(int metres) => Check(metres, int.MaxValue, least: ShortestApproach);

    /// <summary>Refuses a figure that no run can have reached.</summary>
    public static void Check(int figure, double most, int least = 0)
    {
        if (figure < least || figure > most)
            throw Unproven();
    }

    /// <summary>A figure of a run that its time, its distance or its formation cannot have led to.</summary>
    public static Refusal Unproven() => Refusal.Invalid("走行の記録が正しくありません。");
}
