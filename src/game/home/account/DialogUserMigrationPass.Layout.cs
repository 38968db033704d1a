/*
 * Builds the form that registers a hand-over password. OnStart fills in the player id and disables
 * the button, and PasswordEndEdit enables it once the password is long enough.
 */
namespace Marbello.Game.Home;

public sealed partial class DialogUserMigrationPass
{
    /// <summary>
    /// Shown with separators, as 1,234,567, which the entry field on the new device accepts as
    /// typed.
    /// </summary>
    private readonly Label _playerIDText = Kit.Figure(size: Theme.HeadingSize).Colored(new(1, 0, 0, 1));
    /// <summary>
    /// The hint takes its number from MIN_WORD_NUM, the same limit that enables the button, so the
    /// two cannot drift apart.
    /// </summary>
    private readonly InputField _passwordInputField = Kit.Field($"{MIN_WORD_NUM}文字以上");
    private readonly Button _registrationButton = Kit.Primary("登録");

    protected override Node Layout()
    {
        _passwordInputField.Masked = true;
        _passwordInputField.Changed += PasswordEndEdit;
        _registrationButton.Clicked += OnRegistrationButton;
        return new DialogFrame("引継ぎパスワードの登録", width: 700)
        {
            Body = new Column(Theme.Edge)
            {
                Kit.Body("新しい端末では、この2つを入力します。\nほかの人には教えないでください。").FillX(),
                Kit.Entry(GlobalText.Get(GlobalTextId.TITLE.MIGIRATION_USERID_INFO), _playerIDText),
                Kit.Entry(GlobalText.Get(GlobalTextId.TITLE.MIGIRATION_PASS_INFO), _passwordInputField).High(56),
            },
            Buttons = [Kit.Secondary(GlobalText.Get(GlobalTextId.BUTTON_TEXT.BACK), OnBackButton), _registrationButton],
        };
    }
}
