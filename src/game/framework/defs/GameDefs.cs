/*
 * Keeps the values that screens share: volumes, music names, limits, banner actions, web pages,
 * screenshots and sort labels. Limits and error codes are mostly taken from Limits and ErrorCodes,
 * so they change there. Constants are copied into the code that uses them when it is built, so any
 * assembly that reads them must be rebuilt after a change.
 */
namespace Marbello.Game.Framework;

/// <summary>The game-wide constants: here those of scenes, sound and display, the others by subject beside this file.</summary>
public static partial class GameDefs
{
    public const int SCENE_ChANGE_NUM = 1000;

    public const float SOUND_VOLUME_BGM = 0.4f;
    public const float SOUND_VOLUME_SE = 1.0f;
    public const float SOUND_VOLUME_JINGLE = 1.0f;
    public const float SOUND_VOLUME_VOICE = 1.0f;

    public const string TITLE_BGM_NAME = "bgm_009_BPM150";
    /// <summary>
    /// Takes a track name: "Home" gives "Sound/BGM/Home.dat".
    /// </summary>
    public const string SOUND_ASSET_BASE = "Sound/BGM/{0}.dat";
    /// <summary>
    /// The map goes in unpadded, here and in the asset name below: 3 gives "Map_3.dat" and
    /// "bgm_map_3".
    /// </summary>
    public const string SOUND_ASSET_MAP_BASE = "Sound/BGM/Map/Map_{0}.dat";
    public const string SOUND_ASSET_MAP_FILE_BASE = "bgm_map_{0}";
    public const string EVENT_MENU_BGM_NAME = "Event_Menu";
    public const string GACHA_BGM_NAME = "Gacha";
    public const string HOME_BGM_NAME = "Home";
    public const string MAP_TRAIN_FORM_BGM_NAME = "Map_Train_Form";
    public const string SHOP_BGM_NAME = "Shop";

    public const int MAX_KIVO_PATH_NUM = Limits.Tickets;
    public const int MAX_COIN_NUM = Limits.Amount;
    public const int MAX_PP_NUM = 999999;
    /// <summary>
    /// Equal to MAX_COIN_NUM, as both read Limits.Amount; raising that raises both.
    /// </summary>
    public const int MAX_RUN_RESULT_NUM = Limits.Amount;
    public const int MAX_NAME_NUM = Limits.NicknameLength;
    public const int MAX_COMMENT_NUM = Limits.BoardPostLength;
    public const int MAX_PRESENT_NUM = Limits.ListedPresents;
    /// <summary>
    /// Set here and not in Limits. SCREENSHOT_MAX_NUM is also 300 but is a separate literal, so
    /// changing one leaves the other.
    /// </summary>
    public const int MAX_PHOTO_NUM = 300;
    public const int MAX_FAVORITE_NUM = Limits.Favourites;
    public const int GARAGE_BASE_MAX_TRAIN_COUNT = Limits.GarageBaseCapacity;
    public const int GARAGE_TRAIN_COUNT_WARNING_THRESHOLD = 100;
    public const int GACHA_GET_MAX_TRAIN_COUNT = 110;

    public const int BANNER_WIDTH = 340;
    public const int BANNER_HEIGHT = 100;
    public const int BANNER_OPEN_BROWSER = 0;
    public const int BANNER_OPEN_GACHA = 1;
    public const int BANNER_OPEN_SHOP = 2;
    public const int BANNER_OPEN_RUNNING = 3;
    /// <summary>
    /// The codes jump from 3 to 100, so they cannot serve as indexes into a list.
    /// </summary>
    public const int BANNER_OPEN_WEBVIEW = 100;

    /// <summary>
    /// Both parts are padded to two digits: 5 and 7 give "05 : 07".
    /// </summary>
    public const string HOME_REPAIR_TIME_FORMAT = "{0:00} : {1:00}";
    public const int TRAIN_PERMISSION_BASE = 0;

    public const int USERREGISTER_ERRORCODE_NGWORD = ErrorCodes.InappropriateWording;
    public const int USERREGISTER_ERRORCODE_NONWORD = ErrorCodes.EmptyWording;
    public const int USERREGISTER_ERRORCODE_RIMITOVER = ErrorCodes.WordingTooLong;
    public const int PRESENT_ITEM_REACHED_UPPER_LIMIT = ErrorCodes.ItemLimitReached;

    /// <summary>
    /// The page paths have no leading slash, so the address put before them must end in one.
    /// </summary>
    public const string WEBVIEW_URL_HELP = "help";
    public const string WEBVIEW_URL_LAW = "bylaw/law";
    public const string WEBVIEW_URL_PAYMENT = "bylaw/payment";
    public const string WEBVIEW_URL_PRIVACY = "bylaw/privacy";
    public const string WEBVIEW_URL_TERM = "bylaw/term";
    public const string WEBVIEW_URL_INFO = "nnouncement/list";
    /// <summary>
    /// Fill in the id before use; the same holds for the gacha page below.
    /// </summary>
    public const string WEBVIEW_URL_COLLABO = "collabo?collabo_id={0}";
    public const string WEBVIEW_URL_PROBABILITY = "gacha/probability?gacha_id={0}";

    public const string SCREENSHOT_BASE_NAME = "ScreenShot_";
    public const string SCREENSHOT_BASE_FORMAT = ".png";
    /// <summary>
    /// In a .NET date format the slash stands for the culture's date separator, so the text can
    /// vary with the culture used.
    /// </summary>
    public const string SCREENSHOT_BASE_DATEFORMAT = "yyyy/MM/dd";
    /// <summary>
    /// With the height below this keeps 16:9, as 160 / 16 and 90 / 9 are both 10.
    /// </summary>
    public const int SCREENSHOT_ICONSIZE_WIDTH = 160;
    public const int SCREENSHOT_ICONSIZE_HEIGHT = 90;
    public const int SCREENSHOT_MAX_NUM = 300;

    /// <summary>
    /// A Color cannot be a constant, so this and the lists below are built once at run time and
    /// read from here.
    /// </summary>
    public static readonly Color NON_CLICK_COLOR = new(0.5f, 0.5f, 0.5f);
    public static readonly Color ON_CLICK_COLOR = Color.White;
    /// <summary>
    /// The labels stand in the order of SortType, so a SortType value is the index of its label:
    /// RARE is 1 and gives the second.
    /// </summary>
    public static readonly IReadOnlyList<string> SORT_TEXT = ["獲得順", "レアリティ順", "所持数順", "獲得BC順"];
    public static readonly IReadOnlyList<int> GET_BC_ADD_VALUE = [1, 3, 5, 7, 10];
    public static readonly IReadOnlyList<string> CHANGE_TIME_NAME = ["NOON", "NIGHT"];
    public static readonly IReadOnlyList<int> EXCLUSIVE_DIALOG_ERROR_CODES = [PRESENT_ITEM_REACHED_UPPER_LIMIT];

    /// <summary>
    /// Adding or moving a member needs the same change in SORT_TEXT, or the labels no longer match.
    /// </summary>
    public enum SortType { GET, RARE, NUM, BC }
}
