using Marbello.Protocol;

namespace Marbello.Server;

/// <summary>Short cuts to the states that tests start from. Use them inside <see cref="GameServer.Act"/>.</summary>
public static class Arrangements
{
    /// <summary>The tutorial id once no lesson is left.</summary>
    public const int AllLessonsDone = 11109;

    private const int TutorialMission = 1001;

    /// <summary>Past the first tutorial, with its mission taken, so that the other missions are listed.</summary>
    /// <param name="tutorialId">6 or higher; the editor's, the shop's and the free run's lessons follow from it.</param>
    public static void FinishTutorial(this Call call, int tutorialId = UserTutorial.TUTORIAL_STATE_TUTORIAL_1_END)
    {
        call.Player.Tutorial.Reach(tutorialId);
        if (call.Player.Missions.Lifetime.StateOf(TutorialMission) == MissionState.Received)
            return;

        call.Record(Deed.Stop(MapAtlas.FirstMapId));
        new MissionBoard(call).Receive(call.Masters.Missions[TutorialMission]);
        call.Player.Presents.Remove(call.Player.Presents.Unexpired(call.Now).Last());
    }

    /// <summary>No lesson will interrupt any screen, and the whole editor is open.</summary>
    public static void FinishAllLessons(this Call call) => call.FinishTutorial(AllLessonsDone);

    /// <summary>Opens the rail tool, as its mission does.</summary>
    public static void OpenEditor(this Call call) => call.Grant(new(RewardType.MapEditor, 1));

    /// <summary>Opens every map up to that one, each with all its stations.</summary>
    public static void OpenMaps(this Call call, int lastMapId = int.MaxValue)
    {
        foreach (var release in call.Masters.MapReleases.Where(row => Math.Max(row.map_id, row.next_release_map_id) <= lastMapId))
            call.Grant(new(RewardType.MapRelease, release.release_id));
    }

    /// <summary>Grants any car, rail, structure, item or currency by its id, and gives the ids of new cars.</summary>
    public static int[] Give(this Call call, int objectId, int count = 1)
    {
        var type = call.Masters.Cars.Has(objectId) ? RewardType.Train
            : call.Masters.Rails.Has(objectId) ? RewardType.Rail
            : call.Masters.Structures.Has(objectId) ? RewardType.Structure
            : RewardType.Item;
        return [.. call.Grant(new(type, objectId, count)).Select(car => car.Id)];
    }

    /// <summary>Grants and couples a group's front and rear car with so many of its first middle car between them.</summary>
    public static Formation GiveFormation(this Call call, int groupId, int middleCars = 0)
    {
        int Kind(Func<int, bool> place) => call.Masters.CarsByGroup[groupId].First(car => place(car.id)).train_id;
        var middles = Enumerable.Repeat(Kind(CarPlaces.IsMiddle), middleCars);
        var (front, rear) = (Kind(place => place == CarPlaces.Front), Kind(place => place == CarPlaces.Rear));
        return GarageFeature.GiveFormation(call, [front, .. middles, rear]);
    }

    /// <summary>Runs a formation's whole budget, which sends it for repair.</summary>
    public static void WearOut(this Call call, int setId)
    {
        var formation = call.Player.Garage.GetFormation(setId);
        call.Drive(formation, call.DistanceBudget(formation));
    }

    /// <summary>Gives points in the day's event, and with them a place in its ranking.</summary>
    public static void GiveEventPoints(this Call call, int points) => call.EarnEventPoints(call.OpenEvent(), points);
}
