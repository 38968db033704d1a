namespace Marbello.Game.Home;

/// <summary>Sets the password with which another device can take this account over.</summary>
public sealed partial class DialogUserMigrationPass : DialogBase
{
    private const int MIN_WORD_NUM = 8;

    private string _password = "";

    /// <summary>The button starts disabled, so that a password must reach its least length before it can be sent.</summary>
    public override void OnStart(object? param)
    {
        _playerIDText.Text = $"{PlayerPrefsData.UserID:#,##0}";
        _registrationButton.Interactable = false;
    }

    private static void OnBackButton() => Close(all: true);

    /// <summary>The one place where the password is shown, for the player to note it down.</summary>
    private static void ConnectSucsess(string password) =>
        DialogController.Instance.CreateDialog(DialogId.DialogOK, new DialogOK.OpenParam
        {
            _info = $"引継ぎパスワードを登録しました。\nプレイヤーID：{PlayerPrefsData.UserID}\n引継ぎパスワード：{password}",
            _button = GlobalText.Get(GlobalTextId.BUTTON_TEXT.CONFIMATION),
            _verbatim = true,
        });

    private static void ConnectFailed(Error? error) =>
        DialogController.Instance.CreateDialog(DialogId.DialogOK, new DialogOK.OpenParam
        {
            _info = "使用不可能な文字が入力されているか、\n文字数が規定を満たしていません。\n再度入力をお願いします。",
            _button = "もどる",
            _close = false,
        });

    /// <summary>Enables the button once the password is long enough; a shorter one does not disable it again.</summary>
    private void PasswordEndEdit(string password)
    {
        _password = password;
        _registrationButton.Interactable |= password.Length >= MIN_WORD_NUM;
    }

    private void OnRegistrationButton()
    {
        var password = _password;
        new APIUserMigrationPass(password).OnSuccess(() => ConnectSucsess(password)).OnFailure(ConnectFailed).Send();
    }
}
