namespace Marbello.Engine.UI;

/// <summary>A widget that places its active children in their order, and is as large as they need unless it is sized.</summary>
public abstract class LayoutGroup : Widget
{
    private bool _measured;
    private Vector2 _needed;

    public Edges Padding { get; set; }

    /// <summary>Where the children gather when there is room to spare.</summary>
    public Anchor Align { get; set; }

    protected override Vector2 NaturalSize
    {
        get
        {
            Settle();
            return _needed;
        }
    }

    /// <summary>The active children, as of the running arrangement.</summary>
    protected List<Widget> Items { get; } = [];

    protected Vector2 Inner => Size - Padding.Total;

    public sealed override void Arrange()
    {
        _measured = true;
        Items.Clear();
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is Widget { Active: true } item)
                Items.Add(item);
        }

        Change(ref _needed, Measure() + Padding.Total);
        Place();
    }

    internal void Settle()
    {
        if (!_measured)
            Arrange();
    }

    protected override void ChildrenChanged()
    {
        _measured = false;
        TransformChanged();
    }

    /// <summary>Arranges each item and returns the size that they need together.</summary>
    protected abstract Vector2 Measure();

    protected abstract void Place();

    /// <summary>Where a block of a given size begins, right and down from the top left.</summary>
    protected Vector2 CornerOf(Vector2 block) =>
        new Vector2(Padding.Left, Padding.Top) + new Anchor(Align.X, 1 - Align.Y).Of(Inner - block);
}
