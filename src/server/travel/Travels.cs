namespace Marbello.Server;

/// <summary>What point runs and event runs do alike. A player has one run under way at most.</summary>
public static class Travels
{
    /// <summary>Even a run that resumes at the end of a platform has farther than this to go to the stop mark.</summary>
    private const int ShortestApproach = 90;

    public static OpenTravel BeginTravel(this Call call, int setId, int eventId = 0)
    {
        var formation = call.Player.Garage.GetFormation(setId).Ready(call.Now);
        return call.Player.Travel.Open =
            new(Guid.NewGuid().ToString("N"), setId, formation.PointFactor, call.DistanceBudget(formation), eventId);
    }

    /// <summary>The run that a request belongs to.</summary>
    public static OpenTravel ContinueTravel(this Call call, string playId, int setId, int eventId = 0) =>
        call.Player.Travel.Open is { } travel && (travel.PlayId, travel.SetId, travel.EventId) == (playId, setId, eventId)
            ? travel
            : throw Refusal.NotNow("走行中のデータが見つかりません。");

    /// <summary>Takes a reported distance from the run's budget, and gives the formation that ran it.</summary>
    public static Formation Spend(this Call call, OpenTravel travel, int metres)
    {
        // Every report is rounded up, and the budget down.
        Check(metres, travel.MetresLeft + 2);
        var formation = call.Player.Garage.GetFormation(travel.SetId);
        call.Player.Travel.Open = travel with { MetresLeft = travel.MetresLeft - Math.Max(0, metres - 1) };
        call.Drive(formation, metres);
        return formation;
    }

    /// <summary>Refuses a stop that the train has not driven to, so that stops cannot be repeated on the spot.</summary>
    public static void CheckApproach(int metres) => Check(metres, int.MaxValue, least: ShortestApproach);

    /// <summary>Refuses a figure that no run can have reached.</summary>
    public static void Check(int figure, double most, int least = 0)
    {
        if (figure < least || figure > most)
            throw Refusal.Invalid("走行の記録が正しくありません。");
    }
}
