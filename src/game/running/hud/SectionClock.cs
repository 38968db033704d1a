namespace Marbello.Game.Running;

/// <summary>The countdown of a time table, on a plate above the driver's instruments.</summary>
public sealed class SectionClock : Panel
{
    public SectionClock() : base(Theme.Glass, Theme.Radius) => this.At(Anchor.BottomLeft, 0, 120).Sized(448, 72).With(
        Kit.Icon(Icons.Clock, Theme.Amber, 40).At(Anchor.Left, Theme.Edge),
        Kit.Small("定刻まで").Font(18).Colored(Color.White).At(Anchor.Left, 64),
        TimeText.At(Anchor.Right, -Theme.Edge).Sized(288, 68));

    public Label TimeText { get; } = Kit.Figure("", 46).Named("TimeText");
}
