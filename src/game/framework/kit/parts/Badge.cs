namespace Marbello.Game.Framework;

/// <summary>A red count on the top right corner of its parent.</summary>
public sealed class Badge : Tag
{
    /// <summary>Without a text it starts hidden.</summary>
    public Badge(string text = "") : base(text, Theme.Red)
    {
        (Border, Active) = ((Color.White, 2), text != "");
        this.At(Anchor.TopRight, 10, 10);
    }

    /// <summary>The badge hides itself at 0, and otherwise shows the count as it stands.</summary>
    public int Count
    {
        get;
        set => (field, Active, Text) = (value, value > 0, $"{value}");
    }
}
