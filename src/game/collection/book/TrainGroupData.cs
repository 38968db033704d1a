namespace Marbello.Game.Collection;

/// <summary>A record of the picture book: a car, or a group under the id of its first car.</summary>
/// <param name="openFlag">The car, or any car of the group, has ever been obtained.</param>
public readonly record struct TrainGroupData(int Id, bool openFlag)
{
    private static UserDataManager User => UserDataManager.Instance;
    private static MasterDataManager Master => MasterDataManager.Instance;

    /// <summary>Every entry of the book. A tender or a tractor opens with its front car.</summary>
    /// <remarks>The book is fetched only as the home scene loads, so a car that has come since counts by being owned.</remarks>
    public static List<TrainGroupData> Cars()
    {
        var (book, owned) = (User.PossessionData._userBookList, User.PossessionData._userTrainList);
        HashSet<int> obtained =
            [.. book.Where(entry => entry.open_flag).Select(entry => entry.train_id), .. owned.Select(car => car.object_id)];
        return book.ConvertAll(entry => new TrainGroupData(entry.train_id, IsOpen(entry.train_id, obtained)));
    }

    /// <summary>In the order in which they first appear in the book. A car without a master row belongs to none.</summary>
    public static List<TrainGroupData> Groups() =>
    [
        .. Cars()
            .GroupBy(car => User.FindTrainDataManager.GetTrainGroup(car.Id).FirstOrDefault())
            .Where(cars => cars.Key != 0)
            .Select(cars => new TrainGroupData(cars.Key, cars.Any(car => car.openFlag))),
    ];

    /// <summary>The cars of a group that the book lists, in table order.</summary>
    public static List<TrainGroupData> CarsOf(int trainId) =>
        [.. User.FindTrainDataManager.GetTrainGroup(trainId).Join(Cars(), id => id, car => car.Id, (_, car) => car)];

    private static bool IsOpen(int trainId, HashSet<int> obtained)
    {
        if (Master.GetMasterObjectTrainRarityData(trainId) is not { } kind || !CarPlaces.ComesWithFront(kind.id))
            return obtained.Contains(trainId);
        var front = Master.GetTrainGroupData(kind.group_id).Find(member => member.id == CarPlaces.Front);
        return obtained.Contains(front?.train_id ?? 0) || (kind.id == CarPlaces.Tender && obtained.Contains(trainId));
    }
}
