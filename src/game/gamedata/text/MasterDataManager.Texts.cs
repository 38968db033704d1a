/*
 * Holds the text tables in memory and answers lookups from them. Each Set method replaces its
 * whole table rather than merging into it, and the getters read whatever was set last. Tables with
 * one row per id are dictionaries, while those searched by other means are lists. All start empty,
 * so a lookup before loading finds nothing but does not throw.
 */
namespace Marbello.Game.GameData;

public sealed partial class MasterDataManager
{
    private Dictionary<int, GlobalTextData.Param> _globalTextDic = [];
    private Dictionary<int, MissionConditionTextData.Param> missionConditionTextDic = [];
    private Dictionary<int, GachaTextData.Param> _gachaTextDic = [];
    private Dictionary<int, TrainGroupTextData.Param> _trainGroupTextDic = [];
    private Dictionary<int, LoginBonusTextData.Param> _loginBonusTextDic = [];
    private Dictionary<int, InformationTextData.Param> _informationTextDic = [];
    /// <summary>
    /// A list despite its name, as is the next field.
    /// </summary>
    private List<MissionTextData.Param> _missionTextDic = [];
    private List<MapReleaseDrawData.Param> _mapReleaseDrawDic = [];
    private List<TutorialTextData.Param> _tutorialTextList = [];

    /// <summary>
    /// Keeps the caller's dictionary itself, so later changes to that dictionary show up in
    /// lookups.
    /// </summary>
    public void SetGlobalTextData(Dictionary<int, GlobalTextData.Param> map) => _globalTextDic = map;
    public void SetMissionConditionTextData(Dictionary<int, MissionConditionTextData.Param> map) =>
        missionConditionTextDic = map;
    public void SetGachaTextData(Dictionary<int, GachaTextData.Param> map) => _gachaTextDic = map;
    public void SetTrainGroupTextData(Dictionary<int, TrainGroupTextData.Param> map) => _trainGroupTextDic = map;
    public void SetLoginBonusTextData(Dictionary<int, LoginBonusTextData.Param> map) => _loginBonusTextDic = map;
    public void SetInformationTextData(Dictionary<int, InformationTextData.Param> map) => _informationTextDic = map;
    /// <summary>
    /// Copies the rows into a new list, unlike the dictionary setters; the row objects are still
    /// shared.
    /// </summary>
    public void SetMissionTextData(IEnumerable<MissionTextData.Param> rows) => _missionTextDic = [.. rows];
    public void SetMapReleaseDrawData(IEnumerable<MapReleaseDrawData.Param> rows) => _mapReleaseDrawDic = [.. rows];
    public void SetTutorialTextData(IEnumerable<TutorialTextData.Param> rows) => _tutorialTextList = [.. rows];

    /// <summary>
    /// A missing id gives a new row with id 0 and an empty text, so callers can read text_data
    /// without a null check.
    /// </summary>
    public GlobalTextData.Param GetGlobalTextData(int globalTextId) => _globalTextDic.GetValueOrDefault(globalTextId) ?? new();
    public GachaTextData.Param GetGachaTextData(int gachaId) => _gachaTextDic.GetValueOrDefault(gachaId) ?? new();
    public TrainGroupTextData.Param GetTrainGroupTextData(int groupId) => _trainGroupTextDic.GetValueOrDefault(groupId) ?? new();
    public LoginBonusTextData.Param GetLoginBonusTextData(int id) => _loginBonusTextDic.GetValueOrDefault(id) ?? new();
    public InformationTextData.Param GetInformationTextData(int id) => _informationTextDic.GetValueOrDefault(id) ?? new();

    /// <summary>
    /// Searches from the start, so the first row with the id counts.
    /// </summary>
    public MissionTextData.Param GetMissionTextData(int mission_id) =>
        _missionTextDic.Find(row => row.mission_id == mission_id) ?? new();

    /// <summary>
    /// Unlike the getters above, this returns null for an unknown id, which callers must handle.
    /// </summary>
    public MissionConditionTextData.Param? GetMissionConditionTextData(int condition_id) =>
        missionConditionTextDic.GetValueOrDefault(condition_id);

    /// <summary>
    /// Both ids must match; no match gives an empty list.
    /// </summary>
    public List<MapReleaseDrawData.Param> GetMapReleaseDrawData(int map_id, int layout_id) =>
        _mapReleaseDrawDic.FindAll(row => row.map_id == map_id && row.layout_id == layout_id);

    /// <summary>The pages of one tutorial text.</summary>
    public List<TutorialTextData.Param> GetTutorialTextData(int text_id) =>
        _tutorialTextList.FindAll(row => row.text_id == text_id);
}
