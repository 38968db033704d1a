/*
 * Collects the codes for rail pieces, structures, roads and editor access, along with the tables
 * of which sides of a road piece are open. Several number sets overlap, so a value has meaning
 * only within its own group.
 */
namespace Marbello.Game.Framework;

// Rails, structures and the layout editor.
public static partial class GameDefs
{
    public const int RAIL_CONNECT_MAX = 4;
    public const int RAIL_STRAIGHT_30 = 210001;
    public const int RAIL_STRAIGHT_90 = 210002;
    public const int RAIL_STRAIGHT_180 = 210003;
    public const int RAIL_CURVE_102 = 220001;
    public const int RAIL_CURVE_149 = 220002;
    public const int RAIL_CURVE_188 = 220003;
    public const int RAIL_BRANCE_LEFT_ID = 230001;
    public const int RAIL_BRANCE_RIGHT_ID = 230002;

    /// <summary>
    /// Types and categories number the same ideas differently: a station is type 1 but category 4,
    /// and a bridge is type 2 but category 6.
    /// </summary>
    public const int RAIL_TYPE_NORMAL = 0;
    public const int RAIL_TYPE_STATION = 1;
    public const int RAIL_TYPE_BRIDGE = 2;
    public const int RAIL_TYPE_MAP_JOINT = 3;

    public const int RAIL_CATEGORY_STRAIGHT = 1;
    public const int RAIL_CATEGORY_CURVE = 2;
    public const int RAIL_CATEGORY_BRANCE = 3;
    public const int RAIL_CATEGORY_STATION = 4;
    public const int RAIL_CATEGORY_STATION_CONSTRUCTION = 5;
    public const int RAIL_CATEGORY_BRIDGE = 6;
    public const int RAIL_CATEGORY_ELEVATION = 7;
    public const int RAIL_CATEGORY_ELEVATION_STRAIGHT = 8;
    public const int RAIL_CATEGORY_ELEVATION_CURVE = 9;
    public const int RAIL_CATEGORY_TUNNEL = 10;
    public const int RAIL_CATEGORY_CONNECTMAP = 11;
    public const int RAIL_CATEGORY_STOP = 12;

    public const int STRUCTURE_HOUSE_02 = 310004;
    public const int STRUCTURE_CONVENIENCE = 310025;
    public const int STRUCTURE_CATEGORY_NORMAL = 1;
    public const int STRUCTURE_CATEGORY_LANDSCAPE = 2;
    /// <summary>
    /// The value 3 has no constant here, so the categories cannot be walked as an unbroken range.
    /// </summary>
    public const int STRUCTURE_CATEGORY_SPECIAL = 4;
    public const int ROAD_CONNECT_MAX = 4;
    public const float ROAD_CONNECT_RANGE = 30.0f;

    /// <summary>
    /// The access levels take their numbers from EditorAccess, which is the place to change them.
    /// </summary>
    public const int MAP_EDIT_RELEASE_NONE = (int)EditorAccess.None;
    public const int MAP_EDIT_RELEASE_RAIL = (int)EditorAccess.Rails;
    public const int MAP_EDIT_RELEASE_ALL = (int)EditorAccess.All;
    public const int LAYOUT_USER_SET_START_NUM = 100;
    public const float MAP_HEIGHT = 0.1f;
    public const float APW_CommonStandardScale = 0.0254f;
    public const int SHOP_TYPE_STRUCTURE = (int)ShopCounter.Structures;
    public const int SHOP_TYPE_RAIL = (int)ShopCounter.Rails;

    // The open sides of a road piece, by direction code.
    public static readonly IReadOnlyList<bool> ROAD_CONNECT_STRAIGHT = [false, true, false, true];
    /// <summary>
    /// Indexes 0 and 1 are open, two neighbouring codes, whereas the straight piece opens 1 and 3.
    /// Each list has four entries, as many as ROAD_CONNECT_MAX.
    /// </summary>
    public static readonly IReadOnlyList<bool> ROAD_CONNECT_CURVE = [true, true, false, false];
    /// <summary>
    /// Only index 0 is closed.
    /// </summary>
    public static readonly IReadOnlyList<bool> ROAD_CONNECT_T = [false, true, true, true];
    public static readonly IReadOnlyList<bool> ROAD_CONNECT_CROSS = [true, true, true, true];

    /// <summary>
    /// Values follow the order of the names from 0, so a member put in the middle renumbers those
    /// after it.
    /// </summary>
    public enum DioramaType { NONE, RAILLLINE, ROAD, OTHER }

    /// <summary>
    /// Same order as the ROAD_CONNECT lists, with NONE in front: STRAIGHT is 1 and CROSSROAD is 4.
    /// NONE has no list.
    /// </summary>
    public enum RoadType { NONE, STRAIGHT, CURVE, T_JUNCTION, CROSSROAD }
}
