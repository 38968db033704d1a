/*
 * Fills the master tables from part files and replies. In a load, BeginMasterLoad comes first;
 * then SetFileReadMsterData takes a part, chooses the row type by the table's name, parses the
 * text and hands the rows to that table's setter. Keyed tables go through Store, while map joints
 * and event stations are appended to lists. Gachas, banners and event-specific rows have no case
 * in that switch and come in through their own setters, which replace what was there.
 */
namespace Marbello.Game.GameData;

public sealed partial class MasterDataManager
{
    /// <summary>Call before the first part of a load: keyed tables replace their rows, but the two lists would grow.</summary>
    public void BeginMasterLoad()
    {
        _mapConnect.Clear();
        _eventStationNameData.Clear();
    }

    /// <summary>Adds the rows of one deciphered part file. An unknown table is ignored.</summary>
    /// <returns>False, with nothing added, when the text is not a table.</returns>
    public bool SetFileReadMsterData(string masterName, string data)
    {
        DebugCommon.Log("masterName:" + masterName);
        DebugCommon.Log("data:" + data);
        // An unknown name gives true, so that false stands for unreadable text alone.
        return masterName switch
        {
            MasterObjectRailData.MASTER_NAME => Read<MasterObjectRailData>(SetMasterObjectRailData),
            MasterObjectStructure.MASTER_NAME => Read<MasterObjectStructure>(SetMasterObjectStructureData),
            MasterObjectTrain.MASTER_NAME => Read<MasterObjectTrain>(SetMasterObjectTrainData),
            MasterObjectTrainRarity.MASTER_NAME => Read<MasterObjectTrainRarity>(SetMasterObjectTrainRarityData),
            MasterObjectNameData.MASTER_NAME => Read<MasterObjectNameData>(SetMasterObjectNameData),
            MasterObjectItemData.MASTER_NAME => Read<MasterObjectItemData>(SetMasterObjectItemData),
            MasterItemEffect.MASTER_NAME => Read<MasterItemEffect>(SetMasterItemEffectData),
            MasterMap.MASTER_NAME => Read<MasterMap>(SetMasterMap),
            MasterMapRelease.MASTER_NAME => Read<MasterMapRelease>(SetMasterMapRelease),
            MasterParameter.MASTER_NAME => Read<MasterParameter>(SetMasterParameter),
            MasterCollaboMissionData.MASTER_NAME => Read<MasterCollaboMissionData>(SetMasterCollaboMissionText),
            MasterMapConnect.MASTER_NAME => Read<MasterMapConnect>(SetMasterMapConnect),
            MasterEventStationName.MASTER_NAME => Read<MasterEventStationName>(SetMasterEventStationData),
            _ => true,
        };

        // Reads the text as a wrapper whose json member holds the rows, and calls the setter after
        // the parse has succeeded, so unreadable text leaves the table as it was.
        bool Read<TRow>(Action<TRow[]> set)
        {
            if (!Json.TryRead<WorkMasterReadJsonCrass<TRow>>(data, out var part))
                return false;

            set(part.json);
            return true;
        }
    }

    public void SetMasterObjectRailData(IEnumerable<MasterObjectRailData> rows) =>
        Store(_objectRailDataDic, rows, row => row.rail_id);

    public void SetMasterObjectStructureData(IEnumerable<MasterObjectStructure> rows) =>
        Store(_objectStructureDataDic, rows, row => row.structure_id);

    public void SetMasterObjectTrainData(IEnumerable<MasterObjectTrain> rows) =>
        Store(_objectTrainDataDic, rows, row => row.base_id);

    /// <summary>
    /// Keyed by train_id, unlike the trains above; the row's base_id leads on to the train's name.
    /// </summary>
    public void SetMasterObjectTrainRarityData(IEnumerable<MasterObjectTrainRarity> rows) =>
        Store(_objectTrainRarityDataDic, rows, row => row.train_id);

    public void SetMasterObjectNameData(IEnumerable<MasterObjectNameData> rows) =>
        Store(_objectInfoDataDic, rows, row => row.base_id);

    public void SetMasterObjectItemData(IEnumerable<MasterObjectItemData> rows) =>
        Store(_objectItemDataDic, rows, row => row.item_id);

    /// <summary>
    /// Keyed like the item table, so an item has at most one effect row.
    /// </summary>
    public void SetMasterItemEffectData(IEnumerable<MasterItemEffect> rows) =>
        Store(_itemEffectDataDic, rows, row => row.item_id);

    public void SetMasterMap(IEnumerable<MasterMap> rows) => Store(_map, rows, row => row.map_id);

    public void SetMasterMapRelease(IEnumerable<MasterMapRelease> rows) => Store(_mapRelease, rows, row => row.release_id);

    public void SetMasterParameter(IEnumerable<MasterParameter> rows) => Store(_parameter, rows, row => row.parameter_id);

    public void SetMasterCollaboMissionText(IEnumerable<MasterCollaboMissionData> rows) =>
        Store(_collaboMissionTextDic, rows, row => row.collabo_id);

    /// <summary>
    /// Appended, because a joint is found by a pair of values and has no single number to replace
    /// it by. Loading the same part twice would double its rows.
    /// </summary>
    public void SetMasterMapConnect(IEnumerable<MasterMapConnect> rows) => _mapConnect.AddRange(rows);

    public void SetMasterEventStationData(IEnumerable<MasterEventStationName> rows) => _eventStationNameData.AddRange(rows);

    /// <summary>Replaces the gacha table, grouping the draw options by their gacha.</summary>
    public void SetMasterGachaData(IEnumerable<MasterGachaInfoData> rows)
    {
        _gachaList.Clear();
        // Gachas stand in the order in which they first appear, and options in row order: gacha
        // ids 2, 1, 2 give gacha 2 with two options, then gacha 1 with one.
        foreach (var options in rows.GroupBy(row => row.gacha_id))
            _gachaList[options.Key] = new() { _gachaDataList = [.. options] };
    }

    /// <summary>A reply without its list, which the table could not be filled from, leaves the banners as they were.</summary>
    public void SetMasterBannerData(IEnumerable<MasterBannerData>? rows)
    {
        if (rows is null)
            return;

        // The list is refilled and not replaced, so those who hold GetBannerDataList see the new
        // rows.
        _bannerDataList.Clear();
        _bannerDataList.AddRange(rows);
    }

    public void SetEventSpecificList(ResponseEventSpecificList reply) => _eventSpecificInfoList = [.. reply.event_info];

    private static void Store<TRow>(OrderedDictionary<int, TRow> table, IEnumerable<TRow> rows, Func<TRow, int> keyOf)
    {
        // A key already present gets the new row at its old place, and a new key goes to the end;
        // of two rows with one key, the later stays. Keys that the new rows lack keep their old
        // row.
        foreach (var row in rows)
            table[keyOf(row)] = row;
    }
}
