/*
 * Reads a page as a stream of tokens and cuts it into blocks wherever a block or table tag stands.
 * Text collects in InlineText until such a tag calls EndBlock, which makes it a table cell or a
 * block in the shape that an earlier tag set. Counts of open lists, the current table and the
 * number of pieces live in fields that are not reset, so a reader serves one page.
 */
using AngleSharp.Html;
using AngleSharp.Html.Parser;
using AngleSharp.Html.Parser.Tokens;
using AngleSharp.Text;

namespace Marbello.Engine.Pages;

/// <summary>Turns HTML into blocks in one pass over its tags. It builds no tree, so no nesting can make it slow.</summary>
internal sealed class PageReader
{
    private const int MostPieces = 4000;
    private const int MostColumns = 12;
    private const int DeepestIndent = 4;
    /// <summary>
    /// Cannot be mistaken for a count, since those start at 0 and only rise.
    /// </summary>
    private const int Unnumbered = -1;

    private readonly List<PageBlock> _blocks = [];
    private readonly InlineText _text = new();
    private readonly Stack<int> _listCounts = new();
    /// <summary>
    /// Makes the block for the next text that ends; null stands for a plain paragraph.
    /// </summary>
    private Func<string, PageBlock>? _shape;
    private PageBlock.Table? _table;
    private bool _inCell;
    private string? _rawElement;
    private string _title = "";
    private int _pieces;

    public Page Read(string html)
    {
        using var tokenizer = new HtmlTokenizer(new TextSource(html), HtmlEntityProvider.Resolver);
        while (tokenizer.Get() is { Type: not HtmlTokenType.EndOfFile } token)
        {
            // The tokenizer leaves it to its caller to switch modes; without this, a "<" inside a
            // script would be read as a tag. Text is then dropped, or added to the title, until
            // the next tag clears the raw element.
            if (token is HtmlTagToken { Type: HtmlTokenType.StartTag, Name: "title" or "script" or "style" })
                (_rawElement, tokenizer.State) = (token.Name, ModeInside(token.Name));
            else if (token is HtmlTagToken tag)
                Take(tag);
            else if (token.Type == HtmlTokenType.Character && _rawElement is null)
                _text.Write(token.Data);
            else if (token.Type == HtmlTokenType.Character && _rawElement == "title")
                _title += token.Data;
        }

        // Text after the last tag has nothing else to end it.
        EndBlock();
        return new(_title.Trim(), _blocks);
    }

    private static HtmlParseMode ModeInside(string element) => element == "title" ? HtmlParseMode.RCData : HtmlParseMode.Rawtext;

    private void Take(HtmlTagToken tag)
    {
        _rawElement = null;
        var opens = tag.Type == HtmlTokenType.StartTag;
        switch (tag.Name)
        {
            case "br":
                _text.BreakLine();
                break;
            case "b" or "strong" or "em":
                _text.Tag(opens ? "<b>" : "</b>");
                break;
            case "small":
                _text.Tag(opens ? $"<size={PageStyle.SmallSize}>" : "</size>");
                break;
            case "a":
                // A closing tag, or an anchor without a target, passes null, which only ends the
                // link before it.
                _text.BeginLink(opens && tag.GetAttribute("href") is { Length: > 0 } target ? target : null);
                break;
            case "table" or "tr" or "td" or "th":
                TakeTablePart(tag.Name, opens);
                break;
            // Inside a cell these tags are passed over, so a paragraph or list there does not
            // split the cell.
            case "p" or "div" or "section" or "blockquote" or "pre" or "dt" or "dd" or "hr" or "ul" or "ol" or "li"
                or ['h', >= '1' and <= '6'] when !_inCell:
                TakeBlock(tag, opens);
                break;
        }
    }

    private void TakeBlock(HtmlTagToken tag, bool opens)
    {
        // Must come before the switch: the text so far belongs to the shape set earlier, not to
        // the one this tag sets.
        EndBlock();
        switch (tag.Name, opens)
        {
            case ("hr", true):
                Add(new PageBlock.Rule());
                break;
            case ("ul" or "ol", true):
                _listCounts.Push(tag.Name == "ol" ? 0 : Unnumbered);
                break;
            case ("ul" or "ol", false):
                // A stray closing tag finds the stack empty and changes nothing.
                _listCounts.TryPop(out _);
                break;
            case ("li", true):
                // An item outside any list counts as depth 1, and a sixth level is indented like
                // the fourth.
                var (marker, depth) = (NextMarker(), Math.Clamp(_listCounts.Count, 1, DeepestIndent));
                _shape = text => new PageBlock.Item(marker, depth, text);
                break;
            case (['h', var level], true):
                var id = tag.GetAttribute("id");
                _shape = text => new PageBlock.Heading(level - '0', text, id == "" ? null : id);
                break;
            // An empty item or heading must not pass its shape on to later text. A closing p is
            // exempt, so an item keeps its shape after an empty paragraph inside it.
            case (not "p", false):
                _shape = null;
                break;
        }
    }

    private string NextMarker()
    {
        if (!_listCounts.TryPeek(out var count) || count == Unnumbered)
            return "・";
        // Raises the count of the innermost list only, so an outer list goes on with its own
        // numbers after a nested one.
        _listCounts.Push(_listCounts.Pop() + 1);
        return $"{count + 1}.";
    }

    private void TakeTablePart(string name, bool opens)
    {
        // Ends the cell before, even if its closing tag was left out.
        EndBlock();
        if (name == "table")
            _table = null;
        if (!opens || name == "table")
            return;

        // Joins the blocks while still empty and is filled afterwards, so links found in its cells
        // come below the whole table.
        if (_table is null)
            Add(_table = new([]));
        if (name == "tr" || _table.Rows is [])
            _table.Rows.Add(new([]));
        _inCell = name != "tr";
        // Rows begin as headers, and a single td makes the row an ordinary one.
        _table.Rows[^1].IsHeader &= name != "td";
    }

    private void EndBlock()
    {
        var (text, links) = _text.Take();
        if (_inCell && _table is { Rows: [.., var row] })
        {
            // An empty cell is added too, or those after it would slip a column to the left.
            row.Cells.Add(text);
            // A 13th cell uses up the whole allowance at once; with the table already counted as
            // 1, that is sure to throw.
            Count(row.Cells.Count > MostColumns ? MostPieces : 1);
        }
        else if (text != "")
        {
            Add(_shape?.Invoke(text) ?? new PageBlock.Paragraph(text));
            _shape = null;
        }

        _inCell = false;
        if (links.Count > 0)
            Add(new PageBlock.Links(links), links.Count);
    }

    private void Add(PageBlock block, int pieces = 1)
    {
        Count(pieces);
        _blocks.Add(block);
    }

    private void Count(int pieces)
    {
        if ((_pieces += pieces) > MostPieces)
            throw new InvalidDataException("The page has more blocks, cells or columns than can be drawn.");
    }
}
