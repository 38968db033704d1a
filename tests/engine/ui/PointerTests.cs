/*
 * Feeds presses, drags and wheel turns through the host and checks which widget reacts. The tests
 * share one button that counts into _clicks, but it belongs to no canvas until a test adds it,
 * directly or inside ShowList. Screen and canvas positions are the same here, so CentreOf can be
 * clicked as it stands.
 */
using Marbello.Engine.UI;

namespace Marbello.Engine.Tests;

public class PointerTests : CanvasFixture
{
    private readonly Button _button;
    private int _clicks;

    public PointerTests() => _button = new Button(() => _clicks++) { new Panel(Color.White).Sized(20) }.Sized(200, 60);

    [Fact]
    public void A_click_needs_press_and_release_on_one_enabled_button()
    {
        Canvas.Add(_button);
        // The button reaches 30 above its centre, so this drag releases outside it and the next
        // one presses outside it.
        Drag(Screen.Center, new(0, 100));
        Drag(Screen.Center + new Vector2(0, 100), new(0, -100));
        _button.Interactable = false;
        Click(Screen.Center);
        Assert.Equal(0, _clicks);

        _button.Interactable = true;
        Click(Screen.Center);

        Assert.Equal(1, _clicks);
    }

    [Fact]
    public void An_invisible_image_or_a_higher_canvas_blocks_clicks_but_a_label_does_not()
    {
        var above = Show(new Canvas(sortOrder: 1) { new Panel(Color.Clear).Fill() });
        var image = new Image { Alpha = 0 }.Fill();
        Show(new Canvas { _button, image, new Label("あ").Fill() });
        Click(Screen.Center);
        // With the higher canvas moved below, the image with alpha 0 still lies over the button
        // and takes the click.
        above.SortOrder = -1;
        Click(Screen.Center);
        Assert.Equal(0, _clicks);

        // Puts the image behind the button. Only the label is left on top, and it lets the click
        // through.
        image.SiblingIndex = 0;
        Click(Screen.Center);

        Assert.Equal(1, _clicks);
    }

    [Fact]
    public void A_scene_whose_camera_is_off_takes_no_input()
    {
        Canvas.Add(_button);
        var camera = Host.Scenes.Kept.MainCamera = Show(new Node()).Attach(new Camera { Enabled = false });
        Click(Screen.Center);
        Assert.Empty(Canvases.Current.Survey());

        camera.Enabled = true;
        Click(Screen.Center);

        Assert.Equal(1, _clicks);
    }

    [Fact]
    public void A_scroll_drag_cancels_the_click_and_what_has_scrolled_out_cannot_be_hit()
    {
        var view = ShowList();
        // Resting 40 frames before release takes away the speed, so the list stays at 80 instead
        // of coasting on.
        Drag(CentreOf(_button), new(0, 80), restFrames: 40);
        Tick(30);
        Assert.Equal(80, view.ContentPosition.Y, 1.0);

        // The button is 60 high and has moved up by 80, so its centre now lies outside the view.
        Click(CentreOf(_button));
        Assert.Equal(0, _clicks);

        view.ScrollToStart();
        Click(CentreOf(_button));
        Assert.Equal(1, _clicks);
    }

    [Fact]
    public void A_list_coasts_after_a_flick_springs_back_at_its_ends_and_follows_the_wheel()
    {
        var view = ShowList();
        Drag(Screen.Center, new(0, 80));
        Tick(20);
        // Without a rest the list runs on past the 80 it was dragged.
        Assert.InRange(view.ContentPosition.Y, 150, 400);

        view.ScrollToStart();
        Drag(Screen.Center, new(0, -80));
        // 1 is the start of the list, so a greater value means it was pulled beyond its end.
        Assert.True(view.NormalizedPosition.Y > 1);
        Tick(60);
        Assert.Equal(Vector2.Zero, view.ContentPosition);

        Host.Input.FeedWheel(-100);
        Tick(60);
        // The content is 60 + 940 high in a view of 200, so 800 is as far as it goes.
        Assert.Equal(800, view.ContentPosition.Y, 0.01);
    }

    [Fact]
    public void A_drag_stays_with_the_pressed_control_and_its_end_tells_the_last_movement_and_the_length()
    {
        PointerEvent end = default;
        Canvas.Add(new Control().Sized(20)).DragEnded += pointer => end = pointer;

        Drag(Screen.Center, new(-300, 0), frames: 29);

        Assert.Equal(-300f / 29, end.Delta.X, 0.01);
        // Thirty frames of a sixtieth: the 29 of the movement and one more. The pointer has long
        // left the control, which is 20 wide.
        Assert.Equal(0.5, end.Seconds, 0.001);
    }

    [Fact]
    public void A_slider_follows_the_pointer_within_its_limits_even_when_they_meet()
    {
        var slider = Canvas.Add(new Slider(0, 10) { WholeNumbers = true }.Sized(200, 20));
        Click(Screen.Center + new Vector2(44, 0));
        // 44 right of the centre is 144 of 200 along the slider: 7.2, rounded to 7.
        Assert.Equal(7, slider.Value);
        Drag(Screen.Center, new(400, 0));
        Assert.Equal(10, slider.Value);

        slider.Max = 0;

        // Both limits are 0 now. The fraction must come out as 0 and not as the undefined 0 / 0.
        Assert.Equal((0, 0), (slider.Value, slider.Fraction));
    }

    [Fact]
    public void Dragging_the_bar_down_its_whole_lane_scrolls_to_the_end()
    {
        var view = ShowList();
        var bar = new ScrollBar(view, Color.White);
        Tick();

        // Starts near the top of the lane, which is 200 high, and pulls 300 down, so the scroll
        // has to stop at its limit.
        Drag(CentreOf(bar) + new Vector2(0, 90), new(0, -300));

        Assert.Equal(view.Range.Y, view.ContentPosition.Y);
    }

    private ScrollView ShowList() =>
        Canvas.Add(new ScrollView(Axes.Vertical, new Column { _button, new Widget().High(940) }).Sized(300, 200));
}
