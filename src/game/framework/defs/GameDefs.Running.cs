/*
 * Holds the numbers for driving, stopping, scoring and train kinds. Those shared with scoring are
 * taken from RunScoring or EventScoring so that both sides agree; the others are literals set
 * here.
 */
namespace Marbello.Game.Framework;

// Trains, driving and scoring. Distances are in metres and speeds in km/h.
public static partial class GameDefs
{
    /// <summary>
    /// Braking is zero and the two codes below are negative, so a test for less than zero leaves
    /// this one out.
    /// </summary>
    public const int NOTCH_BRAKE = 0;
    public const int NOTCH_EX_BLAKE = -1;
    public const int NOTCH_BACK = -2;
    public const float SPEED_RATE1 = RunScoring.SPEED_RATE1;
    public const float SPEED_RATE2 = RunScoring.SPEED_RATE2;
    public const float EX_BRAKE_RATE = 2.5f;
    public const float EX_BRAKE_TIME = 1.0f;

    public const int DISTANCE_MAX = 10000;
    public const int SPEED_MAX = 500;
    public const int ACCELERATION_MAX = 3;
    public const int BRAKE_MAX = 5;
    public const int FOEMATION_MAX = Limits.FormationLength;

    public const float RUNNING_BASE_POINT = RunScoring.RUNNING_BASE_POINT;
    public const float RUNNING_SPEED_RATE = 0.01f;
    /// <summary>
    /// Comes from EventScoring, while the stop points below come from RunScoring; a change to one
    /// class does not touch the other.
    /// </summary>
    public const int JUST_STOP_POINT = EventScoring.JustStopBonus;
    public const float STOP_SPEED_RATE = RunScoring.STOP_SPEED_RATE;
    public const float STOP_STATION_POSSIBLE = RunScoring.STOP_STATION_POSSIBLE;
    public const int STOP_LINE_POINT = RunScoring.STOP_LINE_POINT;
    public const int STOP_LINE_POINT_SUB = RunScoring.STOP_LINE_POINT_SUB;
    public const int STOP_LINE_POINT_SUB_2 = RunScoring.STOP_LINE_POINT_SUB_2;
    public const float TRAIN_VEHICLE_RATE = RunScoring.TRAIN_VEHICLE_RATE;

    public const float HINT_DRAW_DISTANCE = 400.0f;
    /// <summary>
    /// The only one of these four distances that scoring also uses, hence its value is read from
    /// RunScoring.
    /// </summary>
    public const float STOP_LINE_DISTANCE = RunScoring.STOP_LINE_DISTANCE;
    public const float BRANCH_SELECT_DISTANCE = 300.0f;
    public const float MAP_MOVE_DISTANCE = 100.0f;
    public const int RUN_TRAIN_CHANGE_SE = 40;

    /// <summary>
    /// The narrower range lies inside the next: a stop 8 m off fits both, so test this one before
    /// STOP_DISTANCE_RANGE_NICE.
    /// </summary>
    public const int STOP_DISTANCE_RANGE_GREAT = 10;
    public const int STOP_DISTANCE_RANGE_NICE = 20;
    public const int EFFECT_BALL_GREAT = 50;
    public const int EFFECT_BALL_NICE = 20;
    public const int EFFECT_BALL_NORMAL = 10;

    public const float TRAIN_SIZE_RATE1 = 2.57f;
    public const float TRAIN_SIZE_RATE2 = 1.57f;
    /// <summary>
    /// Categories and the TRAIN_TYPE codes below are separate sets: a category is numbered here,
    /// while a type takes its value from CarPlaces.
    /// </summary>
    public const int TRAIN_CATEGORY_SUBURBS = 1;
    public const int TRAIN_CATEGORY_LIMITED_EXPRESS = 2;
    public const int TRAIN_CATEGORY_BULLET_TRAIN = 3;
    public const int TRAIN_CATEGORY_VAPOR = 4;
    public const int TRAIN_CATEGORY_ELECTRICAL = 5;
    public const int TRAIN_CATEGORY_DIESEL = 6;

    public const int TRAIN_TYPE_TOP = CarPlaces.Front;
    public const int TRAIN_TYPE_BACK = CarPlaces.Rear;
    public const int TRAIN_TYPE_COAL = CarPlaces.Tender;
    public const int TRAIN_TYPE_TRACTOR = CarPlaces.Tractor;
    public const int TRAIN_LINK_PARAM_ID = MasterParameter.FirstLinkId;
    public const int TRAIN_LINK_SPECIFIC_ID = 110;
}
