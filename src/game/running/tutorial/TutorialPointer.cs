/*
 * Shows the player what to touch during the guided first run. Stroke starts a looping hand and
 * arrow, PointAt sets the hand beside a button, and Hide takes both away. The arrow's Active flag
 * is also the switch for the animation: Tick moves things on only while it is set, so a hand
 * placed by PointAt stays put.
 */
namespace Marbello.Game.Running;

/// <summary>The first run's hand: it strokes along the lever with an arrow growing behind it, or points at a button.</summary>
public sealed class TutorialPointer : Widget
{
    private const float ICON_MOVE_TIME = 1;
    private const float ICON_MOVE_RANGE = 300;
    private const float ARROW_BASE_RANGE = 85;
    private const float HAND_POS_X = 368.2f;
    private const float HAND_POS_DOWN = 256;
    private const float HAND_POS_UP = -201;

    /// <summary>From the middle of the hand to its fingertip.</summary>
    private const float FingerLength = 56;

    private static readonly IconShape Tip = new("", "M12 1 24 19H0z");

    private readonly TutorialHand _handIcon = new();
    private readonly Widget _handPos = new();
    private readonly Widget _arrow = new Widget().Wide(64).Pivoted(Anchor.Bottom).Hidden().With(
        new Panel(Theme.Amber, Theme.Gap).Wide(28).FillY(40), Kit.Icon(Tip, Theme.Amber, 64).At(Anchor.Top));

    private bool _effectTutorialUp;
    private float _tutorialTime;

    public TutorialPointer() => this.PassThrough().With(_arrow, _handPos.Hidden());

    public void Stroke(bool up)
    {
        (_effectTutorialUp, _tutorialTime, _arrow.Active) = (up, 0, true);
        // The arrow is pivoted at its bottom end, so half a turn makes it grow downwards from its
        // start.
        _arrow.Turned(up ? 0 : 180);
        ShowHand(turn: -90);
        Animate(0);
    }

    /// <summary>Points from the right.</summary>
    public void PointAt(Widget button)
    {
        _arrow.Active = false;
        ShowHand(turn: 90);
        _handPos.WorldPosition = button.WorldPosition + Vector3.UnitX * button.Width / 2;
    }

    public void Hide() => _arrow.Active = _handPos.Active = false;

    protected override void Tick()
    {
        if (_arrow.Active)
            Animate(Time.Delta);
    }

    private void ShowHand(float turn)
    {
        _handIcon.PointAt(_handPos.Turned(turn), visible: true);
        _handPos.Active = true;
    }

    private void Animate(float seconds)
    {
        // The frame that passes one second still draws the full 300, as the offset is capped, and
        // the next one counts from zero again. Upwards the hand goes from -201 to 99, downwards
        // from 256 to -44, while the arrow grows from 85 to 385.
        var time = _tutorialTime + seconds;
        _tutorialTime = time > ICON_MOVE_TIME ? 0 : time;
        var offset = ICON_MOVE_RANGE * MathF.Min(time / ICON_MOVE_TIME, 1);
        var (start, way) = _effectTutorialUp ? (HAND_POS_UP, 1) : (HAND_POS_DOWN, -1);
        _handPos.Position = new(HAND_POS_X + FingerLength, start + way * offset, 0);
        _arrow.Height = offset + ARROW_BASE_RANGE;
        _arrow.Position = new(HAND_POS_X + Theme.Gap, start, 0);
    }
}
