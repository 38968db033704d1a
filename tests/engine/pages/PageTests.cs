/*
 * Checks how HTML becomes page blocks and how PageView loads, shows and refuses pages. Reading is
 * tested directly through Page.Read; the view is tested on a canvas, with Site standing in for the
 * network as the HTTP handler. Load sets the body that Site will serve, sends the view to a fixed
 * address and ticks the host so that the answer can arrive. Errors the view reports through Failed
 * gather in _faults, and requests in Site.Heard.
 */
using System.Net;
using System.Text;
using Marbello.Engine.Http;
using Marbello.Engine.Pages;
using Marbello.Engine.UI;
using static Marbello.Engine.Pages.PageBlock;

namespace Marbello.Engine.Tests;

public sealed class PageTests : CanvasFixture
{
    private readonly Site _site = new();
    private readonly List<string> _faults = [];
    private readonly PageView _view = new(new(Color.Black, Color.Black, Color.Black, Color.White)) { MessagePrefix = "game:" };

    public PageTests()
    {
        Host.Get<HttpTransfers>().Handler = _site;
        Canvas.Add(_view.Sized(800, 400)).Failed += _faults.Add;
    }

    [Fact]
    public void Sloppy_markup_becomes_blocks_and_scripts_stay_unseen()
    {
        var page = Read("""
            <title>案内 &amp; 地図</title><style>p { color: red }</style><script>if (a<b) alert("<p>x")</script>
            <h2 id="top">One</h2><p>two   <b>words</b>。
            次<br>line<p>last<ol><li>a<ul><li><p>b</ul><li>c</ol><hr>
            """);

        Assert.Equal("案内 & 地図", page.Title);
        // Three spaces shrink to one, which falls inside the bold text. A line break between
        // Japanese characters leaves no space, while br gives a real line break. The outer list
        // goes on with 2 after the nested one, and the paragraph tag inside an item adds no block.
        PageBlock[] expected =
        [
            new Heading(2, "One", "top"), new Paragraph("two<b> words</b>。次\nline"), new Paragraph("last"),
            new Item("1.", 1, "a"), new Item("・", 2, "b"), new Item("2.", 1, "c"), new Rule(),
        ];
        Assert.Equal(expected, page.Blocks);
    }

    [Fact]
    public void A_table_keeps_its_empty_cells_and_knows_its_header()
    {
        var table = Assert.IsType<Table>(Assert.Single(Read("<table><tr><th>a<th>b<tr><td><td><p>c</table>").Blocks));

        // Joining the cells with a bar makes an empty one visible: "|c" is an empty cell followed
        // by c.
        Assert.Equal([("a|b", true), ("|c", false)], table.Rows.Select(row => (string.Join('|', row.Cells), row.IsHeader)));
    }

    [Fact]
    public void Words_that_look_like_a_tag_are_drawn_as_they_stand()
    {
        Load("<p>&lt;size=200&gt;big");

        // The expected size is that of a label told to take its text verbatim. If the words were
        // obeyed as a size tag, they would vanish and the text would measure differently.
        Assert.Equal(new Label("<size=200>big", 20).Verbatim().TextSize, Assert.Single(_view.GetAll<Label>()).TextSize);
    }

    [Fact]
    public void Links_send_messages_or_stay_on_the_site_or_go_to_the_browser()
    {
        var messages = new List<string>();
        _view.Messaged += messages.Add;
        _view.Headers["X-Who"] = "7";
        // The link to another page comes last, because following it makes the view load something
        // else.
        Load("<a href='game:hello'>1</a><a href='https://far.example/'>2</a><a href='file:///bin/sh'>3</a><a href='next'>4</a>");

        foreach (var link in _view.GetAll<Button>())
            Click(CentreOf(link));
        Tick(4);

        // The prefix is cut off the message, and "next" is resolved against /a/page and requested
        // with the same header. The file link must leave no trace in any of the three lists.
        Assert.Equal(["hello"], messages);
        Assert.Equal([new("https://far.example/")], ((HeadlessPlatform)Host.Platform).Opened);
        Assert.Equal(["/a/page 7", "/a/next 7"], _site.Heard);
    }

    [Fact]
    public void Garbled_and_oversized_pages_are_refused_and_the_view_lives_on()
    {
        // In turn: bytes that are not UTF-8, a character cut in the middle, zero bytes, one byte
        // over the size limit, too many paragraphs, too many cells in one row, and too many links.
        byte[][] refused =
        [
            [0xFF, 0xFE, 0x80], "<p>駅"u8[..^1].ToArray(), new byte[64], Many("a", Page.MaxBytes + 1),
            Many("<p>a", 5000), Many("<td>a", 13), Many("<a href=b>c", 5000),
        ];
        foreach (var bytes in refused)
        {
            Load(bytes);
            // A refused page leaves nothing on view, neither its own text nor that of a page
            // before it.
            Assert.Empty(_view.GetAll<Label>());
        }
        Assert.Equal(refused.Length, _faults.Count);

        // More than 20,000 levels of open tags and a tag broken off at the end must still be read.
        // A reader that called itself for each level could overflow the stack, which .NET cannot
        // catch.
        Load([.. Many("<div><b><ul><table>", 100), .. Many("<div><b><ul>", 20_000), .. "deep<a href='"u8]);
        Assert.Equal("deep", Assert.Single(_view.GetAll<Label>()).Text[^4..]);
    }

    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("ftp://site.example/a/page")]
    [InlineData("page")]
    public void Only_a_web_address_is_opened(string address)
    {
        var path = Path.Combine(Host.CachePath, "page.html");
        File.WriteAllText(path, "<p>local");
        Load("<p>shown");

        // The path is swapped for that of a file that exists, so the refusal cannot be due to a
        // missing file.
        _view.Load(address.Replace("/etc/passwd", path, StringComparison.Ordinal));
        Tick(4);

        Assert.Empty(_view.GetAll<Label>());
        // The one request is that of the page loaded before. The message quotes the view's
        // Address, and "page" is refused although a link to it would be resolved against the
        // current page.
        Assert.Equal((1, $"Not a web address: {_view.Address}"), (_site.Heard.Count, _faults.Single()));
    }

    private static Page Read(string html) => Page.Read(Encoding.UTF8.GetBytes(html));

    private static byte[] Many(string piece, int count) => Encoding.UTF8.GetBytes(string.Concat(Enumerable.Repeat(piece, count)));

    private void Load(string html) => Load(Encoding.UTF8.GetBytes(html));

    private void Load(byte[] body)
    {
        _site.Body = body;
        _view.Load("http://site.example/a/page");
        Tick(4);
    }

    private sealed class Site : HttpMessageHandler
    {
        public byte[] Body { get; set; } = [];
        public List<string> Heard { get; } = [];

        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            request.Headers.TryGetValues("X-Who", out var who);
            // Path and header are noted in one string; without the header the entry ends in a
            // space.
            Heard.Add($"{request.RequestUri?.AbsolutePath} {who?.Single()}");
            return Task.FromResult(new HttpResponseMessage(HttpStatusCode.OK) { Content = new ByteArrayContent(Body) });
        }
    }
}
