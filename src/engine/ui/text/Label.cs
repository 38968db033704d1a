using SkiaSharp;

namespace Marbello.Engine.UI;

/// <summary>Text. Unsized, it is as large as its text; given a width it wraps; given a height too it shrinks to fit.</summary>
public class Label : Widget
{
    private readonly TextLayout _layout = new();
    private readonly TextRuns _runs = new();

    public Label(string text = "", float size = 22, Color? color = null) =>
        (Text, FontSize, Color) = (text, size, color ?? Color.Black);

    public string Text { get; set => Change(ref field, value); }

    public float FontSize { get; set => Change(ref field, value); }

    /// <summary>The size down to which the text shrinks to fit its box.</summary>
    public float MinFontSize { get; set => Change(ref field, value); } = 15;

    public bool Bold { get; set => Change(ref field, value); }

    /// <summary>Where the text stands in the box.</summary>
    public Anchor Align { get; set => Change(ref field, value); } = Anchor.Center;

    public bool Wrap { get; set => Change(ref field, value); } = true;

    /// <summary>Whether color, size and b tags are obeyed. Turn it off for what players wrote.</summary>
    public bool Markup { get; set => Change(ref field, value); } = true;

    /// <summary>The distance between lines, as a multiple of the font size.</summary>
    public float LineSpacing { get; set => Change(ref field, value); } = 1.45f;

    /// <summary>A rim around the letters, for text over a picture.</summary>
    public (Color Color, float Width) Outline { get; set => Change(ref field, value); }

    /// <summary>The size of the text as it is set in the present box.</summary>
    public Vector2 TextSize => Layout.Size;

    /// <summary>Whether the text is larger than its box even at the smallest size.</summary>
    public bool Overflows => Layout.Overflows;

    protected override Vector2 NaturalSize => Layout.Size;

    internal TextLayout Layout => _layout.Update(
        Text,
        new(FontSize, Bold, Markup, Wrap, LineSpacing, MinFontSize),
        new(
            Stretches(Axes.Horizontal) ? Width : FixedWidth ?? float.PositiveInfinity,
            Stretches(Axes.Vertical) ? Height : FixedHeight ?? float.PositiveInfinity));

    protected internal override void Paint(Brush brush, SKRect box)
    {
        var layout = Layout;
        var origin = new SKPoint(box.Width * Align.X, (box.Height - layout.Size.Y) * (1 - Align.Y));
        var runs = _runs.Of(layout, Align.X, brush);
        if (Outline.Width > 0)
        {
            foreach (var run in runs)
                brush.TextRim(run.Blob, origin, Outline.Color, Outline.Width);
        }

        foreach (var run in runs)
            brush.Text(run.Blob, origin, run.Color is { } own ? own with { A = own.A * Color.A } : Color);
    }
}
