namespace Marbello.Game.Home;

/// <summary>A web page in the home scene: a plain one, the announcements, or the page of a collaboration mission.</summary>
public sealed partial class DialogWebView : WebPageDialog
{
    private int? _collaboMissionId;
    private CloseResult _closeParam;

    /// <summary>The heading's height in canvas units.</summary>
    private float _headerSizeY;

    /// <summary>Opens a plain page of the game's server, such as <see cref="GameDefs.WEBVIEW_URL_HELP"/>.</summary>
    public static void Open(string path) =>
        DialogController.Instance.CreateDialog(DialogId.DialogWebView, new OpenParam { url = GameSettings.GetHostUrl() + path });

    public override void OnStart(object? param)
    {
        if (param is OpenParam page)
        {
            _infoText.Active = _bulkButton.Active = page.infomationflag;
            _collaboMissionId = page.isCollabo ? page.collaboId : null;
        }
        _headerSizeY = _headerImage.Height;
        _closeParam = CloseResult.None;
        base.OnStart(param);
    }

    public override object OnEnd() => new CloseParam { _result = _closeParam };

    /// <summary>The page fills the dialog below its heading, at the scale at which the dialog fits the screen.</summary>
    protected override (int Left, int Top, int Right, int Bottom) Margins(Vector2 screen)
    {
        var (w, h) = (_objectRect.X, _objectRect.Y);
        var (width, height) = (screen.X, screen.Y);
        var s = height / h * w < width ? height / h : width / w;
        var side = Math.Max((width - s * w) / 2, 0);
        var bottom = Math.Max((height - s * h) / 2, 0);
        var top = bottom + (int)(s * _headerSizeY);
        return ((int)side, (int)top, (int)side, (int)bottom);
    }

    protected override void OnReceivedMessage(string message)
    {
        Log.Info("*** OnReceivedMessage : " + message);
        // A page may send any text. Only a web address is opened, and only a link that was opened clears the mission,
        // so that a page cannot have a file or a program run, nor claim the mission without the visit.
        if (_collaboMissionId is not { } collaboId || !Host.Current.Platform.OpenWebPage(message))
            return;
        _closeParam = CloseResult.OK;
        new APIMissionCollaboClear(collaboId).Send();
    }

    private void OnBulkButton() => new APIAnnouncementReadAll().OnSuccess(ConnectSucsess).Send();

    private void ConnectSucsess() => _webView.Reload();

    public sealed class OpenParam : PageParam
    {
        /// <summary>A message from the page opens a link and clears the collaboration's mission.</summary>
        public bool isCollabo;

        public int collaboId;
    }

    /// <summary>OK once a collaboration's page has been visited.</summary>
    public sealed class CloseParam : ResultParam;
}
