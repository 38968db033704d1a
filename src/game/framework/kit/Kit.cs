namespace Marbello.Game.Framework;

/// <summary>The ready-made widgets from which every screen and dialog is built.</summary>
public static partial class Kit
{
    public static Label Heading(string text = "") => Strong(text).Font(Theme.HeadingSize).OneLine();

    /// <summary>A name or a line that stands out.</summary>
    public static Label Strong(string text = "") => new(text, Theme.ButtonSize, Theme.Ink) { Bold = true };

    public static Label Body(string text = "") => new(text, Theme.BodySize, Theme.Ink);

    /// <summary>A note, a unit or the name of a figure.</summary>
    public static Label Small(string text = "") => new(text, Theme.SmallSize, Theme.Slate) { Bold = true };

    /// <summary>A number: bold and right-aligned.</summary>
    public static Label Figure(string text = "", float size = Theme.ButtonSize) =>
        Strong(text).Font(size).Aligned(Anchor.Right).OneLine();

    /// <summary>White text with a dark rim, which reads over any picture.</summary>
    public static Label Overlay(string text = "", float size = Theme.ButtonSize) =>
        Strong(text).Font(size).Colored(Color.White).Outlined(Theme.Ink, size / 8);

    public static Icon Icon(IconShape shape, Color? color = null, float size = 32) => new(shape, size, color ?? Theme.Ink);

    /// <summary>The plain ground of a whole screen.</summary>
    public static Panel Ground() => new Panel(Theme.Ground).Fill();

    /// <summary>A whole screen: the ground, and on it the children in the area below the header and inside the margins.</summary>
    public static Panel Page(params ReadOnlySpan<Node> children) =>
        Ground().With(new Widget().Fill(Theme.Edge, Theme.HeaderHeight + Theme.Edge, Theme.Edge, Theme.Edge).With(children));

    public static Panel Card() => new(Theme.Paper, Theme.Radius);

    /// <summary>A recess in a card or a dialog: for a group of figures or, in <see cref="Theme.Sky"/>, a picture.</summary>
    public static Panel Well(Color? color = null) => new(color ?? Theme.Ground, Theme.Gap);

    /// <summary>A dark panel over the 3D view. Text on it is white.</summary>
    public static Panel Glass() => new(Theme.Glass, Theme.Radius);

    /// <summary>Darkens the whole screen and blocks the pointer.</summary>
    public static Panel Dimmer() => new Panel(Theme.Dim).Fill();

    public static Panel Rule() => new Panel(Theme.Line, 1).High(2).FillX();

    /// <summary>In a row, pushes what follows to the right end.</summary>
    public static Widget Spring() => new Widget().FillX();

    /// <summary>A line with a name at the left and its values at the right.</summary>
    public static Row Entry(string name, params ReadOnlySpan<Node> values) =>
        new Row(Theme.Gap) { Body(name), Spring() }.With(values).FillX().High(40);

    /// <summary>A bar that shows a value and ignores the pointer.</summary>
    public static Slider Meter(Color? color = null, float max = 1) =>
        new Slider(0, max) { TrackColor = Theme.Line, FillColor = color ?? Theme.Green }.Sized(220, 12).PassThrough();

    public static Slider Slider(Action<float>? onChange = null, float min = 0, float max = 1)
    {
        var slider = new Slider(min, max) { TrackColor = Theme.Line, FillColor = Theme.Green, Thickness = 12, KnobSize = 32 };
        slider.Changed += onChange;
        return slider.Sized(360, 48);
    }

    public static InputField Field(string placeholder = "", int maxLength = 0, bool wraps = false) =>
        new InputField(Body(), Body(placeholder).Colored(Theme.Steel), wraps)
        {
            Color = Color.White,
            Radius = Theme.Radius,
            Border = (Theme.Line, 2),
            FocusColor = Theme.Blue,
            MaxLength = maxLength,
        }.Sized(400, wraps ? 128 : 56);

    /// <summary>A vertical scroll view with a bar, around a column, a grid or a long label.</summary>
    public static ScrollView Scroll(Widget content) => new ScrollView(Axes.Vertical, content).WithBar();

    /// <summary>Adds the bar to a vertical scroll view and keeps the content clear of it.</summary>
    public static T WithBar<T>(this T view) where T : ScrollView
    {
        _ = new ScrollBar(view, Theme.Steel);
        view.Content.FillX(0, ScrollBar.Lane);
        return view;
    }
}
