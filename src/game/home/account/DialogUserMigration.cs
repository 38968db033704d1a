using System.Globalization;

namespace Marbello.Game.Home;

/// <summary>Moves an account to this device, by its player id and its hand-over password.</summary>
public sealed partial class DialogUserMigration : DialogBase
{
    /// <summary>0 for what is no whole number, or too large a one. The separators of the title's id label are allowed.</summary>
    private int PlayerID =>
        int.TryParse(_playerIDInputField.Text, NumberStyles.AllowThousands, CultureInfo.InvariantCulture, out var id) ? id : 0;

    public override void OnStart(object? param) => _confButton.Interactable = false;

    public override void OnUpdate() => _confButton.Interactable |= _passwordInputField.Text != "" && PlayerID > 0;

    private static void OnBackButton() => Close(all: true);

    private static void ConnectSucsess() => DialogController.Instance.CreateDialog(DialogId.DialogOK, new DialogOK.OpenParam
    {
        _info = GlobalText.Get(GlobalTextId.TITLE.MIGIRATION_DONE_INFO),
        _button = GlobalText.Get(GlobalTextId.BUTTON_TEXT.CONFIMATION),
    });

    private void OnConfirmationButton()
    {
        if (ConnectionManager.Instance.TaskCount > 0)
            return;
        new APIUserMigration(PlayerID, DeviceIdentity.Draw(), _passwordInputField.Text)
            .OnSuccess(ConnectSucsess).OnFailure(_ => ConnectFailed()).Send();
    }

    private void ConnectFailed()
    {
        ConnectionManager.Instance.DeleteConnect();
        InitialiseInputField();
        DialogController.Instance.CreateDialog(DialogId.DialogOK_NonTitle, new DialogOK.OpenParam
        {
            _info = GlobalText.Get(GlobalTextId.TITLE.MIGIRATION_ERROR),
            _button = GlobalText.Get(GlobalTextId.BUTTON_TEXT.BACK),
            _close = false,
        });
    }

    private void InitialiseInputField() => _playerIDInputField.Text = _passwordInputField.Text = "";
}
