/*
 * Drives an input field with key input as the host would feed it. The constructor clicks the
 * field, which lies in the middle of the screen, so each test starts with the edit under way, and
 * _events records the ends of edits in order.
 */
using Marbello.Engine.UI;

namespace Marbello.Engine.Tests;

public class InputFieldTests : CanvasFixture
{
    private readonly InputField _field;
    private readonly List<string> _events = [];

    public InputFieldTests()
    {
        _field = Canvas.Add(new InputField(new(), new("名前")) { MaxLength = 5 }.Sized(300, 50));
        _field.EditEnded += _events.Add;
        Click(Screen.Center);
    }

    [Fact]
    public void Typing_edits_at_the_caret_and_never_splits_a_character_at_the_limit()
    {
        Type(new(KeyKind.Text, "a\n𠮷c"), new(KeyKind.Left), new(KeyKind.Backspace), new(KeyKind.Text, "駅𠮷𠮷"));
        // The line break is dropped and Backspace takes the whole 𠮷, which leaves "ac". With a
        // limit of 5 chars 3 are free: 駅 takes one, the first 𠮷 two, the second no longer fits.
        Assert.Equal("a駅𠮷c", _field.Text);

        // Delete leaves 4 chars, so 𠮷 with its two is refused whole. Enter ends the edit, and the
        // x after it goes nowhere.
        Type(new(KeyKind.Home), new(KeyKind.Delete), new(KeyKind.Text, "𠮷"), new(KeyKind.Enter), new(KeyKind.Text, "x"));

        Assert.Equal(["駅𠮷c"], _events);
        Assert.Equal("駅𠮷c", _field.Text);
    }

    [Fact]
    public void Unfinished_text_is_shown_but_counts_only_once_confirmed()
    {
        Type(new KeyInput(KeyKind.Composition, "えき"));
        Assert.Equal(("", "えき", false), (_field.Text, _field.Label.Text, _field.Placeholder.Active));

        Type(new KeyInput(KeyKind.Text, "駅"));

        Assert.Equal(("駅", "駅"), (_field.Text, _field.Label.Text));
    }

    [Fact]
    public void A_click_elsewhere_ends_the_edit_before_it_reaches_its_button()
    {
        var button = Canvas.Add(new Button(() => _events.Add("clicked")).At(Anchor.Top).Sized(60));
        Type(new KeyInput(KeyKind.Text, "<b>"));

        Click(CentreOf(button));

        Assert.Equal(["<b>", "clicked"], _events);
    }

    private void Type(params KeyInput[] keys)
    {
        foreach (var key in keys)
            Host.Input.FeedKey(key);
        // One tick for all keys, so they are handled in order within a single frame.
        Tick();
    }
}
