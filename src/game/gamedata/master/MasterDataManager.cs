/*
 * Stores the master tables in memory and answers lookups on them. The setters of this class fill
 * the fields and the methods here read them, so a lookup made before a load finds nothing: null
 * for one row, an empty list for several. Tables whose rows have a number of their own are
 * dictionaries, and those searched by several values together are lists scanned from the front.
 */
namespace Marbello.Game.GameData;

/// <summary>The master tables and the text tables. Lookups give the stored row itself, or a fresh list of such rows.</summary>
public sealed partial class MasterDataManager : SingletonMono<MasterDataManager>
{
    /// <summary>For <see cref="GetEventSpecificList"/>: a row of whichever event.</summary>
    public const int AnyEvent = -1;

    /// <summary>
    /// Ordered, so that the values, and the lists made from them, come in the order in which their
    /// keys were first loaded.
    /// </summary>
    private readonly OrderedDictionary<int, MasterObjectRailData> _objectRailDataDic = [];
    private readonly OrderedDictionary<int, MasterObjectStructure> _objectStructureDataDic = [];
    private readonly OrderedDictionary<int, MasterObjectTrain> _objectTrainDataDic = [];
    /// <summary>
    /// The link from a train_id to its base_id, and the holder of group_id.
    /// </summary>
    private readonly OrderedDictionary<int, MasterObjectTrainRarity> _objectTrainRarityDataDic = [];
    private readonly OrderedDictionary<int, MasterObjectNameData> _objectInfoDataDic = [];
    private readonly OrderedDictionary<int, MasterObjectItemData> _objectItemDataDic = [];
    private readonly OrderedDictionary<int, MasterItemEffect> _itemEffectDataDic = [];
    private readonly OrderedDictionary<int, MasterMap> _map = [];
    private readonly OrderedDictionary<int, MasterMapRelease> _mapRelease = [];
    /// <summary>
    /// Multipliers for a train's length lie in this table at a fixed start plus the number of cars,
    /// so a length without a row gives null.
    /// </summary>
    private readonly OrderedDictionary<int, MasterParameter> _parameter = [];
    private readonly OrderedDictionary<int, MasterCollaboMissionData> _collaboMissionTextDic = [];
    private readonly List<MasterMapConnect> _mapConnect = [];
    private readonly List<MasterEventStationName> _eventStationNameData = [];
    private readonly OrderedDictionary<int, GachaDataList> _gachaList = [];
    private readonly List<MasterBannerData> _bannerDataList = [];
    /// <summary>
    /// Not readonly, because a reply replaces the whole list.
    /// </summary>
    private List<ResponseEventSpecificList.EventSpecificInfo> _eventSpecificInfoList = [];

    /// <summary>
    /// These four are live views of the tables and not copies: a later load shows through them, so
    /// finish a loop over one before loading.
    /// </summary>
    public IReadOnlyDictionary<int, MasterObjectStructure> GetMasterObjectStructureDataAll => _objectStructureDataDic;
    public IReadOnlyDictionary<int, MasterMap> GetMasterMapAllData => _map;
    public IReadOnlyDictionary<int, GachaDataList> GetMasterGachaData => _gachaList;
    public IReadOnlyList<MasterBannerData> GetBannerDataList => _bannerDataList;

    public MasterObjectRailData? GetMasterObjectRailData(int rail_id) => _objectRailDataDic.GetValueOrDefault(rail_id);

    /// <summary>
    /// Scans the whole table on each call; a category without rails gives an empty list.
    /// </summary>
    public List<MasterObjectRailData> GetMasterObjectRailDataCategory(int category) =>
        [.. _objectRailDataDic.Values.Where(rail => rail.category == category)];

    public MasterObjectStructure? GetMasterObjectStructureData(int structure_id) =>
        _objectStructureDataDic.GetValueOrDefault(structure_id);

    public MasterObjectTrain? GetMasterObjectTrainData(int base_id) => _objectTrainDataDic.GetValueOrDefault(base_id);

    public MasterObjectTrainRarity? GetMasterObjectTrainRarityData(int train_id) =>
        _objectTrainRarityDataDic.GetValueOrDefault(train_id);

    public List<MasterObjectTrainRarity> GetTrainGroupData(int group_id) =>
        [.. _objectTrainRarityDataDic.Values.Where(car => car.group_id == group_id)];

