namespace Marbello.Game.Home;

/// <summary>A hole in the tutorial's shade, with a glowing rim. It follows a widget, or stands where it is placed.</summary>
public sealed class Spotlight(Func<Widget?>? target = null) : Widget
{
    public const float Radius = Theme.Radius + Room;

    /// <summary>The bright margin around the target, which takes no presses.</summary>
    private const float Room = 4;

    private const float PulseSeconds = 0.6f;

    private readonly Panel _rim = new Panel(Color.Clear, Radius) { Border = (Theme.Amber, Room) }.Fill(-Room).PassThrough();
    private TutorialShade? _shade;

    /// <summary>Off for something that the player is only to look at.</summary>
    public bool Usable { get; init; } = true;

    /// <summary>Where the shade is cut away, in canvas units; empty while the target is not shown.</summary>
    public Rect Hole => CanvasBounds is { IsEmpty: false } box
        ? Rect.Between(box.Min - new Vector2(Room), box.Max + new Vector2(Room))
        : default;

    protected override void Created() => Add(_rim).TintTo(Color.White.WithAlpha(0.45f), PulseSeconds).Looping(backAndForth: true);

    protected override void Activated()
    {
        _shade = GetInParents<TutorialManager>()?.Children.OfType<TutorialShade>().First();
        _shade?.Lights.Add(this);
        LateTick();
    }

    protected override void Deactivated() => _shade?.Lights.Remove(this);

    protected override void LateTick()
    {
        if (target is not null)
            Follow(target() is { IsLive: true } widget ? widget.CanvasBounds : default);
        _rim.Active = Width > 0 && _shade is not { Color.A: 0 };
    }

    private void Follow(Rect bounds) => (Size, WorldPosition) = (bounds.Size, new(bounds.Center, 0));
}
