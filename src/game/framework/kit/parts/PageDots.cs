namespace Marbello.Game.Framework;

/// <summary>A row with a dot for each page, that of the current page in green.</summary>
public sealed class PageDots(float gap = Theme.Gap) : Row(gap)
{
    private const float Side = 12;

    public void Show(int count, int current)
    {
        while (Children.Count < count)
            Add(new Panel(Theme.Line, Panel.Round).Named($"Circle{Children.Count}").Sized(Side).PassThrough());
        foreach (var (page, dot) in Children.OfType<Panel>().Index())
            (dot.Active, dot.Color) = (page < count, page == current ? Theme.Green : Theme.Line);
    }
}
