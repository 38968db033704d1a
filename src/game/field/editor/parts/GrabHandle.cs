namespace Marbello.Game.Field;

/// <summary>The ring by which a piece is dragged. It turns red while the piece is in contact.</summary>
public sealed class GrabHandle : Control
{
    public const string HandChachIcon = "HandChachIcon";

    private readonly Icon _icon = Kit.Icon(Icons.Move, Color.White, 22);
    private readonly Panel _badge = new Panel(Theme.Blue, Round) { Border = (Color.White, 2) }.Sized(34);

    public GrabHandle()
    {
        Radius = Round;
        this.Sized(88).Named(HandChachIcon).With(_badge.At(Anchor.BottomRight, 4, -4).With(_icon));
        ShowContact(false);
    }

    /// <summary>The touch is on this, and not on something that covers it.</summary>
    public bool IsUnderTouch(CameraManager camera) =>
        camera.GetHitUIObject(out _) is [var foremost, ..] && foremost.GetInParents<GrabHandle>() == this;

    public void ShowContact(bool contact)
    {
        var ring = contact ? Theme.Red : Color.White;
        (Color, Border) = (ring.WithAlpha(0.14f), (ring, 4));
        (_badge.Color, _icon.Shape) = contact ? (Theme.Red, Icons.Close) : (Theme.Blue, Icons.Move);
    }
}
