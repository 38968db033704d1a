using Marbello.Engine.Pages;

namespace Marbello.Game.Home;

public abstract partial class WebPageDialog
{
    private const int LongestTitle = 40;

    protected readonly PageView _webView = new PageView(new(Theme.Ink, Theme.Green, Theme.Blue, Theme.Ground))
    {
        MessagePrefix = PageLinks.MessagePrefix,
        Padding = new Edges(32, 16, 16, 16),
    }.WithBar();

    private readonly Label _title = Kit.Heading().Verbatim();
    private readonly Label _notice = Kit.Body("読み込み中…").Colored(Theme.Slate);

    protected override Node Layout() => new DialogFrame(_title, width: 1040) { OnClose = OnBackButton }.High(592).With(
        _webView.Fill(0, Theme.HeaderHeight, Theme.Gap, Theme.Edge), _notice);
}
