namespace Marbello.Engine.Pages;

/// <summary>One piece of a page, drawn below the piece before it. Texts are in the markup of a label.</summary>
public abstract record PageBlock
{
    /// <summary>A heading; a link can jump to it by its id.</summary>
    public sealed record Heading(int Level, string Text, string? Id = null) : PageBlock;

    /// <summary>Running text.</summary>
    public sealed record Paragraph(string Text) : PageBlock;

    /// <summary>An entry of a list, at a depth from 1.</summary>
    public sealed record Item(string Marker, int Depth, string Text) : PageBlock;

    /// <summary>The links of the block before it, or of a paragraph that holds nothing else.</summary>
    public sealed record Links(IReadOnlyList<(string Text, string Target)> All) : PageBlock;

    /// <summary>Rows of cells; a row may be shorter than the others.</summary>
    public sealed record Table(List<TableRow> Rows) : PageBlock;

    /// <summary>A horizontal line.</summary>
    public sealed record Rule : PageBlock;

    /// <summary>One row of a table.</summary>
    public sealed record TableRow(List<string> Cells)
    {
        public bool IsHeader { get; set; } = true;
    }
}
