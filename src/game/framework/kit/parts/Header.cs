namespace Marbello.Game.Framework;

/// <summary>The paper bar along the top of a screen: back button, title, and its tools at the right.</summary>
public class Header : Panel
{
    /// <summary>Without an action the back button starts hidden.</summary>
    public Header(string title = "", Action? onBack = null) : base(Theme.Paper)
    {
        BackButton = Kit.FlatButton(Icons.Back, "戻る", onBack).Cancels();
        BackButton.Active = onBack is not null;
        Title = Kit.Heading(title).Aligned(Anchor.Left).FillX(Theme.Gap).FillY();
        this.At(Anchor.Top).FillX().High(Theme.HeaderHeight).With(
            new Row(Theme.Gap) { BackButton, Title, Tools }.Fill(Theme.Edge, 0, Theme.Edge, Theme.Band),
            new Panel(Theme.Green).At(Anchor.Bottom).FillX().High(Theme.Band));
    }

    public Button BackButton { get; }

    public Label Title { get; }

    public Row Tools { get; } = new(1.5f * Theme.Gap);
}
