namespace Marbello.Game.Framework;

// Events and missions.
public static partial class GameDefs
{
    public const int EVENT_DIR_SELECT = 0;
    public const int EVENT_DIR_LEFT = 1;
    public const int EVENT_DIR_RIGHT = 2;
    public const int EVENT_TYPE_DISTANCE = 1;
    public const int EVENT_TYPE_STAMP_RALLY = 2;
    public const int EVENT_TYPE_TIME_TABLE = 3;
    public const int EVENT_TABLE_DIRE_OUTWARD = 1;
    public const int EVENT_TABLE_DIRE_RETURN = 2;
    public const int EVENT_TABLE_RAILLLINE_NAME = 999;
    public const int EVENT_STAMP_RALLY_BASE_POINT = 100;
    public const int SPECIAL_BONUS_TYPE = 2;
    public const int SELECTMAP_STAGEID_IVENT_DIGIT = 8;
    public const int MASTERT_MAP_EVENT_START = 100000;

    public const int MISSION_ACHIEVED_STATE_NON = 0;
    public const int MISSION_ACHIEVED_STATE_CLEAR = 1;
    public const int MISSION_ACHIEVED_STATE_GET = 2;
    public const int MISSION_TYPE_MAIN = 1;
    public const int MISSION_TYPE_DAILY = 2;
    public const int MISSION_TYPE_EVENET = 3;
    public const int MISSION_TYPE_COLLABO = 4;

    public const int MISSION_CONDITION_ID_PHOTO = 32;
    public const int MISSION_CONDITION_ID_STATION_STOP = 4;
    public const int MISSION_CONDITION_MAP_VIEW = 29;
    public const int MISSION_CONDITION_MAP_POPULATION = 31;
    public const int MISSION_CONDITION_TRAIN_TYPE = 7;
    public const int MISSION_CONDITION_TRAIN_TYPE_HAVE = 12;
    public const int MISSION_CONDITION_DAILY_ALLCLER = 1001;
    public const int MISSION_CONDITION_TIME_EVENT_ERROR = 3002;
    public const int MISSION_REWARD_MAP = 10;
    public const int MISSION_REWARD_MAP_EDIT = 15;
    public const int MISSION_EVENT_POINT = 2001;
    public const int MISSION_EVENT_DISTANCE = 2002;
}
