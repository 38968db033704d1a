namespace Marbello.Game.Framework;

/// <summary>A word on a coloured pill that is as wide as the word: "NEW", a state, a kind.</summary>
public class Tag : Panel
{
    private const float Side = 28;

    public Tag(string text = "", Color? color = null) : base(color ?? Theme.Blue, Round)
    {
        BlocksPointer = false;
        Label = Add(Kit.Small(text).Colored(Theme.TextOn(Color)));
    }

    public Label Label { get; }

    public string Text
    {
        get => Label.Text;
        set => Label.Text = value;
    }

    protected override Vector2 NaturalSize => new(Math.Max(Side, Label.Width + 2 * Theme.Gap + 2), Side);
}
