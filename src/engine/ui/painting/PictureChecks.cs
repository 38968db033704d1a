namespace Marbello.Engine.UI;

/// <summary>Finds what would spoil a picture of the interface.</summary>
public static class PictureChecks
{
    /// <summary>One line for each shown text that does not fit its box or has a character that no font can draw.</summary>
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
        foreach (var glyph in label.Layout.Glyphs.Where(glyph => glyph.Shape.IsMissing).DistinctBy(glyph => glyph.CodePoint))
            yield return $"No font has U+{glyph.CodePoint:X4} of \"{label.Text}\" ({label}).";
    }
}
