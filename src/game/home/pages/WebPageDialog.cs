using System.Globalization;
using Marbello.Engine.Pages;

namespace Marbello.Game.Home;

/// <summary>
/// What the two web page dialogs share. The page floats on a layer of its own, inside margins in the screen's pixels
/// that each dialog works out from its own frame.
/// </summary>
public abstract partial class WebPageDialog : DialogBase
{
    /// <summary>The setting with the search page's address, which may be a path on the game's server.</summary>
    private const string SearchPageKey = "Web:SearchPage";

    private PageParam _page = new();

    /// <summary>The screen for which the margins were worked out.</summary>
    private Vector2 _marginsFor;

    /// <summary>The dialog's own rectangle, in canvas units.</summary>
    protected Vector2 _objectRect;

    /// <summary>The layer that carries the page; gone once the back button has closed the dialog.</summary>
    protected PageLayer? _canvasObject;

    private string Address => _page switch
    {
        { openGoogle: true } => SearchPage,
        { url: "" } => GameSettings.WebViewUrl,
        _ => _page.url,
    };

    private static string SearchPage => new Uri(new(GameSettings.GetHostUrl()), GameSettings.Require(SearchPageKey)).AbsoluteUri;

    public override void OnStart(object? param)
    {
        _page = param as PageParam ?? _page;
        _objectRect = Size;
        CreateObject();
    }

    public override void OnShowing() => LoadWebView();

    /// <summary>A desktop's window, unlike a phone's screen, can change its size while the page is open.</summary>
    public override void OnUpdate()
    {
        if (_canvasObject is { Visible: true } && Host.Current.Platform.ScreenSize != _marginsFor)
            SetMargins();
    }

    /// <summary>The margins in pixels from the edges of a screen of this size, left, top, right and bottom.</summary>
    protected abstract (int Left, int Top, int Right, int Bottom) Margins(Vector2 screen);

    protected virtual void OnReceivedMessage(string message) { }

    private void OnBackButton()
    {
        _canvasObject?.Destroy();
        _canvasObject = null;
        Close();
    }

    // The layer is drawn with its dialog rather than over every canvas, so that a dialog opened over the page, such as
    // the question after a failed request, is not hidden under it and can be answered.
    private void CreateObject() => _canvasObject = Add(new PageLayer(_webView, Theme.Paper));

    private void LoadWebView()
    {
        _webView.Messaged += message => Log.Info($"*** HTML からメッセージを取得しました: {message}");
        _webView.Messaged += OnReceivedMessage;
        _webView.Failed += reason => Log.Info($"*** エラーが発生しました: {reason}");
        _webView.Started += address => Log.Info($"*** ページの読み込みを開始しました: {address}");
        _webView.Finished += OnLoaded;

        _webView.Headers[WireHeaders.UserId] = PlayerPrefsData.UserID.ToString(CultureInfo.InvariantCulture);
        if (ConnectionManager.Instance.TableAllocateValue is { } table)
            _webView.Headers[WireHeaders.TableAllocate] = table;
        _webView.Load(Address);
        SetMargins();
        _canvasObject?.Visible = true;
    }

    private void SetMargins()
    {
        _marginsFor = Host.Current.Platform.ScreenSize;
        var (left, top, right, bottom) = Margins(_marginsFor);
        _canvasObject?.SetMargins(left, top, right, bottom);
    }

    private void OnLoaded(string address)
    {
        Log.Info($"*** ページの読み込みが完了しました: {address}");
        var title = _webView.Page?.Title ?? "";
        _title.Text = title[..Math.Min(title.Length, LongestTitle)];
        _notice.Text = _webView.Page is { Blocks.Count: > 0 } ? "" : "ページを表示できませんでした。";
    }

    /// <summary>Which page to show.</summary>
    public class PageParam
    {
        /// <summary>Shows the search page, whatever the address.</summary>
        public bool openGoogle;

        /// <summary>Empty for the announcements.</summary>
        public string url = "";

        public bool infomationflag;
    }
}
