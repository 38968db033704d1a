namespace Marbello.Game.Net;

public sealed partial class ConnectionManager
{
    /// <summary>
    /// After a version-up or a maintenance notice the request stays in its place, so that nothing more is sent.
    /// </summary>
    private bool _stopped;

    /// <summary>
    /// The failure dialog has gone unanswered, closed from elsewhere or with its scene, and must open again: else the
    /// request would hold the queue for good, and nothing the player did afterwards would ever be sent.
    /// </summary>
    private bool QuestionIsLost => _endProcessing && !_stopped && DialogController.Instance.OpenDialogNum() == 0;

    public static bool IsExclusiveDialogErrorCode(int code) => GameDefs.EXCLUSIVE_DIALOG_ERROR_CODES.Contains(code);

    /// <summary>Restarts at the title with an empty queue. The login values and the time of the daily change stay.</summary>
    public void BackToTitle()
    {
        DeleteConnect();
        _APIList.Clear();
        _singleAPIList.Clear();
        _initTime = false;
        SetConnectingFlag(false);

        var scenes = SceneController.Instance;
        scenes.StopTransition();
        scenes.ClearBackHistory();
        scenes.RestartScene();
    }

    public void OKToTitle(object? result) => BackToTitle();

    public void SelectToTitle(object? result)
    {
        if (DialogYesNo.IsYes(result))
            BackToTitle();
    }

    /// <summary>Asks whether to send the running request again.</summary>
    public void ErrorDialog()
    {
        if (_connectingAPI is { } api)
            FailureDialogs.AskRetry(api, result => SelectToRetry(api, result));
    }

    /// <summary>The notice of a refusal that a retry would not change.</summary>
    public void ExclusiveErrorDialog(int code)
    {
        if (code == GameDefs.PRESENT_ITEM_REACHED_UPPER_LIMIT)
            DialogOK.Tell(GlobalText.Get(GlobalTextId.COMMON_DIALOG.ITEM_REACHED_UPPER_LIMIT_MESSAGE), CloseExclusiveDialog);
    }

    public void CloseExclusiveDialog(object? result)
    {
        if (_connectingAPI is { } api)
            GiveUp(api);
    }

    private void ReLoginDialog() => DialogOK.Tell(GlobalText.Get(_reLoginTextId), OKToTitle, closeAll: false);

    private void FailureDialog(HTTPClient api)
    {
        var error = api.ErrorData.Error;
        var message = error?.Message ?? "";
        switch (api.ErrorData.errorCode)
        {
            // The request's own answer holds over the notice that the queue gives other requests.
            case var code when error is not null && api.OwnAnswers.Contains(code):
                GiveUp(api);
                break;
            case GameSettings.CONNECT_ERROR_UNDER_MAINTENANCE_EMERGENCY:
                FailureDialogs.Maintenance("", OKToTitle);
                break;
            case GameSettings.CONNECT_ERROR_SERVER_MAINTENANCE:
                FailureDialogs.Maintenance(FailureDialogs.MaintenancePeriod(error), OKToTitle);
                break;
            case GameSettings.CONNECT_ERROR_VERSION_UPDATE:
                DialogOK.Tell(message, _ => VersionUp(error?.Url), FailureDialogs.VersionUpTitle);
                break;
            case GameSettings.CONNECT_ERROR_INAPPROPRIATE_WORDING:
                DeleteConnect();
                DialogOK.Tell(FailureDialogs.WordingInfo, closeAll: false);
                break;
            case GameSettings.CONNECT_ERROR_DB_BERSION:
                DialogOK.Tell(message, OKToTitle);
                break;
            case GameSettings.CONNECT_ERROR_MAINTENANCE:
                DialogOK.Tell(message, _ => _stopped = true, FailureDialogs.ErrorTitle);
                break;
            case var code when IsExclusiveDialogErrorCode(code):
                ExclusiveErrorDialog(code);
                break;
            default:
                ErrorDialog();
                break;
        }
    }

    private void VersionUp(string? url)
    {
        _stopped = true;
        if (!Host.Current.Platform.OpenWebPage(url))
            Log.Warning("The server's address for the new version is no web address, and was not opened.");
    }

    private void SelectToRetry(HTTPClient api, object? result)
    {
        if (api != _connectingAPI || !_endProcessing)
            return;

        if (DialogYesNo.IsYes(result))
        {
            _endProcessing = false;
            api.Connection(this);
        }
        else if (DialogYesNo.IsNo(result))
        {
            GiveUp(api);
        }
    }

    private void GiveUp(HTTPClient api)
    {
        if (api.ConnectFailedHandler is not { } failed)
        {
            BackToTitle();
            return;
        }

        failed(api.ErrorData.Error);
        if (api == _connectingAPI)
            DeleteConnect();
        NextCheck();
    }
}
