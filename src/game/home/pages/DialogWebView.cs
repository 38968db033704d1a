namespace Marbello.Game.Home;

/// <summary>A web page in the home scene: a plain one, the announcements, or the page of a collaboration mission.</summary>
public sealed partial class DialogWebView : WebPageDialog
{
    private int? _collaboMissionId;
    private CloseResult _closeParam;

    /// <summary>Opens a plain page of the game's server, such as <see cref="GameDefs.WEBVIEW_URL_HELP"/>.</summary>
    public static void Open(string path) =>
        DialogController.Instance.CreateDialog(DialogId.DialogWebView, new OpenParam { url = GameSettings.GetHostUrl() + path });

    public override void OnStart(object? param)
    {
        base.OnStart(param);
        if (param is not OpenParam page)
            return;
        _infoText.Active = _bulkButton.Active = page.infomationflag;
        _collaboMissionId = page.isCollabo ? page.collaboId : null;
    }

    public override object OnEnd() => new CloseParam { _result = _closeParam };

    protected override void OnReceivedMessage(string message)
    {
        Log.Info("*** OnReceivedMessage : " + message);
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