    /// <summary>For a train <paramref name="id"/> is a <c>train_id</c>, for any other type the <c>base_id</c> itself.</summary>
    public MasterObjectNameData? GetMasterObjectNameData(int id, int type)
    {
        // A train's name hangs on its base_id, so its rarity row is looked up first: train_id 12
        // with base_id 3 leads to name row 3, while id 12 of another type leads to row 12.
        var baseId = type == GameDefs.OBJECT_TYPE_TRAIN ? GetMasterObjectTrainRarityData(id)?.base_id : id;
        // The key is null when the train is unknown; a missing name row gives null as well.
        return baseId is { } key ? _objectInfoDataDic.GetValueOrDefault(key) : null;
    }

    public List<MasterObjectItemData> GetSelectItemData(int category) =>
        [.. _objectItemDataDic.Values.Where(item => item.category == category)];

    public MasterItemEffect? GetMasterItemEffect(int item_id) => _itemEffectDataDic.GetValueOrDefault(item_id);

    public MasterMap? GetMasterMap(int map_id) => _map.GetValueOrDefault(map_id);

    public MasterMapRelease? GetMasterMapRelease(int release_id) => _mapRelease.GetValueOrDefault(release_id);

    /// <summary>
    /// Both numbers must match, compared as one tuple. The search for the way back swaps its maps:
    /// going from map 1 to map 2, it wants the joint on 2 that connects to 1.
    /// </summary>
    public MasterMapConnect? GetMasterMapConnect(int mapId, int layoutId) =>
        First(_mapConnect, (mapId, layoutId), static joint => (joint.map_id, joint.layout_id));

    /// <summary>The joint on the next map that leads back.</summary>
    public MasterMapConnect? GetMasterMapConnectNext(int nowMapId, int nextMapId) =>
        First(_mapConnect, (nextMapId, nowMapId), static joint => (joint.map_id, joint.connect_map_id));

    /// <summary>The point multiplier of a formation with so many passenger cars.</summary>
    public MasterParameter? GetTrainLinkParameter(int cars) => _parameter.GetValueOrDefault(GameDefs.TRAIN_LINK_PARAM_ID + cars);

    /// <summary>The multiplier of an event's bonus train with so many passenger cars.</summary>
    public MasterParameter? GetTrainLinkSpecefic(int cars) =>
        _parameter.GetValueOrDefault(GameDefs.TRAIN_LINK_SPECIFIC_ID + cars);

    public MasterCollaboMissionData? GetMasterCollaboMissionData(int collabo_id) =>
        _collaboMissionTextDic.GetValueOrDefault(collabo_id);

    /// <summary>
    /// Gives all the stations of an event; the two overloads below pick one, by its station_id or
    /// by its map and layout.
    /// </summary>
    public List<MasterEventStationName> GetMasterEventStationData(int eventId) =>
        _eventStationNameData.FindAll(station => station.event_id == eventId);

    public MasterEventStationName? GetMasterEventStationData(int eventId, int station_id) =>
        First(_eventStationNameData, (eventId, station_id), static station => (station.event_id, station.station_id));

    public MasterEventStationName? GetMasterEventStationData(int eventId, int mapId, int layoutId) =>
        First(_eventStationNameData, (eventId, mapId, layoutId), static row => (row.event_id, row.map_id, row.layout_id));

    /// <summary>
    /// True when the object has a row for at least one event.
    /// </summary>
    public bool GetEventSpecificTrain(int objectId) => GetEventSpecificList(objectId, AnyEvent) is not null;

    /// <summary>
    /// With AnyEvent the event is left out of the key, so the object's first row wins, whatever its
    /// event. That value must therefore not be the number of a real event.
    /// </summary>
    public ResponseEventSpecificList.EventSpecificInfo? GetEventSpecificList(int object_id, int event_id) => event_id == AnyEvent
        ? First(_eventSpecificInfoList, object_id, static row => row.object_id)
        : First(_eventSpecificInfoList, (object_id, event_id), static row => (row.object_id, row.event_id));

    /// <summary>The renderer's shading of that name, or null.</summary>
    public Shading? GetShader(string name) => Enum.IsDefined(typeof(Shading), name) ? Enum.Parse<Shading>(name) : null;

    // A search without a closure, as a run makes some of these in every frame.
    private static TRow? First<TRow, TKey>(List<TRow> rows, TKey key, Func<TRow, TKey> keyOf)
        where TRow : class
        where TKey : IEquatable<TKey>
    {
        // Goes from the front, so the earliest added of several matches is returned, at a cost
        // that grows with the list.
        foreach (var row in rows)
        {
            if (key.Equals(keyOf(row)))
                return row;
        }
        return null;
    }
}
