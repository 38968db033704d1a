/*
 * Supplies folder names, package paths and asset names as plain text or as patterns for
 * string.Format. Folders end in a slash and join by concatenation; patterns need their number or
 * name filled in before use.
 */
namespace Marbello.Game.Framework;

// Paths of asset files, and names of the assets in them.
public static partial class GameDefs
{
    public const string ASSETS_BASE_PATH = "/Marbello2/AssetsData/";
    public const string ASSETS_2D_PATH = "2D/";
    public const string ASSETS_3D_PATH = "3D/";
    public const string ASSETS_MAP_PATH = "map/";
    public const string ASSETS_RAIL_PATH = "rail/";
    public const string ASSETS_STRUCTURE_PATH = "structure/";
    public const string ASSETS_TRAIN_PATH = "train/";
    public const string ASSETS_NIGHT_PATH = "night/";

    public const string ASSETS_NIGHT_NAME = "{0}_night";
    public const string ASSETS_CLOUD_NAME = "{0}_cloud";
    /// <summary>
    /// Matches the cloud pattern applied before the night one: "x" gives "x_cloud_night", whereas
    /// the other order would give "x_night_cloud".
    /// </summary>
    public const string ASSETS_CLOUD_NIGHT_NAME = "{0}_cloud_night";
    public const string ASSETS_BULLET_TRAIN = "{0}_con";

    /// <summary>
    /// Pads to at least two digits: 3 gives "2D_map_03.dat" and 120 stays "120". Pass a number,
    /// since the padding has no effect on a string.
    /// </summary>
    public const string ASSETS_MAP_NAME = "2D_map_{0:00}.dat";
    public const string ASSETS_MAP_FILENAME = "map_icon";
    public const string ASSETS_IVENTBANNER_NAME = "run_type.dat";
    public const string ASSETS_IVENTBANNER_FILENAME = "event_bunner_{0:00}";
    /// <summary>
    /// Has no placeholder, so it is used as it stands.
    /// </summary>
    public const string ASSETS_IVENTBANNER_NON_FILENAME = "event_bunner_non";
    public const string ASSETS_GACHA_NAME = "gacha/gacha_{0:00}.dat";
    public const string ASSETS_GACHA_FILENAME_BTN = "btn_gacha_{0:00}";
    public const string ASSETS_GACHA_FILENAME_BANNER = "bunner_gacha_{0:00}";
    /// <summary>
    /// Not padded, unlike the gacha names above: 5 gives "Movie/Rare5.dat".
    /// </summary>
    public const string ASSETS_GACHA_MOVIE_NAME = "Movie/Rare{0}.dat";
    public const string ASSETS_GACHA_MOVIE_FILENAME = "rarity{0}";
    public const string ASSETS_LOGIN_BONUS_NAME = "login_bonus.dat";
    public const string ASSETS_LOGIN_BONUS_FILENAME = "login_bonus{0:00}";
    public const string ASSETS_LOGIN_BONUS_TITLE_BG = "login_bonus_title_{0}";
    public const string ASSETS_HOME_BANNER_NAME = "home_bunner.dat";
    public const string ASSETS_HOME_BANNER_FILENAME = "home_banner_{0:00}";
}
