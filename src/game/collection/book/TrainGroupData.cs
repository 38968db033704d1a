namespace Marbello.Game.Collection;

public sealed partial class MenuPictureBook
{
    /// <summary>A record of the picture book: a car, or a group under the id of its first car.</summary>
    /// <param name="newFlag">The entry's mark of a car newly obtained; it is carried, not drawn.</param>
    /// <param name="openFlag">The car, or any car of the group, has ever been obtained.</param>
    public readonly record struct TrainGroupData(int Id, bool newFlag, bool openFlag)
    {
        private static UserDataManager User => UserDataManager.Instance;
        private static MasterDataManager Master => MasterDataManager.Instance;

        /// <summary>Every entry of the book, each open by its own flag.</summary>
        public static List<TrainGroupData> Cars()
        {
            var owned = OwnedObjects();
            return User.PossessionData._userBookList.ConvertAll(entry => Of(entry, owned));
        }

        /// <summary>In the order in which they first appear in the book.</summary>
        /// <remarks>A car without a master row belongs to no group, and is left out: it would never leave the list.</remarks>
        public static List<TrainGroupData> Groups() =>
        [
            .. Cars()
                .GroupBy(car => User.FindTrainDataManager.GetTrainGroup(car.Id).FirstOrDefault())
                .Where(cars => cars.Key != 0)
                .Select(cars => new TrainGroupData(cars.Key, newFlag: false, cars.Any(car => car.openFlag))),
        ];

        /// <summary>The cars of a group that the book lists, in table order. A tractor is uncovered by its front car.</summary>
        public static List<TrainGroupData> CarsOf(int trainId)
        {
            var owned = OwnedObjects();
            List<TrainGroupData> cars = [];
            foreach (var member in User.FindTrainDataManager.GetTrainGroup(trainId))
            {
                foreach (var entry in User.PossessionData._userBookList.Where(entry => entry.train_id == member))
                {
                    var car = Of(entry, owned);
                    cars.Add(IsTractor(member) ? car with { openFlag = IsFrontOpened(member, owned) } : car);
                }
            }
            return cars;
        }

        // The book is fetched only as the home scene loads, so a car that has come since, as a present or an exchange, has
        // its entry still closed: a car that is owned counts as obtained.
        private static TrainGroupData Of(UserBookData entry, HashSet<int> owned) =>
            new(entry.train_id, entry.new_flag, entry.open_flag || owned.Contains(entry.train_id));

        private static HashSet<int> OwnedObjects() => [.. User.PossessionData._userTrainList.Select(car => car.object_id)];

        private static bool IsTractor(int trainId) =>
            Master.GetMasterObjectTrainRarityData(trainId)?.id == GameDefs.TRAIN_TYPE_TRACTOR;

        /// <summary>Whether the first front car of the tractor's group has an entry, and that entry is open.</summary>
        private static bool IsFrontOpened(int tractorId, HashSet<int> owned)
        {
            var group = Master.GetTrainGroupData(Master.GetMasterObjectTrainRarityData(tractorId)!.group_id);
            return group.Find(member => member.id == GameDefs.TRAIN_TYPE_TOP) is { } front
                && User.GetUserBookDataObjectID(front.train_id) is { } entry
                && Of(entry, owned).openFlag;
        }
    }
}
