/*
 * Holds the player's records in memory and looks them up by id, giving null when nothing matches.
 * Most records live in holder objects that stay the same for the manager's life, so new data
 * changes their contents; the event list and the tutorial record are swapped whole. Setting a
 * record here raises no event: the code that applies a change has to call the matching Notify
 * method afterwards, or listeners keep showing old values.
 */
namespace Marbello.Game.GameData;

/// <summary>The player's records as the server last sent them. None is written to disk.</summary>
public sealed class UserDataManager : SingletonMono<UserDataManager>
{
    private readonly FindTrainData _findTrain = new();
    private readonly Dictionary<int, UserEventData> _userEventData = [];

    /// <summary>A reply has changed what the home header counts: tickets, points or formations.</summary>
    public event Action? ValuesChanged;

    /// <summary>The player has changed the nickname.</summary>
    public event Action? NameChanged;

    /// <summary>A reply has listed missions, of which the achieved ones deserve a toast.</summary>
    public event Action<List<MissionData>>? MissionsReported;

    /// <summary>
    /// Built on the first read, which also writes the log line; later reads return that same
    /// object.
    /// </summary>
    public UserData UserData => field ??= NewUserData();
    public UserRunningData UserRunningData { get; } = new();
    public LoginBonusDataList LoginBonusData { get; } = new();
    public PresentBoxList PresentBoxData { get; } = new();
    public UserPossessionData PossessionData { get; } = new();
    public MissionDataList MissionData { get; } = new();
    public TrainFormationList TrainFormationList { get; } = new();
    public GachaResultList GachaResult { get; } = new();
    public GachaDataList GachaList { get; } = new();
    public List<ResponseEventList.EventInfo> EventInfoList { get; private set; } = [];
    public UserTutorial UserTutorial { get; set; } = new();

    public FindTrainData FindTrainDataManager
    {
        get
        {
            // One finder is shared by all callers and is pointed at the owned list on each read,
            // so a different list set on it lasts only until the next read.
            _findTrain.TrainData = PossessionData._userTrainList;
            return _findTrain;
        }
    }

    public TrainFormationData? GetFromationID(int set_id) => TrainFormationList._formationList.GetValueOrDefault(set_id);

    public UserTrainData? GetUserTrainData(int id) => FindTrainDataManager.FindCar(id);

    public UserObjectData? GetUserRail(int object_id) => PossessionData._userRailList.Find(kind => kind.object_id == object_id);

    public UserObjectData? GetUserStructure(int object_id) =>
        PossessionData._userStructureList.Find(kind => kind.object_id == object_id);

    public UserItemData? GetUserItem(int item_id) => PossessionData._userItemList.Find(item => item.item_id == item_id);

    /// <summary>
    /// This is the listed entry itself: FindPossessionFlag sets open_flag on it, and that is how
    /// the picture book remembers it.
    /// </summary>
    public UserBookData? GetUserBookDataObjectID(int train_id) =>
        PossessionData._userBookList.Find(entry => entry.train_id == train_id);

    public UserEventData? GetUserDataevent(int event_id) => _userEventData.GetValueOrDefault(event_id);

    /// <summary>
    /// The events are copied into a new list, so a list taken from EventInfoList earlier keeps the
    /// old ones.
    /// </summary>
    public void SetEventList(ResponseEventList reply) => EventInfoList = [.. reply.event_info];

    public void SetUserDataEvent(int event_id, UserEventData record) => _userEventData[event_id] = record;

    /// <summary>
    /// Only the declaring class can raise an event, so other classes of the assembly go through
    /// these three methods. Without subscribers the call does nothing.
    /// </summary>
    internal void NotifyValuesChanged() => ValuesChanged?.Invoke();

    internal void NotifyNameChanged() => NameChanged?.Invoke();

    internal void NotifyMissionsReported(List<MissionData> missions) => MissionsReported?.Invoke(missions);

    private static UserData NewUserData()
    {
        Log.Info("*** _userData 存在しない");
        return new();
    }
}
