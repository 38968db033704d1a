using System.Globalization;

namespace Marbello.Game.Home;

/// <summary>What the two web page dialogs share. The page is part of the dialog, so it is covered and closed with it.</summary>
public abstract partial class WebPageDialog : DialogBase
{
    /// <summary>The setting with the search page's address, which may be a path on the game's server.</summary>
    private const string SearchPageKey = "Web:SearchPage";

    private PageParam _page = new();

    private string Address => _page switch
    {
        { openGoogle: true } => SearchPage,
        { url: "" } => GameSettings.WebViewUrl,
        _ => _page.url,
    };

    private static string SearchPage => new Uri(new(GameSettings.GetHostUrl()), GameSettings.Require(SearchPageKey)).AbsoluteUri;

    public override void OnStart(object? param) => _page = param as PageParam ?? _page;

    public override void OnShowing() => LoadWebView();

    protected virtual void OnReceivedMessage(string message) { }

    private static void OnBackButton() => Close();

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
