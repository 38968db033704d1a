namespace Marbello.Engine.UI;

/// <summary>Children from top to bottom, centred in width.</summary>
public class Column : LineLayout
{
    public Column(float gap = 0, Anchor? align = null) : base(Axes.Vertical, gap) => Align = align ?? Anchor.Top;
}
