/*
 * Names the integer keys by which GlobalText.Get and GlobalText.Format find the wording of dialogs
 * and labels. A constant works only if its value equals the category_id of a row in the global
 * table, since the name itself never reaches the lookup. An id without a row raises no error: the
 * lookup answers with a new row, and the screen shows an empty text. Each nested class keeps to
 * its own range of numbers, so a new id should continue the range of its group and get its row in
 * the table at the same time.
 */
namespace Marbello.Game.GameData;

/// <summary>The ids of the global text table.</summary>
public static class GlobalTextId
{
    /// <summary>
    /// Runs from 10002 to 10009 without a gap; 10001 has no name here.
    /// </summary>
    public static class SHOP
    {
        public const int NOT_PURCHASE = 10002;
        public const int RECYCLING_CONFIRMATION = 10003;
        public const int BUY = 10004;
        public const int RAIL_BUY = 10005;
        public const int STRUCTURE_BUY = 10006;
        public const int ADDITIONAL_MAX_TRAIN_CHECK = 10007;
        public const int ADDITIONAL_MAX_TRAIN_INFO = 10008;
        public const int ADDITIONAL_MAX_TRAIN_PURCHASE = 10009;
    }

    /// <summary>
    /// Holds five separate runs: 20001 to 20012, 21001 to 21017, 22001 to 22003, 23001 alone, and
    /// 24001 to 24006.
    /// </summary>
    public static class TRAIN_RUNNING
    {
        public const int FORMATION_INFO = 20001;
        public const int FORMATION_COMPLETION = 20002;
        public const int FORMATION_CONNECT_CONF = 20003;
        public const int FORMATION_RELEASE = 20004;
        public const int FORMATION_SAVE = 20005;
        public const int FORMATION_NOT_RELEASE = 20006;
        public const int FORMATION_SAVE_CONF = 20007;
        public const int UNOPENED_MAP = 20008;
        public const int NOT_LAST_MAP = 20009;
        public const int FORMATION_LIMIT = 20010;
        public const int UNOPENED_STAGE = 20011;
        public const int NON_EVENT = 20012;
        /// <summary>
        /// The numbering jumps from 20012 to 21001 here. The order of declaration has no effect on
        /// the lookup; only the value counts.
        /// </summary>
        public const int NOW_STATION = 21001;
        public const int NEXT_STATION = 21002;
        public const int BACK_TRAIN_SELECT = 21003;
        public const int BACK_TRAIN_SELECT_INFO = 21004;
        public const int TRAVEL_STATE_SAVE = 21005;
        public const int NEXT_STATION_STOP = 21006;
        public const int NEXT_NO_REMAINING = 21007;
        public const int NEXT_REMAINING_RECOVER = 21008;
        public const int NEXT_PLAY_DIALOG = 21009;
        public const int STOP_TITLE = 21010;
        public const int STOP_INFO = 21011;
        public const int TUTORIAL_ROUND = 21012;
        public const int TUTORIAL_HINT = 21013;
        public const int NEXT_NO_REMAINING_NEXT = 21014;
        public const int NEXT_PLAY_DIALOG_EVENT_STAMP_RALLY = 21015;
        public const int NEXT_MAP = 21016;
        public const int STAMP_RALLY_AGGREGATED = 21017;
        public const int SCREENSHOT_SAVE_SUCCESS = 22001;
        public const int SCREENSHOT_SAVE_FAILURE = 22002;
        public const int SCREENSHOT_WRITE_FAILURE = 22003;
        public const int EVENT_DICTANCE_NEXT = 23001;
        public const int USE_MAINTE_TICKET = 24001;
        public const int UP_POINTRATE_VALUE = 24002;
        public const int ERROR_ITEM_EFFECT_NOW = 24003;
        public const int ERROR_OVER_USE_TIMES = 24004;
        public const int MAINTE_TICKET_INFO = 24005;
        public const int MAINTE_TICKET_INFO_POINT_UPRATE = 24006;
    }

