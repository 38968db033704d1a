/*
 * Shows where to press, as a child of the widget it points at. TutorialManager moves it with
 * PointAt at each step, and LateTick then places it anew each time, since a spotlight can move,
 * resize or vanish with its target.
 */
namespace Marbello.Game.Home;

/// <summary>The bouncing hand. It points up at its parent, or down where the screen has no room below.</summary>
public sealed class TutorialHand : Widget
{
    private const float Side = 84;
    private const float Bounce = 14;
    private const float BounceSeconds = 0.45f;

    /// <summary>How far the fingertip reaches into a spotlight.</summary>
    private const float Reach = 20;

    private const string Outline = "M10 3.5a2 2 0 0 1 4 0V9.2a1.6 1.6 0 0 1 3 .8 1.6 1.6 0 0 1 2.8 1 1.5 1.5 0 0 1 2.7 1V16"
        + "c0 3.6-2.4 6.5-6 6.5h-2.5c-2 0-3.5-.8-4.7-2.3L5 14.8a1.9 1.9 0 0 1 2.9-2.4L10 14.5z";

    private static readonly IconShape Glove = new("", Outline);
    private static readonly IconShape Seams = new(Outline + "M14 9.2V12.5M17 10v2.7M19.8 11v2");

    private readonly Widget _wrist = new();
    private readonly Icon _glove = new Icon(Glove, Side, Color.White) { new Icon(Seams, Side, Theme.Ink) { Weight = 1.1f } };
    private bool _hasTarget;

    /// <summary>
    /// The glove hangs half its size below the wrist, which puts the icon's top edge on the wrist's
    /// origin; turning the wrist by 180 degrees therefore flips the hand about that point.
    /// </summary>
    public TutorialHand() => this.Named("HandIcon").PassThrough().Add(_wrist).Add(_glove.At(0, -Side / 2));

    public bool IsPointing => _wrist.IsLive;

    public void PointAt(Widget place, bool visible)
    {
        place.Add(this);
        (Offset, Scale, Rotation, _hasTarget) = (Vector2.Zero, Vector3.One, Quaternion.Identity, visible);
    }

    protected override void Created() =>
        _glove.SlideTo(new(0, -Side / 2 - Bounce), BounceSeconds).Eased(Ease.InOutSine).Looping(backAndForth: true);

    protected override void LateTick()
    {
        var light = Parent as Spotlight;
        // A spotlight 100 high gives 50 - 20 = 30 from its centre; a low one, or a parent that is
        // no spotlight, gives 0.
        var rim = Math.Max(0, (light?.Height ?? 0) / 2 - Reach);
        var pointsDown = WorldPosition.Y - rim < Side + Bounce;
        // Switches the wrist and not the hand itself, whose Active belongs to DrawHandIcon. A
        // spotlight of width 0 has no target on show.
        _wrist.Active = _hasTarget && light is not { Width: 0 };
        _wrist.At(0, pointsDown ? rim : -rim).Turned(pointsDown ? 180 : 0);
    }
}
