namespace Marbello.Game.Collection;

/// <summary>A record of the picture book: a car, or a group under the id of its first car.</summary>
/// <param name="openFlag">The car, or any car of the group, has ever been obtained.</param>
public readonly record struct TrainGroupData(int Id, bool openFlag)
{
    private static UserDataManager User => UserDataManager.Instance;
    private static MasterDataManager Master => MasterDataManager.Instance;

    /// <summary>In the order in which they first appear in the book. A car without a master row belongs to none.</summary>
    public static List<TrainGroupData> Groups() =>
    [
        .. User.PossessionData._userBookList
            .GroupBy(entry => User.FindTrainDataManager.GetTrainGroup(entry.train_id).FirstOrDefault())
            .Where(entries => entries.Key != 0)
            .Select(entries => new TrainGroupData(entries.Key, entries.Any(entry => entry.open_flag))),
    ];

    /// <summary>The cars of a group that the book lists. A tractor is open when its front car is.</summary>
    public static List<TrainGroupData> CarsOf(int trainId)
    {
        var members = Master.GetTrainGroupData(Master.GetMasterObjectTrainRarityData(trainId)?.group_id ?? 0);
        var front = members.Find(member => member.id == GameDefs.TRAIN_TYPE_TOP);
        var frontIsOpen = front is not null && User.GetUserBookDataObjectID(front.train_id) is { open_flag: true };
        return
        [
            .. from member in members
               join entry in User.PossessionData._userBookList on member.train_id equals entry.train_id
               let isOpen = member.id == GameDefs.TRAIN_TYPE_TRACTOR ? frontIsOpen : entry.open_flag
               select new TrainGroupData(member.train_id, isOpen),
        ];
    }
}