    /// <summary>
    /// Runs from 30001 to 30011, with 30010 left unnamed.
    /// </summary>
    public static class MAP
    {
        public const int SAVE_CHECK_LAYOUT = 30001;
        public const int SAVE_LAYOUT = 30002;
        public const int NO_SAVE_BACK = 30003;
        public const int SAVE_ERROR = 30004;
        public const int SAVE_ERROR_STRUCTURE = 30005;
        public const int SAVE_ERROR_RAIL = 30006;
        public const int SAVE_END = 30007;
        public const int NOT_RELEASE_MAP = 30008;
        public const int NOT_RELEASE_STRUCTURE = 30009;
        /// <summary>
        /// Counting on from the line above would give 30010, which is a different key, so the value
        /// must stay 30011.
        /// </summary>
        public const int NOT_SHOP_STRUCTURE = 30011;
    }

    /// <summary>
    /// Runs from 40001 to 40008. Correcting the spelling of a name here would touch its callers
    /// only, while changing a number would also need a change in the table.
    /// </summary>
    public static class GACHA
    {
        public const int CONVERSION_MP = 40001;
        public const int GACHA_TITLE = 40002;
        public const int GACHA_FORMATIN_CHECK = 40003;
        public const int GACHA_REDUCTION = 40004;
        public const int GACHA_TYPE_ALLJAPAN = 40005;
        public const int GACHA_TYPE_BC = 40006;
        public const int GACHA_PAID_SUFFIX = 40007;
        public const int GACHA_OVER_FLOW_WARNING = 40008;
    }

    /// <summary>
    /// Runs from 50001 to 50010; ids of one subject are not always neighbours, as
    /// ALBUM_DELETE_CHECK is 50006 and ALBUM_NON_PHOTO 50010.
    /// </summary>
    public static class MENU
    {
        public const int MIGRATION_INFO1 = 50001;
        public const int MIGRATION_INFO2 = 50002;
        public const int MIGRATION_WORD_NUM = 50003;
        public const int MIGRATION_REGISTER_COMP = 50004;
        public const int MIGRATION_REGISTER_ERROR = 50005;
        public const int ALBUM_DELETE_CHECK = 50006;
        public const int KIVOPATH_USE_INFO = 50007;
        public const int INQUIRY_INFO1 = 50008;
        public const int INQUIRY_INFO2 = 50009;
        public const int ALBUM_NON_PHOTO = 50010;
    }

    /// <summary>
    /// Serves the account dialogs, among others. The range is 60001 to 60012, with 60004 left
    /// unnamed.
    /// </summary>
    public static class TITLE
    {
        public const int CLEAR_CACHE_INFO = 60001;
        public const int TERMS_OF_USE_INFO = 60002;
        /// <summary>
        /// The caution above the nickname field. DialogUserRegister shows it for a change of name
        /// too, so the wording has to suit both uses.
        /// </summary>
        public const int USER_REGIST_INFO = 60003;
        /// <summary>
        /// Labels the player id in both migration dialogs: above an entry field on the new device
        /// and beside a read-only number on the old one.
        /// </summary>
        public const int MIGIRATION_USERID_INFO = 60005;
        public const int MIGIRATION_PASS_INFO = 60006;
        /// <summary>
        /// DialogUserMigration shows this for every failed request without looking at the error, so
        /// the wording must fit any cause.
        /// </summary>
        public const int MIGIRATION_ERROR = 60007;
        public const int MAINTENANCE_INFO = 60008;
        /// <summary>
        /// Goes through GlobalText.Format with the nickname as {0}. A literal brace in the text
        /// must be doubled, or string.Format throws.
        /// </summary>
        public const int USER_REGIST_CONFIMATION = 60009;
        public const int TERMS_OF_SERVICE_TITLE = 60010;
        public const int MIGIRATION_DONE_INFO = 60011;
        public const int CLEAR_CACHE_END = 60012;
    }

    public static class PRESENT_BOX
    {
        public const int NOT_GET_PRESENT = 70001;
    }

