namespace Marbello.Game.Running;

/// <summary>The lines from which the windows that score a stop are laid out.</summary>
public static class ScoreSheet
{
    private const float BounceZoom = 1.25f;
    private const float BounceTime = 0.25f;

    /// <summary>A figure of a line, at 0.</summary>
    public static Label Figure(float width = 150, float size = 30) => Kit.Figure("0", size).Sized(width, size + 14);

    /// <summary>The figure of a <see cref="Total"/>.</summary>
    public static Label TotalFigure(float width = 220) => Figure(width, 44).Colored(Theme.Amber);

    /// <summary>The unit after a figure.</summary>
    public static Label Unit(string text, float width = 44) => Kit.Small(text).Aligned(Anchor.Left).OneLine().Sized(width, 24);

    /// <summary>A recess with an icon, a name, and its values at the right.</summary>
    public static Panel Line(IconShape icon, string name, params ReadOnlySpan<Node> values) =>
        Kit.Well().FillX().High(56).With(Entry(Kit.Icon(icon, Theme.Blue), Kit.Body(name), values));

    /// <summary>A dark plate for what the lines above it add up to.</summary>
    public static Panel Total(Widget coin, string name, params ReadOnlySpan<Node> values) =>
        Kit.Well(Theme.Ink).FillX().High(76).With(Entry(coin, Kit.Strong(name).Colored(Color.White), values));

    /// <summary>Draws the eye to a figure that has reached its value.</summary>
    public static void Bounce(Label figure)
    {
        figure.Scale = new(BounceZoom);
        figure.ScaleTo(1, BounceTime);
    }

    private static Row Entry(Widget sign, Label name, ReadOnlySpan<Node> values) =>
        new Row(Theme.Gap) { sign, name, Kit.Spring() }.With(values).Fill(Theme.Edge, 0, Theme.Edge, 0);
}
