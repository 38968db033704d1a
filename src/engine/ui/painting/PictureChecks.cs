namespace Marbello.Engine.UI;

/// <summary>Finds what would spoil a picture of the interface.</summary>
public static class PictureChecks
{
    private const float Tolerance = 1;

    /// <summary>One line for each shown text that does not fit its box or its panel, or that no font can draw.</summary>
    public static List<string> Faults() =>
    [
        .. Canvases.Current.Survey()
            .Where(placed => placed.IsVisible)
            .Select(placed => placed.Widget)
            .OfType<Label>()
            .SelectMany(FaultsOf),
    ];

    private static IEnumerable<string> FaultsOf(Label label)
    {
        var (text, box) = (label.TextSize, label.Size);
        if (label.Overflows)
            yield return $"\"{label.Text}\" needs {text.X:0} x {text.Y:0} but has {box.X:0} x {box.Y:0} ({label}).";
        else if (GroundOf(label) is { } ground && RunsOver(label, ground.CanvasBounds))
            yield return $"\"{label.Text}\" runs over the side of {ground}.";
        foreach (var glyph in label.Layout.Glyphs.Where(glyph => glyph.Shape.IsMissing).DistinctBy(glyph => glyph.CodePoint))
            yield return $"No font has U+{glyph.CodePoint:X4} of \"{label.Text}\" ({label}).";
    }

    /// <summary>The drawn panel that a label stands on, unless something between them scrolls or clips it.</summary>
    private static Panel? GroundOf(Label label)
    {
        var node = label.Parent;
        while (node is not (null or Panel { Color.A: > 0 } or Widget { ClipsChildren: true }))
            node = node.Parent;
        return node is Panel { ClipsChildren: false } panel ? panel : null;
    }

    /// <summary>Text that is wholly outside, such as a caption below a button, was put there on purpose.</summary>
    private static bool RunsOver(Label label, Rect ground)
    {
        var (box, bounds) = (label.Size, label.CanvasBounds);
        var width = label.TextSize.X * bounds.Width / Math.Max(box.X, Tolerance);
        var ink = bounds with { X = bounds.X + (bounds.Width - width) * label.Align.X, Width = width };
        var inside = ink.Intersect(ground);
        return !inside.IsEmpty && inside.Width < ink.Width - Tolerance;
    }
}