    /// <summary>
    /// Runs from 80001 to 80011, then jumps to 81000, 82000 and 82001.
    /// </summary>
    public static class MISSION
    {
        public const int MISSION_TOAST = 80001;
        public const int MISSION_RELEASE = 80002;
        public const int MISSION_EVENT_POINT_RESULT = 80003;
        public const int MISSION_RESULT_TITLE = 80004;
        public const int MISSION_RESULT_ITEM = 80005;
        public const int MISSION_EVENT_POINT_RESULT_TITLE = 80006;
        public const int MISSION_COLLABO_TITLE = 80007;
        public const int MISSION_REWRAD_MAP_COMMON = 80008;
        public const int MISSION_CONDITION_TEXT = 80009;
        public const int MISSION_REWRAD_STATION_COMMON = 80010;
        public const int MISSION_CONDITION_TEXT_2 = 80011;
        public const int TRAIN_TYPE_BASE = 81000;
        public const int MAP_BASE = 82000;
        public const int MAP_BASE_EVENT = 82001;
    }

    /// <summary>
    /// Both ids can resolve before any download, because LoadGlobalText fills the global table from
    /// the built-in resources.
    /// </summary>
    public static class LOADING
    {
        public const int LOADING_TEXT = 90001;
        public const int DOWNLOAD_TEXT = 90002;
    }

    /// <summary>
    /// Uses six digits, from 200001 to 200026, with 200021 left unnamed.
    /// </summary>
    public static class COMMON_DIALOG
    {
        public const int LACK_BC = 200001;
        public const int LONG_TIME_BREAK = 200002;
        public const int VERSIONUP = 200003;
        public const int CONNECT_ERROR = 200004;
        public const int CONNECT_RETRY_INFO = 200005;
        public const int CONNECT_TIME_OUT = 200006;
        public const int MAINTENANCE_TO_TITLE = 200007;
        public const int BUTTON_RETRY = 200008;
        public const int BUTTON_GIVE_UP = 200009;
        public const int LACK_KIVOPATH = 200010;
        public const int NEED_BC = 200011;
        public const int NEED_KIVOPATH = 200012;
        public const int USE_BC = 200013;
        public const int USE_KIVOPATH = 200014;
        public const int NON_SET_FORMATION = 200015;
        /// <summary>
        /// Formatted with the greatest name length as {0}. One text answers inappropriate, empty
        /// and overlong names alike.
        /// </summary>
        public const int INPUT_TEXT_ERROR = 200016;
        public const int BACK_TO_TITLE = 200017;
        public const int END_APPLI = 200018;
        public const int RELOGIN_DAILY = 200019;
        public const int RELOGIN_TIME = 200020;
        public const int LACK_PAIDPASS = 200022;
        public const int NEED_PAIDPASS = 200023;
        public const int USE_PAIDPASS = 200024;
        public const int ITEM_REACHED_UPPER_LIMIT_MESSAGE = 200025;
        public const int TRAIN_ITEM_REACHED_UPPER_LIMIT_MESSAGE = 200026;
    }

    /// <summary>
    /// Captions shared between dialogs: rewording BACK, for instance, changes the terms dialog and
    /// both migration dialogs at once.
    /// </summary>
    public static class BUTTON_TEXT
    {
        /// <summary>
        /// Replaces the caption of the registration button when DialogUserRegister is opened from
        /// the settings to change a name.
        /// </summary>
        public const int DECISION = 300001;
        public const int BACK = 300002;
        public const int PURCHASE = 300003;
        public const int EXECUTION = 300004;
        public const int CONFIMATION = 300005;
        public const int CONNECTION = 300006;
        public const int DONE_SAVE = 300007;
        public const int NO_SAVE = 300008;
        public const int AGREE = 300009;
        /// <summary>
        /// The caption of the button that opens the terms page; the heading of that dialog is
        /// TITLE.TERMS_OF_SERVICE_TITLE, a separate row.
        /// </summary>
        public const int TERMS_OF_SERVICE = 300010;
        public const int DELEATE = 300011;
        public const int GO_GARAGE = 300012;
        public const int GO_TRAIN_FORMATION = 300013;
        public const int EXPANSION = 300014;
        public const int NOT_EXPANSION = 300015;
    }
}
