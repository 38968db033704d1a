/*
 * Keeps five arrow buttons around one point and shows those that match the previewed pieces.
 * RailSetting calls HideAll first and then ShowFor for each variant that fits, so shown arrows add
 * up until the next HideAll. PointAlong turns the whole widget, so the places of the arrows are
 * relative to the track's direction.
 */
namespace Marbello.Game.Field;

/// <summary>The arrows around the open end that is being extended, each of which adds the piece previewed behind it.</summary>
public sealed class DirectionArrows : Widget
{
    public const int DIR_BUTTON_INDEX_LEFT = 0;
    public const int DIR_BUTTON_INDEX_CENTER = 1;
    public const int DIR_BUTTON_INDEX_RIGHT = 2;
    public const int DIR_BUTTON_INDEX_BRANCH_LEFT = 3;
    public const int DIR_BUTTON_INDEX_BRANCH_RIGHT = 4;

    private static readonly IconShape BendLeft = new("M17 20v-5a6 6 0 0 0-6-6H5M9.5 4.5L5 9l4.5 4.5");
    private static readonly IconShape BendRight = new("M7 20v-5a6 6 0 0 1 6-6h6M14.5 4.5L19 9l-4.5 4.5");
    private static readonly IconShape ForkLeft = new("M16 21V4M16 18c0-5-5-6-9-10M6.5 13V7.5H12");
    private static readonly IconShape ForkRight = new("M8 21V4M8 18c0-5 5-6 9-10M17.5 13V7.5H12");

    /// <summary>
    /// The order must match the DIR_BUTTON_INDEX constants. Both forks stand where the straight
    /// arrow does; they don't collide, as CandidateGroups.Previewed returns a chosen branch alone.
    /// </summary>
    private readonly ScrollButton[] _arrows =
    [
        Arrow(BendLeft, "左へ", -92, 36),
        Arrow(Icons.ArrowUp, "まっすぐ", 0, 104),
        Arrow(BendRight, "右へ", 92, 36),
        Arrow(ForkLeft, "左に分岐", 0, 104),
        Arrow(ForkRight, "右に分岐", 0, 104),
    ];

    public DirectionArrows() => this.With(_arrows);

    public ScrollButton this[int index] => _arrows[index];

    /// <summary>Makes "straight on" point along a <see cref="Compass"/> code.</summary>
    public void PointAlong(int direction) => this.Turned(-Compass.QuarterTurn * direction);

    public void HideAll() => Array.ForEach(_arrows, arrow => arrow.Active = false);

    /// <summary>
    /// The left branch's id is tested before the category, which would otherwise give it the right
    /// fork. Buffer stops and elevated straights fall through to the centre arrow.
    /// </summary>
    public void ShowFor(AddBaseRailData candidate, int variant) => _arrows[candidate switch
    {
        { _curve: true } => variant == AddBaseRailData.LeftVariant ? DIR_BUTTON_INDEX_LEFT : DIR_BUTTON_INDEX_RIGHT,
        { _masterData.rail_id: GameDefs.RAIL_BRANCE_LEFT_ID } => DIR_BUTTON_INDEX_BRANCH_LEFT,
        { Category: GameDefs.RAIL_CATEGORY_BRANCE } => DIR_BUTTON_INDEX_BRANCH_RIGHT,
        _ => DIR_BUTTON_INDEX_CENTER,
    }].Active = true;

    private static ScrollButton Arrow(IconShape icon, string name, float x, float y) =>
        new ScrollButton().Disc(icon, Theme.Blue, name, 56).At(x, y).Hidden();
}
