namespace Marbello.Game.Home;

/// <summary>Takes a nickname: for a new account at the title, and as a change of name in the settings.</summary>
public sealed partial class DialogUserRegister : DialogBase
{
    private string _nickName = "";
    private bool changeNameFlag;

    public override void OnStart(object? param)
    {
        _bgPanel.Active = _okButton.Interactable = false;
        changeNameFlag = SceneController.Instance.CurrentSceneId == SceneId.MenuConfig;
        if (changeNameFlag)
            (_titleText.Text, _okButton.Text) = ("ニックネームの変更", GlobalText.Get(GlobalTextId.BUTTON_TEXT.DECISION));
        if (param is OpenParam open)
            _titleText.Text = open._title;
    }

    public override void OnShowing()
    {
        _bgPanel.Active = true;
        OnInputButton();
    }

    public override object OnEnd() => new CloseParam { _result = CloseResult.OK };

    private static void ErrorDialog(Error? error)
    {
        ConnectionManager.Instance.DeleteConnect();
        if (error?.Code is ErrorCodes.InappropriateWording or ErrorCodes.EmptyWording or ErrorCodes.WordingTooLong)
            DialogOK.Tell(GlobalText.Format(GlobalTextId.COMMON_DIALOG.INPUT_TEXT_ERROR, GameDefs.MAX_NAME_NUM), closeAll: false);
        else if (error is not null)
            DialogOK.Tell(error.Message ?? "", title: "Error", closeAll: false);
    }

    private void SucsessRegister() =>
        DialogOK.Tell(GlobalText.Format(GlobalTextId.TITLE.USER_REGIST_CONFIMATION, _nickName), verbatim: true);

    private void OnInputButton() => _inputField.Focus();

    private void EndEdit(string nickName)
    {
        _nickName = nickName;
        _okButton.Interactable = nickName.Length is > 0 and <= GameDefs.MAX_NAME_NUM;
        _countText.Text = $"{nickName.Length} / {GameDefs.MAX_NAME_NUM}";
        _countText.Color = nickName.Length > GameDefs.MAX_NAME_NUM ? Theme.Red : Theme.Slate;
    }

    private void OnClickOKButton()
    {
        // A second registration would replace the UUID of the first, which would then be lost.
        if (ConnectionManager.Instance.TaskCount > 0)
            return;

        HTTPClient request = changeNameFlag
            ? new APIUserNameChanged(_nickName)
            : new APIUserRegist(_nickName, DeviceIdentity.Draw());
        request.OnSuccess(SucsessRegister).OnFailure(ErrorDialog).Send();
    }

    // A way out of the dialog: without it a change of name in the settings could only be left by choosing a new name, as
    // the back key waits while a dialog is open. It waits too while a request is out, whose reply opens a confirmation.
    private void OnClickCloseButton()
    {
        if (ConnectionManager.Instance.TaskCount == 0)
            Close(all: true);
    }

    public sealed class OpenParam
    {
        public string _title = "";
        public string _info = "";
    }

    public sealed class CloseParam : ResultParam;
}
