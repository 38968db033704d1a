/*
 * Presses, drags and holds the buttons of the kit and checks their scale, sounds, callbacks and
 * held time, then the picture of a toggle and a counting number. Show puts the widget on a canvas,
 * and Press without a target hits the middle of the screen, where the widget stands. Time passes
 * through Tick at 60 frames a second, so durations are given as frames.
 */
using Marbello.Engine.Rendering;
using Marbello.Engine.UI;
using Marbello.Game.Framework;

namespace Marbello.Game.Tests;

public sealed class ButtonTests : KitFixture
{
    [Fact]
    public void A_pressed_button_swells_and_sounds_unless_it_is_disabled()
    {
        var button = Show(Kit.Secondary("いいえ"));
        Press();
        Tick(3);
        Assert.Equal(1.05f, button.Scale.X);

        // Disabled while it is held down: the release and the next press change nothing, and it
        // shrinks only once it is enabled again. The one sound belongs to the first press.
        button.Interactable = false;
        Release();
        Press();
        Release();
        Assert.Equal(1.05f, button.Scale.X);
        button.Interactable = true;
        Tick(2);

        Assert.Equal(1, button.Scale.X);
        Assert.Equal(["Cancel"], Sounds.Played);
    }

    /// <summary>
    /// The limit lies between 19 and 21 units. A move to the right comes from the left and calls
    /// the left listener, and a move upwards calls the one for down.
    /// </summary>
    [Theory]
    [InlineData(19, 0, "tap")]
    [InlineData(21, 0, "left")]
    [InlineData(-21, 10, "right")]
    [InlineData(10, -21, "up")]
    [InlineData(0, 21, "down")]
    public void A_swipe_is_named_for_where_it_comes_from_and_only_a_tap_sounds(float x, float y, string expected)
    {
        List<string> called = [];
        var button = Show(new ScrollButton(() => called.Add("tap")).Sized(200));
        button.AddListenerLeft(() => called.Add("left"));
        button.AddListenerRight(() => called.Add("right"));
        button.AddListenerUp(() => called.Add("up"));
        button.AddListenerDown(() => called.Add("down"));

        Press();
        MoveBy(x, y);
        Release();

        Assert.Equal([expected], called);
        Assert.Equal(expected == "tap", Sounds.Played.Contains("Decision"));
    }

    [Fact]
    public void A_held_button_stays_grown_even_when_mirrored_and_tells_how_long_it_was_held()
    {
        // Growth multiplies the scale and keeps its sign, so -1 becomes -1.1, while Z stays 1.
        var button = Show(new ScrollButton { Scale = new(-1, 1, 1) }.Sized(200));
        Press();
        Tick(35);
        Assert.Equal(new(-1.1f, 1.1f, 1), button.Scale);

        Release();
        // 35 frames are 0.583 seconds, which the tolerance would refuse; 36 frames make 0.6, so
        // one more frame counts as held.
        Assert.Equal(0.6, button.PushTime, 0.01);
        Tick(12);

        Assert.Equal(new(-1, 1, 1), button.Scale);
    }

    [Fact]
    public void A_tap_while_the_last_long_press_still_shrinks_counts_only_its_own_time()
    {
        var button = Show(new ScrollButton().Sized(200));
        Press();
        Tick(27);
        Release();
        Assert.True(button.PushTime >= 0.45f);
        Tick(2);

        Press();
        Tick(3);
        Release();

        // Three or four frames are 0.05 to 0.067 seconds. Had the first press been carried over,
        // the time would be above 0.45.
        Assert.InRange(button.PushTime, 0.04f, 0.1f);
    }

    [Fact]
    public void A_toggle_shows_the_picture_of_its_state()
    {
        Sprite on = new(new("on", 1, 1, new byte[4])), off = new(new("off", 1, 1, new byte[4]));
        var image = new Image();
        var toggle = new Toggle { image }.Sized(60);
        toggle.Attach(new ToggleImageChanger(on, off));
        Show(toggle);
        Assert.Same(off, image.Sprite);

        Press();
        Release();

        Assert.Same(on, image.Sprite);
    }

    [Fact]
    public void A_count_up_ticks_until_it_lands_on_its_number()
    {
        var label = Show(Kit.Figure());
        // The nearest float to 999,999,998 is 1,000,000,000, so a count kept in floats would land
        // on the wrong number.
        label.Run(new CountUp().Count(label, 1000, 999_999_998));
        Tick(11);
        // Halfway is (1,000 + 999,999,998) / 2 = 500,000,499.
        Assert.StartsWith("500,000,", label.Text);
        Assert.StartsWith("CountUp", Assert.Single(Heard));

        Tick(14);

        Assert.Equal("999,999,998", label.Text);
        Assert.Empty(Heard);
    }
}
