/*
 * Checks line breaking, tags and the reports on text that does not fit. Full-width characters are
 * as wide as the font size, so widths can be counted: five of size 20 fill 100.
 */
using Marbello.Engine.UI;

namespace Marbello.Engine.Tests;

public class TextTests : CanvasFixture
{
    /// <summary>
    /// Each text wrapped at 100 must measure the same as one with the breaks written in. A full
    /// stop may not start a line, an opening bracket may not end one, and numbers and words stay
    /// whole.
    /// </summary>
    [Theory]
    [InlineData("あいうえおか", "あいうえお\nか")]
    [InlineData("あいうえお。", "あいうえ\nお。")]
    [InlineData("あいうえ「お」", "あいうえ\n「お」")]
    [InlineData("あいう12,345", "あいう\n12,345")]
    [InlineData("rail railway", "rail\nrailway")]
    public void Lines_break_where_Japanese_allows(string text, string broken) =>
        Assert.Equal(new Label(broken, 20).TextSize, new Label(text, 20).Wide(100).TextSize);

    /// <summary>
    /// Widths are sums of sizes: 20 + 20, then 30 + 20. Closing tags without an opening one vanish
    /// too.
    /// </summary>
    [Theory]
    [InlineData("<color=#ff0000>あ</color>い", 40)]
    [InlineData("<size=30>あ</size>い", 50)]
    [InlineData("</size></color>あ", 20)]
    public void Tags_take_no_room_unless_they_are_switched_off(string text, float width)
    {
        Assert.Equal(width, new Label(text, 20).Width, 0.01);
        Assert.True(new Label(text, 20).Verbatim().Width > width + 100);
    }

    [Fact]
    public void Text_shrinks_to_fit_and_what_still_overflows_or_has_no_glyph_is_reported()
    {
        var shrunk = Canvas.Add(new Label("あいうえお", 24).Sized(100, 30));
        Canvas.With(new Label("★→×【】〜～※＋♪"), new Label("あいうえおかきくけこ").Sized(20).Hidden());
        // Five characters of 24 need 120, so the text is scaled down to the 100 it has.
        Assert.Equal(100, shrunk.TextSize.X, 0.01);
        // The hidden label is far too small for its text but is not reported.
        Assert.Empty(PictureChecks.Faults());

        Canvas.With(new Label("あいうえおかきくけこ").Sized(100, 30), new Label("\U0010FFF0"));
        Canvas.Add(new Panel(Color.White) { new Label("あいうえおか"), new Label("あいうえおか").At(0, -60) }.Sized(100, 40));

        // Exactly three faults in this order, so only one of the panel's two labels is reported.
        Assert.Collection(
            PictureChecks.Faults(),
            fault => Assert.Contains("needs", fault),
            fault => Assert.Contains("10FFF0", fault),
            fault => Assert.Contains("runs over", fault));
    }
}
