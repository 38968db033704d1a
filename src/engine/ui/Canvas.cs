namespace Marbello.Engine.UI;

/// <summary>The root of a tree of widgets, as large as the screen. One inside another lifts its part to its own order.</summary>
public class Canvas : Widget
{
    public Canvas(int sortOrder = 0, string name = "Canvas") => (SortOrder, Name, Stretch) = (sortOrder, name, Axes.Both);

    /// <summary>Canvases are drawn in rising order, and those of one order as they were first shown.</summary>
    public int SortOrder { get; set; }

    protected override void Created() => Canvases.Current.Add(this);

    protected override void Destroyed() => Canvases.Current.Remove(this);
}
