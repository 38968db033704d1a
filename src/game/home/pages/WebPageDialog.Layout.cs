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

    /// <summary>The dialog's window, with the page's title and the close button. The page is not in it.</summary>
    protected DialogFrame Frame(float width, float height)
    {
        _webView.Add(_notice);
        return new DialogFrame(_title, width) { OnClose = OnBackButton }.High(height);
    }
}
