/*
 * Turns each block of a page into one widget of the width asked for, whose height the page view
 * then reads to stack the next one below it. Compose picks a helper by the kind of block, and
 * nearly all of them build on Text. A label gets its width before its height is read, because
 * bands and rows are sized from that height. Clicks on link buttons go back to the view through
 * the follow callback.
 */
using Marbello.Engine.UI;

namespace Marbello.Engine.Pages;

/// <summary>Makes the widgets for the blocks of a page.</summary>
internal sealed class PageComposer(PageStyle style, Action<string> follow)
{
    private const float Gap = 8;
    private const float Radius = 8;
    private const float Indent = 28;
    private const float LinkHeight = 48;
    private const float LinkWidth = 224;
    private const int LinksInARow = 4;
    private const float WidestCellLetters = 36;
    private const float NarrowestCellLetters = 8;

    /// <summary>
    /// Order matters: levels 1 and 2 are taken first, so the third heading case gets only the
    /// smaller ones. Rows without cells are left out of a copy, and the page's own list stays as it
    /// was.
    /// </summary>
    public Widget Compose(PageBlock block, float width) => block switch
    {
        PageBlock.Heading { Level: 1 } title => Text(title.Text, width).Font(PageStyle.TitleSize, bold: true),
        PageBlock.Heading { Level: 2 } heading => Banner(heading.Text, width),
        PageBlock.Heading minor => Text(minor.Text, width).Font(PageStyle.TextSize + 2, bold: true).Colored(style.Accent),
        PageBlock.Paragraph paragraph => Text(paragraph.Text, width),
        PageBlock.Item item => ListItem(item, width),
        PageBlock.Links links => LinkButtons(links.All, width),
        PageBlock.Table table => Table(table.Rows.FindAll(row => row.Cells.Count > 0), width),
        _ => new Panel(style.Shade).Sized(width, 2),
    };

    private Label Text(string text, float width) =>
        new Label(text, PageStyle.TextSize, style.Text).Aligned(Anchor.Left).Wide(width);

    private Widget Banner(string text, float width)
    {
        var label = Text(text, width - 2 * Indent).Font(PageStyle.HeadingSize, bold: true).At(Anchor.Left, Indent);
        var mark = new Panel(style.Accent, 3).Wide(6).FillY(Gap, Gap).At(Anchor.Left, 1.5f * Gap);
        var band = new Panel(style.Shade, Radius).Sized(width, label.Height + 2 * Gap).At(Anchor.Bottom).With(mark, label);
        // The outer widget is one gap higher than the band at its bottom, which sets the heading
        // off from the text above.
        return new Widget().Sized(width, band.Height + Gap).With(band);
    }

    private Widget ListItem(PageBlock.Item item, float width)
    {
        var inset = item.Depth * Indent + Gap;
        var label = Text(item.Text, width - inset).At(Anchor.TopLeft, inset);
        var marker = new Label(item.Marker, PageStyle.TextSize, style.Accent) { Bold = true };
        // Measured from the right edge, the offset ends the marker one gap before the text, at 28
        // for depth 1, so "9." and "10." line up on their right.
        return new Widget().Sized(width, label.Height).With(marker.At(Anchor.TopRight, inset - width - Gap), label);
    }

    private Grid LinkButtons(IReadOnlyList<(string Text, string Target)> links, float width)
    {
        // A width of 1000 has room for 4 columns, but 3 links get 3. The lower limit of 1 covers a
        // view narrower than one button.
        var columns = Math.Clamp(Math.Min(links.Count, (int)(width / LinkWidth)), 1, LinksInARow);
        // Columns have one gap fewer than their number: 1000 wide in 4 columns gives 244 each,
        // plus 3 gaps of 8.
        var cellWidth = (width + Gap) / columns - Gap;
        var grid = new Grid(columns, cellWidth, LinkHeight, Gap);
        foreach (var (text, target) in links)
        {
            // Link texts are gathered without escaping their brackets, so they must not be read as
            // markup.
            var caption = new Label(text, PageStyle.TextSize, Color.White) { Bold = true }.Verbatim().OneLine();
            var button = new Button(() => follow(target)) { Color = style.Link, Radius = Radius, Lip = 4, Caption = caption };
            grid.Add(button.Sized(Math.Min(cellWidth, Math.Max(2 * LinkWidth, caption.Width + 2 * Indent)), LinkHeight))
                .With(caption.Fill(Gap, 0, Gap, button.Lip));
        }
        return grid;
    }

    private Column Table(List<PageBlock.TableRow> rows, float width)
    {
        // Without the default, Max would throw on a table that has no rows.
        var shares = new float[rows.Select(row => row.Cells.Count).DefaultIfEmpty().Max()];
        foreach (var (column, cell) in rows.SelectMany(row => row.Cells.Index()))
            shares[column] = Math.Max(shares[column], Math.Clamp(cell.Length, NarrowestCellLetters, WidestCellLetters));
        var total = shares.Sum();
        // Longest cells of 4 and 60 letters count as 8 and 36, so a width of 880 splits into 160
        // and 720.
        var widths = Array.ConvertAll(shares, share => share / total * width);
        return new Column(2).With([.. rows.Select(row => TableRow(row, widths).Wide(width))]);
    }

    private Panel TableRow(PageBlock.TableRow row, float[] widths)
    {
        var line = new Panel(row.IsHeader ? style.Text : style.Shade.WithAlpha(0.55f), Radius / 2);
        var (x, height) = (0f, 0f);
        foreach (var (column, cell) in row.Cells.Index())
        {
            // The text keeps 12 free on either side; the lower limit stops a narrow column from
            // giving a negative width.
            var label = line.Add(Text(cell, Math.Max(Gap, widths[column] - 3 * Gap)).At(Anchor.Left, x + 1.5f * Gap));
            if (row.IsHeader)
                (label.Bold, label.Color) = (true, Color.White);
            (x, height) = (x + widths[column], Math.Max(height, label.Height));
        }
        return line.High(height + 2 * Gap);
    }
}
