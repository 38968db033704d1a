namespace Marbello.Game.GameData;

/// <summary>
/// Answers questions about the owned cars. An object id is a master <c>train_id</c>; an index id is a car's own id.
/// </summary>
public sealed class FindTrainData
{
    public const int NotOwned = -1;

    private List<UserTrainData> _userTrainData = [];

    /// <summary>The owned list itself, which the player records point here each time they hand this out.</summary>
    public List<UserTrainData> TrainData
    {
        get => _userTrainData;
        set => _userTrainData = value;
    }

    private static MasterDataManager Master => MasterDataManager.Instance;

    public UserTrainData? FindCar(int indexKey)
    {
        foreach (var car in TrainData)
        {
            if (car.id == indexKey)
                return car;
        }
        return null;
    }

    public int FindObjectId(int indexKey) => FindCar(indexKey)?.object_id ?? NotOwned;

    public int FindObjectBaseId(int indexKey) =>
        Master.GetMasterObjectTrainRarityData(FindObjectId(indexKey))?.base_id ?? NotOwned;

    /// <summary>The index id of the first owned car of an object, or 0.</summary>
    public int List(int objectId) => TrainData.Find(car => car.object_id == objectId)?.id ?? 0;

    /// <summary>The object ids of the whole group, owned or not.</summary>
    public List<int> GetTrainGroup(int objectId) => GroupOf(objectId).ConvertAll(row => row.train_id);

    /// <summary>The object id of each owned car of the group, repeats kept.</summary>
    public List<int> GetPossessionTrainGroup(int objectId) => OwnedOfGroup(objectId).ConvertAll(car => car.object_id);

    public List<int> GetPossessionTrainGroupObjectIds(int objectId) => [.. GetPossessionTrainGroup(objectId).Distinct()];

    /// <summary>The index id of each owned car of the group.</summary>
    public List<int> GetPossessionTrainIndexId(int objectId) => OwnedOfGroup(objectId).ConvertAll(car => car.id);

    public int GetPossessionNum(int objectId, IEnumerable<UserTrainData> trainData) =>
        trainData.Count(car => car.object_id == objectId);

    public bool IsCoalCarFlag(int objectId) => GroupMembers(objectId, GameDefs.TRAIN_TYPE_COAL).Any();

    public List<int> GetTractorList(int objectId) => [.. GroupMembers(objectId, GameDefs.TRAIN_TYPE_TRACTOR)];

    /// <summary>The object id of the tender that goes with an owned car, or 0.</summary>
    public int FindCoalCarId(int indexId) => GroupMembers(FindObjectId(indexId), GameDefs.TRAIN_TYPE_COAL).FirstOrDefault();

    /// <summary>Whether the cars hold a front and a rear of the object's group. A middle car never opens a formation.</summary>
    public bool GetFormationFlag(int objectId, IReadOnlyCollection<UserTrainData> trainData)
    {
        if (TypeOf(objectId) is not
            (GameDefs.TRAIN_TYPE_TOP or GameDefs.TRAIN_TYPE_BACK or GameDefs.TRAIN_TYPE_COAL or GameDefs.TRAIN_TYPE_TRACTOR))
            return false;

        var group = GetPossessionTrainGroupObjectIds(objectId);
        return FindTrainType(GameDefs.TRAIN_TYPE_TOP, group, trainData)
            && FindTrainType(GameDefs.TRAIN_TYPE_BACK, group, trainData);
    }

    /// <summary>The owned cars but those listed; without a list, those that stand in no formation.</summary>
    public List<UserTrainData> GetNonFormationTrain(IEnumerable<int>? indexIdList = null)
    {
        HashSet<int> taken = [.. indexIdList ?? GetFormationTrainList().SelectMany(formation => formation.MemberIds)];
        return TrainData.FindAll(car => !taken.Contains(car.id));
    }

    public List<TrainFormationData> GetFormationTrainList() =>
        [.. UserDataManager.Instance.TrainFormationList._formationList.Values];

    /// <summary>The index ids of the object's cars that stand in no formation.</summary>
    public List<int> GetNonFormationTrainList(int objectId) =>
        [.. GetNonFormationTrain().Where(car => car.object_id == objectId).Select(car => car.id)];

    /// <summary>True once for a newly acquired object: asking opens its entry in the picture book.</summary>
    public bool FindPossessionFlag(int objectId)
    {
        if (UserDataManager.Instance.GetUserBookDataObjectID(objectId) is not { open_flag: false } entry)
            return false;

        entry.open_flag = true;
        return true;
    }

    private static bool FindTrainType(int typeNum, List<int> groupIdList, IEnumerable<UserTrainData> trainData) =>
        trainData.Any(car => groupIdList.Contains(car.object_id) && TypeOf(car.object_id) == typeNum);

    private static int? TypeOf(int objectId) => Master.GetMasterObjectTrainRarityData(objectId)?.id;

    private static List<MasterObjectTrainRarity> GroupOf(int objectId) =>
        Master.GetMasterObjectTrainRarityData(objectId) is { } row ? Master.GetTrainGroupData(row.group_id) : [];

    private static IEnumerable<int> GroupMembers(int objectId, int type) =>
        GroupOf(objectId).Where(row => row.id == type).Select(row => row.train_id);

    private List<UserTrainData> OwnedOfGroup(int objectId)
    {
        var group = GetTrainGroup(objectId);
        return TrainData.FindAll(car => group.Contains(car.object_id));
    }
}
