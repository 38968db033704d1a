/*
 * Composes each currency sign from two icons, a coloured body and a mark laid over it as its
 * child, both through Make.
 */
namespace Marbello.Game.Framework;

/// <summary>The signs of the game's currencies.</summary>
public static class Coin
{
    /// <summary>
    /// Spans 0 to 24 across and 4.5 to 19.5 down; the arcs of radius 2.5 cut a notch into each end,
    /// from 9.5 to 14.5.
    /// </summary>
    private static readonly IconShape Stub = new(
        "", "M3 4.5h18a3 3 0 0 1 3 3v2a2.5 2.5 0 0 0 0 5v2a3 3 0 0 1-3 3H3a3 3 0 0 1-3-3v-2a2.5 2.5 0 0 0 0-5v-2a3 3 0 0 1 3-3z");

    private static readonly IconShape Perforation = new("M16 7.5v1M16 11.5v1M16 15.5v1M6 10h6M6 14h4");
    private static readonly IconShape Disc = new("", "M12 1a11 11 0 1 0 0 22 11 11 0 0 0 0-22z");
    private static readonly IconShape LetterP = new("M9.5 17V7h3.5a3 3 0 0 1 0 6H9.5");
    private static readonly IconShape LetterB = new("M9.5 11.7h3.3a2.4 2.4 0 0 0 0-4.7H9.5v10h3.9a2.65 2.65 0 0 0 0-5.3z");

    public static Icon Ticket(float size = 32) => Make(Stub, Theme.Mint, Perforation, Theme.Ink, size, 1.3f);

    public static Icon Point(float size = 28) => Make(Disc, Theme.Amber, LetterP, Theme.Ink, size, 2.2f);

    /// <summary>The points that the shop takes.</summary>
    public static Icon Bonus(float size = 28) => Make(Disc, Theme.Blue, LetterB, Color.White, size, 2.2f);

    /// <summary>
    /// The mark fills the body, so their paths must share one coordinate grid to line up. The
    /// weight applies to the mark alone.
    /// </summary>
    private static Icon Make(IconShape body, Color color, IconShape mark, Color markColor, float size, float weight) =>
        new(body, size, color) { new Icon(mark, size, markColor) { Weight = weight }.Fill() };
}
