/*
 * Turns missions and master texts into wording for the list, the toasts and the receipt. MapOf and
 * CategoryOf give the map or train type that a condition is about, or null, and the two condition
 * texts fall back on general wording then. Rewards are worded by their type: maps through the
 * mission's own texts, objects through NameOf. No state is kept, so each call reads the master
 * data anew.
 */
using System.Globalization;

namespace Marbello.Game.Events;

/// <summary>Puts a mission into words. The list and the toasts word one condition differently.</summary>
public static class MissionWording
{
    private static MasterDataManager Masters => MasterDataManager.Instance;

    /// <summary>What the list says must be done.</summary>
    public static string AchievementConditionText(MissionData mission)
    {
        // Such a mission is worded by its collaboration's master row, found through
        // secondary_value; without that row the text is empty.
        if (mission.mission_type == GameDefs.MISSION_TYPE_COLLABO)
        {
            return Masters.GetMasterCollaboMissionData(mission.secondary_value) is { } collabo
                ? GlobalText.Format(GlobalTextId.MISSION.MISSION_COLLABO_TITLE, collabo.description)
                : "";
        }

        var row = Masters.GetMissionConditionTextData(mission.condition_id) ?? new();
        // With neither map nor train type, null adds nothing in front: contents "Stop ", value 3
        // and unit " times" give "Stop 3 times".
        var goal = $"{MapOf(mission) ?? CategoryOf(mission)}{row.mission_contents}{mission.primary_value}{row.unit}";
        return mission.condition_id switch
        {
            GameDefs.MISSION_CONDITION_ID_PHOTO => GlobalText.Format(GlobalTextId.MISSION.MISSION_CONDITION_TEXT_2, goal),
            GameDefs.MISSION_CONDITION_DAILY_ALLCLER => string.Format(CultureInfo.InvariantCulture, row.mission_contents, goal),
            _ => GlobalText.Format(GlobalTextId.MISSION.MISSION_CONDITION_TEXT, goal),
        };
    }

    /// <summary>What a toast says was done.</summary>
    public static string Achievement(MissionData mission, MissionConditionTextData.Param row)
    {
        // The invariant culture fixes the grouping, so 1500 reads 1,500 whatever the device's
        // language.
        var general = FormattableString.Invariant($"{row.mission_contents} {mission.primary_value:#,0}{row.unit}");
        // A train type returns before the switch, and its number is written without grouping.
        if (CategoryOf(mission) is { } category)
            return $"{category}{row.mission_contents}{mission.primary_value}{row.unit}";
        // Where a map is found, its text alone is the toast, without contents or number.
        return mission.condition_id switch
        {
            GameDefs.MISSION_CONDITION_ID_PHOTO => GlobalText.Format(GlobalTextId.MISSION.MISSION_CONDITION_TEXT_2, general),
            GameDefs.MISSION_CONDITION_DAILY_ALLCLER => row.mission_contents,
            _ => MapOf(mission) ?? general,
        };
    }

    /// <summary>What the list promises.</summary>
    public static string PresentInfoText(MissionData mission)
    {
        var text = Masters.GetMissionTextData(mission.mission_id);
        // The arms are tried in order, so the map whose text contains 駅 must stand before the
        // plain map, which would otherwise take it.
        return mission.reward_type switch
        {
            GameDefs.MISSION_REWARD_MAP when text.text_data.Contains('駅') =>
                GlobalText.Format(GlobalTextId.MISSION.MISSION_REWRAD_STATION_COMMON, text.text_data),
            GameDefs.MISSION_REWARD_MAP => GlobalText.Format(GlobalTextId.MISSION.MISSION_REWRAD_MAP_COMMON, text.text_data),
            GameDefs.MISSION_REWARD_MAP_EDIT => text.reward_text,
            _ => $"{NameOf(mission.reward_id)} × {mission.reward_num}",
        };
    }

    /// <summary>What the dialog says once a reward has been claimed.</summary>
    public static string Receipt(int missionId, ResponseMissionReceive.ReceiveData reward) =>
        reward.reward_type is GameDefs.MISSION_REWARD_MAP or GameDefs.MISSION_REWARD_MAP_EDIT
            ? Masters.GetMissionTextData(missionId).reward_text
            : GlobalText.Format(GlobalTextId.MISSION.MISSION_RESULT_ITEM, NameOf(reward.reward_id), reward.reward_num);

    private static string NameOf(int objectId) => Masters.GetMasterObjectNameData(objectId, type: 0)?.name ?? "";

    private static string? MapOf(MissionData mission)
    {
        // Only for these conditions is secondary_value looked up as a map id. Elsewhere it can be
        // a train type or a collaboration, and a lookup could hit an unrelated map.
        var onMap = mission.condition_id is GameDefs.MISSION_CONDITION_ID_STATION_STOP
            or GameDefs.MISSION_CONDITION_MAP_VIEW or GameDefs.MISSION_CONDITION_MAP_POPULATION;
        if (!onMap || Masters.GetMasterMap(mission.secondary_value) is not { } map)
            return null;
        // Ids from the boundary up, itself included, are worded as event maps, which name no
        // stage.
        return map.map_id >= GameDefs.MASTERT_MAP_EVENT_START
            ? GlobalText.Format(GlobalTextId.MISSION.MAP_BASE_EVENT, map.map_name)
            : GlobalText.Format(GlobalTextId.MISSION.MAP_BASE, map.stage_id, map.map_name);
    }

    /// <summary>
    /// The train type is an offset into the text ids: type 2 reads TRAIN_TYPE_BASE + 2, so those
    /// texts must keep their order without gaps.
    /// </summary>
    private static string? CategoryOf(MissionData mission) =>
        mission.condition_id is GameDefs.MISSION_CONDITION_TRAIN_TYPE or GameDefs.MISSION_CONDITION_TRAIN_TYPE_HAVE
            ? GlobalText.Get(GlobalTextId.MISSION.TRAIN_TYPE_BASE + mission.secondary_value)
            : null;
}
