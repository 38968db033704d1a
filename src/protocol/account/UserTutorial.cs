/*
 * Packs the player's progress through the main tutorial and the side lessons into one decimal
 * number, tutorial_id, and answers questions about it. Main-line steps 0 to 9 fill the units
 * digit, while the shop, free-run and map-release lessons each have a 1 in a higher digit of their
 * own. The properties derive their answers from that number alone, so a new state must keep to
 * this digit layout.
 */
namespace Marbello.Protocol;

/// <summary>
/// The player's place in the tutorials: the last digit is the main line's step, each higher digit a side lesson.
/// </summary>
public sealed class UserTutorial
{
    public const int TUTORIAL_STATE_START = 0;
    public const int TUTORIAL_STATE_RUN_END = 1;
    public const int TUTORIAL_STATE_MISSION_END = 2;
    public const int TUTORIAL_STATE_PRESENT_END = 3;
    public const int TUTORIAL_STATE_GACHA_END = 4;
    public const int TUTORIAL_STATE_GARAGE_END = 5;
    public const int TUTORIAL_STATE_TUTORIAL_1_END = 6;
    public const int TUTORIAL_STATE_MAP_RAIL_END = 7;
    public const int TUTORIAL_STATE_MAP_STURCTUR_END = 8;
    public const int TUTORIAL_STATE_TUTORIAL_2_END = 9;
    /// <summary>
    /// Added to the main step, not put in its place: step 6 with this lesson done is 106, whose
    /// units digit is still 6.
    /// </summary>
    public const int TUTORIAL_STATE_SHOP_END = 100;
    public const int TUTORIAL_STATE_FREE_END = 1000;
    public const int TUTORIAL_STATE_MAP_RELEASE_END = 10000;

    /// <summary>
    /// Text ids are numbered apart from the states above: the end of the run is text 10 but state
    /// 1.
    /// </summary>
    public const int DIALOG_TEXT_ID_START = 1;
    public const int DIALOG_TEXT_ID_RUN_TYPE = 2;
    public const int DIALOG_TEXT_ID_RUN_MAP = 3;
    public const int DIALOG_TEXT_ID_TRAIN_SELECT = 4;
    public const int DIALOG_TEXT_ID_SELECT_DIR = 5;
    public const int DIALOG_TEXT_ID_RUN_START = 6;
    public const int DIALOG_TEXT_ID_CAMERA = 7;
    public const int DIALOG_TEXT_ID_REMAINING = 8;
    public const int DIALOG_TEXT_ID_STOP = 9;
    public const int DIALOG_TEXT_ID_RUN_END = 10;
    public const int DIALOG_TEXT_ID_MISSION = 11;
    public const int DIALOG_TEXT_ID_PRESENT = 12;
    public const int DIALOG_TEXT_ID_GACHA = 13;
    public const int DIALOG_TEXT_ID_GO_GARAGE_01 = 14;
    public const int DIALOG_TEXT_ID_GO_GARAGE_02 = 15;
    public const int DIALOG_TEXT_ID_GO_GARAGE_03 = 16;
    public const int DIALOG_TEXT_ID_TUTORIAL_1_END = 17;
    public const int DIALOG_TEXT_ID_EDIT_RAIL_01 = 18;
    public const int DIALOG_TEXT_ID_EDIT_RAIL_02 = 19;
    public const int DIALOG_TEXT_ID_EDIT_RAIL_03 = 20;
    public const int DIALOG_TEXT_ID_EDIT_RAIL_04 = 21;
    public const int DIALOG_TEXT_ID_EDIT_STRUCTURE_01 = 22;
    public const int DIALOG_TEXT_ID_EDIT_STRUCTURE_02 = 23;
    public const int DIALOG_TEXT_ID_EDIT_STRUCTURE_03 = 24;
    public const int DIALOG_TEXT_ID_SHOP = 25;
    public const int DIALOG_TEXT_ID_FREE_RUNNING = 26;
    public const int DIALOG_TEXT_ID_GACHA_END = 27;
    public const int DIALOG_TEXT_ID_GO_GARAGE_04 = 28;
    public const int DIALOG_TEXT_ID_NEW_MAP_RELEASE = 29;

    /// <summary>The gacha that the tutorial draws from.</summary>
    public const int GATCH_ID = 1;

    /// <summary>
    /// 1000 + 100 + 8 = 1108.
    /// </summary>
    private const int AllEnd = TUTORIAL_STATE_FREE_END + TUTORIAL_STATE_SHOP_END + TUTORIAL_STATE_MAP_STURCTUR_END;

    public int tutorial_id;

    /// <summary>
    /// Compares the whole number, so a finished side lesson's digit alone makes this false.
    /// </summary>
    public bool IsTutorial => tutorial_id < TUTORIAL_STATE_TUTORIAL_1_END;
    /// <summary>
    /// An exact match, not a minimum: 1108 passes, 108 does not.
    /// </summary>
    public bool IsAllEnd => tutorial_id == AllEnd;
    /// <summary>
    /// The remainder drops the side lessons' digits: 1108 gives 8.
    /// </summary>
    public int GetTutorialId1Digit => tutorial_id % 10;
}
