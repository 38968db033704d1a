/*
 * Shows a heading, a caption, a meter and a count in one row pinned to the top of a page.
 */
namespace Marbello.Game.Collection;

/// <summary>The line above a collection: its heading, and how much of it is filled.</summary>
public sealed class CollectionBar : Row
{
    private readonly Label _heading = Kit.Heading();
    private readonly Label _count = Kit.Figure(size: Theme.HeadingSize);
    private readonly Slider _meter = Kit.Meter(Theme.Amber);

    public CollectionBar(IconShape icon, string countName) : base(12) => this
        .With(Kit.Icon(icon, Theme.Green, 36), _heading, Kit.Spring(), Kit.Small(countName), _meter, _count)
        .At(Anchor.Top).FillX(Theme.Gap, Theme.Edge).High(Theme.SmallButtonHeight);

    public string Heading
    {
        get => _heading.Text;
        set => _heading.Text = value;
    }

    /// <summary>
    /// The cast keeps the fraction, so 3 of 12 fills 0.25. Math.Max turns a total of zero into 1,
    /// which leaves an empty collection at 0 instead of dividing by zero.
    /// </summary>
    public void Show(string text, int count, int most) => (_count.Text, _meter.Value) = (text, (float)count / Math.Max(1, most));
}
