/*
 * Builds a seeded Journey, brings it to the chosen starting state and launches it. The private
 * methods are handed to WithAccount to fill the new account, and for event days the day is set
 * before the account is made.
 */
namespace Marbello.Driver;

/// <summary>Sets up the games that monkeys play.</summary>
public static class MonkeySteps
{
    extension(Journey)
    {
        public static Journey From(MonkeyStart start, int seed)
        {
            var game = new Journey(seed: seed);
            // The last arm takes TimeTableDay and any value not named above, so a new MonkeyStart
            // without its own arm would quietly start there.
            return (start switch
            {
                MonkeyStart.FreshInstall => game,
                MonkeyStart.FirstTutorial => game.WithAccount(),
                MonkeyStart.EditorLessons => game.WithAccount(OpenTheLessons),
                MonkeyStart.DistanceDay => game.OnTheDayOf(EventKind.Distance).WithAccount(Enrich),
                MonkeyStart.StampRallyDay => game.OnTheDayOf(EventKind.StampRally).WithAccount(Enrich),
                _ => game.OnTheDayOf(EventKind.TimeTable).WithAccount(Enrich),
            }).Launch();
        }
    }

    private static void OpenTheLessons(Call call)
    {
        call.FinishTutorial();
        call.OpenEditor();
        call.OpenMaps(lastMapId: 2);
    }

    private static void Enrich(Call call)
    {
        // First ids of two runs: 430001 to 430003 and 440001 to 440005, each given 50 times below.
        const int repairTicket = 430001, exchangeTicket = 440001;
        call.FinishAllLessons();
        call.OpenEditor();
        call.OpenMaps();
        call.GiveFormation(120101, middleCars: 2);
        call.WearOut(call.GiveFormation(140301, middleCars: 3).SetId);
        call.FillGarage(40);
        call.Give(ItemIds.BonusPoints, 500_000);
        call.Give(ItemIds.FreeTickets, 2_000);
        foreach (var item in Enumerable.Range(repairTicket, 3).Concat(Enumerable.Range(exchangeTicket, 5)))
            call.Give(item, 50);
        foreach (var rail in call.Masters.Rails)
            call.Give(rail.rail_id, 5);
    }
}
