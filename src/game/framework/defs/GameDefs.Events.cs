/*
 * Gives integer names to event and mission codes, for code that compares plain numbers. Most
 * values are cast from enums or taken from other classes, so a change there carries over here on
 * the next build; the literal ones are set only here.
 */
namespace Marbello.Game.Framework;

// Events and missions.
public static partial class GameDefs
{
    public const int EVENT_DIR_SELECT = 0;
    public const int EVENT_DIR_LEFT = 1;
    public const int EVENT_DIR_RIGHT = 2;
    public const int EVENT_TYPE_DISTANCE = (int)EventKind.Distance;
    public const int EVENT_TYPE_STAMP_RALLY = (int)EventKind.StampRally;
    public const int EVENT_TYPE_TIME_TABLE = (int)EventKind.TimeTable;
    /// <summary>
    /// A separate numbering from the EVENT_DIR codes: 1 is outward here but left there, so the two
    /// must not be compared.
    /// </summary>
    public const int EVENT_TABLE_DIRE_OUTWARD = 1;
    public const int EVENT_TABLE_DIRE_RETURN = 2;
    public const int EVENT_TABLE_RAILLLINE_NAME = MasterEventStationName.LineNameId;
    /// <summary>
    /// Shares the value that EventScoring holds, so the points are changed there.
    /// </summary>
    public const int EVENT_STAMP_RALLY_BASE_POINT = EventScoring.StampPoints;
    public const int SPECIAL_BONUS_TYPE = 2;
    public const int SELECTMAP_STAGEID_IVENT_DIGIT = 8;
    public const int MASTERT_MAP_EVENT_START = 100000;

    /// <summary>
    /// The three states follow MissionState, so reordering that enum changes these values too.
    /// </summary>
    public const int MISSION_ACHIEVED_STATE_NON = (int)MissionState.Open;
    public const int MISSION_ACHIEVED_STATE_CLEAR = (int)MissionState.Achieved;
    public const int MISSION_ACHIEVED_STATE_GET = (int)MissionState.Received;
    public const int MISSION_TYPE_MAIN = (int)MissionType.Main;
    public const int MISSION_TYPE_DAILY = (int)MissionType.Daily;
    public const int MISSION_TYPE_EVENET = (int)MissionType.Event;
    public const int MISSION_TYPE_COLLABO = (int)MissionType.Collabo;

    public const int MISSION_CONDITION_ID_PHOTO = (int)Condition.Photo;
    public const int MISSION_CONDITION_ID_STATION_STOP = (int)Condition.StationStop;
    public const int MISSION_CONDITION_MAP_VIEW = (int)Condition.Landscape;
    public const int MISSION_CONDITION_MAP_POPULATION = (int)Condition.Population;
    public const int MISSION_CONDITION_TRAIN_TYPE = (int)Condition.StopWithCategory;
    public const int MISSION_CONDITION_TRAIN_TYPE_HAVE = (int)Condition.CarsOfCategory;
    public const int MISSION_CONDITION_DAILY_ALLCLER = (int)Condition.AllDailies;
    public const int MISSION_CONDITION_TIME_EVENT_ERROR = (int)Condition.TimeTableError;
    /// <summary>
    /// Taken from RewardType, not Condition like the lines around it; an equal number in both sets
    /// does not mean the same thing.
    /// </summary>
    public const int MISSION_REWARD_MAP = (int)RewardType.MapRelease;
    public const int MISSION_REWARD_MAP_EDIT = (int)RewardType.MapEditor;
    /// <summary>
    /// This and the distance below are Condition values despite their shorter names, so compare
    /// them with a mission's condition, not with its type.
    /// </summary>
    public const int MISSION_EVENT_POINT = (int)Condition.EventPoints;
    public const int MISSION_EVENT_DISTANCE = (int)Condition.EventDistance;
}
