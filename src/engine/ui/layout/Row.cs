namespace Marbello.Engine.UI;

/// <summary>Children from left to right, centred in height.</summary>
public class Row : LineLayout
{
    public Row(float gap = 0, Anchor? align = null) : base(Axes.Horizontal, gap) => Align = align ?? Anchor.Left;
}
