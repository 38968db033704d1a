namespace Marbello.Game.Framework;

/// <summary>A dark pill with a coin at the left and an amount at the right.</summary>
public sealed class Counter : Panel
{
    public Counter(Widget coin) : base(Theme.Ink, Round)
    {
        Label = Kit.Figure("0", Theme.BodySize).Colored(Color.White).Fill(50, 0, Theme.Edge, 0);
        this.Sized(184, 40).With(new Widget { coin }.Sized(52, 40).At(Anchor.Left), Label);
    }

    public Label Label { get; }

    /// <summary>Shown with thousands separators.</summary>
    public long Value
    {
        get;
        set
        {
            if (Change(ref field, value))
                Label.Text = $"{value:#,0}";
        }
    }
}
