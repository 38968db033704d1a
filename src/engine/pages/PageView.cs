using Marbello.Engine.Http;
using Marbello.Engine.UI;

namespace Marbello.Engine.Pages;

/// <summary>Fetches a web page and shows its text, tables and links. It runs no script and keeps no cache.</summary>
public sealed class PageView(PageStyle style) : ScrollView(Axes.Vertical, new Widget())
{
    private const float BlockGap = 12;

    private readonly Dictionary<string, float> _headingTops = [];
    private HttpTransfer? _transfer;
    private Routine? _loading;

    /// <summary>The width for which the page's blocks were laid out.</summary>
    private float _composedWidth;

    /// <summary>With the address.</summary>
    public event Action<string>? Started;

    /// <summary>With the address, also after a failure.</summary>
    public event Action<string>? Finished;

    /// <summary>With the reason. The page of a reply with a bad status is shown all the same.</summary>
    public event Action<string>? Failed;

    /// <summary>A link that begins with <see cref="MessagePrefix"/> was clicked; with the rest of that link.</summary>
    public event Action<string>? Messaged;

    public string? MessagePrefix { get; init; }

    /// <summary>Sent with every request.</summary>
    public Dictionary<string, string> Headers { get; } = [];

    /// <summary>The room around the text.</summary>
    public Edges Padding { get; init; }

    public string Address { get; private set; } = "";

    /// <summary>Null until a page has been read, and after one that could not be.</summary>
    public Page? Page { get; private set; }

    /// <summary>Gives up a load that still runs. Only a web address is opened: it may come from a server.</summary>
    public void Load(string address)
    {
        _loading?.Stop();
        _transfer?.Dispose();
        (_transfer, Address) = (null, address);
        Started?.Invoke(address);
        if (!IsWebAddress(address))
        {
            End(null, $"Not a web address: {address}");
            return;
        }
        var call = new HttpCall(address, Headers: new Dictionary<string, string>(Headers), MaxBytes: Page.MaxBytes);
        _loading = Run(Receive(_transfer = Host.Current.Get<HttpTransfers>().Start(call)));
    }

    public void Reload() => Load(Address);

    private static bool IsWebAddress(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https";

    /// <summary>A view that changes its width lays its page out again, where it was read.</summary>
    public override void Arrange()
    {
        base.Arrange();
        if (Page is null || Content.Width == _composedWidth)
            return;
        var position = ContentPosition;
        Show(Page);
        base.Arrange();
        ContentPosition = new(0, Math.Clamp(position.Y, 0, Range.Y));
    }

    protected override void Destroyed() => _transfer?.Dispose();

    private static (Page? Page, string? Fault) TryRead(byte[] bytes)
    {
        try
        {
            return (Page.Read(bytes), null);
        }
        catch (InvalidDataException refusal)
        {
            return (null, refusal.Message);
        }
    }

    private Steps Receive(HttpTransfer transfer)
    {
        yield return Wait.Until(() => transfer.IsDone);
        var (page, fault) = (default(Page), transfer.Error ?? (transfer.Headers is null ? $"Not a web page: {Address}" : null));
        if (fault is null)
        {
            var bytes = transfer.Bytes;
            var reading = Host.Current.Jobs.Start(() => TryRead(bytes));
            yield return Wait.For(reading);
            (page, fault) = reading.Result;
            fault ??= transfer.Status is >= 200 and < 300 ? null : transfer.Headers?[HttpTransfer.StatusKey];
        }

        End(page, fault);
    }

    private void End(Page? page, string? fault)
    {
        Show(page);
        if (fault is not null)
            Failed?.Invoke(fault);
        Finished?.Invoke(Address);
    }

    private void Show(Page? page)
    {
        Page = page;
        Content.DestroyChildren();
        _headingTops.Clear();
        var composer = new PageComposer(style, Follow);
        _composedWidth = Content.Width;
        var top = Padding.Top;
        foreach (var block in page?.Blocks ?? [])
        {
            // The frame around the view shows the title.
            if (block is PageBlock.Heading { Level: 1 } title && title.Text == page?.Title)
                continue;
            if (block is PageBlock.Heading { Id: { } id })
                _headingTops.TryAdd(id, top);
            var widget = Content.Add(composer.Compose(block, Content.Width - Padding.Total.X));
            top += widget.At(Anchor.TopLeft, Padding.Left, -top).Height + BlockGap;
        }

        Content.Height = top + Padding.Bottom;
        ScrollToStart();
    }

    /// <summary>Only pages of the same site open in the view, so that its headers go to nobody else.</summary>
    private void Follow(string link)
    {
        if (MessagePrefix is not null && link.StartsWith(MessagePrefix, StringComparison.Ordinal))
            Messaged?.Invoke(link[MessagePrefix.Length..]);
        else if (link.StartsWith('#'))
            ContentPosition = new(0, Math.Min(Range.Y, _headingTops.GetValueOrDefault(link[1..])));
        else if (Uri.TryCreate(Address, UriKind.Absolute, out var here) && Uri.TryCreate(here, link, out var target))
        {
            if ((target.Scheme, target.Authority) == (here.Scheme, here.Authority))
                Load(target.AbsoluteUri);
            else
                Host.Current.Platform.OpenWebPage(target.AbsoluteUri);
        }
    }
}
