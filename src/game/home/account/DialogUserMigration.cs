/*
 * Sends the typed player id and password together with a newly drawn device UUID, then reports the
 * outcome. The edit handlers keep the parsed values, OnUpdate enables the button from them, and a
 * failure clears the form for another try.
 */
using System.Globalization;

namespace Marbello.Game.Home;

/// <summary>Moves an account to this device, by its player id and its hand-over password.</summary>
public sealed partial class DialogUserMigration : DialogBase
{
    /// <summary>
    /// 0 stands for no usable id.
    /// </summary>
    private int _playerID;
    private string _password = "";

    public override void OnStart(object? param) => _confButton.Interactable = false;

    /// <summary>
    /// Needs a password and an id above 0 to turn on; the |= then leaves the button on.
    /// </summary>
    public override void OnUpdate() => _confButton.Interactable |= _password != "" && _playerID > 0;

    private static void OnBackButton() => Close(all: true);

    private static void ConnectSucsess() =>
        Prompts.Tell(title: "", GlobalText.Get(GlobalTextId.TITLE.MIGIRATION_DONE_INFO), GlobalTextId.BUTTON_TEXT.CONFIMATION);

    /// <summary>What is no whole number, or too large a one, counts as 0. Separators may be typed.</summary>
    private void PlayerIDEndEdit(string entry) =>
        _playerID = int.TryParse(entry, NumberStyles.AllowThousands, CultureInfo.InvariantCulture, out var id) ? id : 0;

    private void PasswordendEdit(string entry) => _password = entry;

    private void OnConfirmationButton()
    {
        // A press while a request is out is ignored, as each send draws another UUID.
        if (ConnectionManager.Instance.TaskCount > 0)
            return;
        new APIUserMigration(_playerID, DeviceIdentity.Draw(), _password)
            .OnSuccess(ConnectSucsess).OnFailure(_ => ConnectFailed()).Send();
    }

    private void ConnectFailed()
    {
        ConnectionManager.Instance.DeleteConnect();
        // Runs before the dialog opens, so the player returns to an empty form.
        InitialiseInputField();
        DialogController.Instance.CreateDialog(DialogId.DialogOK_NonTitle, new DialogOK.OpenParam
        {
            _info = GlobalText.Get(GlobalTextId.TITLE.MIGIRATION_ERROR),
            _button = GlobalText.Get(GlobalTextId.BUTTON_TEXT.BACK),
            _close = false,
        });
    }

    /// <summary>
    /// Clears the stored values along with the visible texts, so that the two agree.
    /// </summary>
    private void InitialiseInputField() =>
        (_playerID, _playerIDInputField.Text, _password, _passwordInputField.Text) = (0, "", "", "");
}
