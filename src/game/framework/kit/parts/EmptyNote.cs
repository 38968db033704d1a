namespace Marbello.Game.Framework;

/// <summary>A large pale icon over a few words, in the place of a list that has nothing to show.</summary>
public sealed class EmptyNote : Column
{
    private readonly Label _label;

    public EmptyNote(IconShape icon, string text = "") : base(Theme.Edge, Anchor.Center) =>
        this.With(Kit.Icon(icon, Theme.Steel, 88), _label = Kit.Body(text).Colored(Theme.Slate));

    public string Text
    {
        get => _label.Text;
        set => _label.Text = value;
    }
}
