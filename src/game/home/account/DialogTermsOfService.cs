namespace Marbello.Game.Home;

/// <summary>Asks a new player to agree to the terms. It stays open under the registration that follows.</summary>
public sealed partial class DialogTermsOfService : DialogBase
{
    private CloseResult _selectResult;

    public override object OnEnd() => new CloseParam { _result = _selectResult };

    private static void OnClickTermsOfServiceButton() => DialogController.Instance.CreateDialog(
        DialogId.DialogCustomWebView,
        new DialogCustomWebView.OpenParam { url = GameSettings.GetHostUrl() + GameDefs.WEBVIEW_URL_TERM });

    private void OnClickYesButton()
    {
        _selectResult = CloseResult.OK;
        DialogController.Instance.CreateDialog(DialogId.DialogUserRegister);
    }

    private void OnClickNoButton()
    {
        _selectResult = CloseResult.NG;
        Close(all: true);
    }

    public sealed class CloseParam : ResultParam;
}
