/*
 * Builds the form for taking over an account and wires its events. Edits pass through the Changed
 * handlers into _playerID and _password, and OnUpdate reads those values to enable the
 * confirmation button.
 */
namespace Marbello.Game.Home;

public sealed partial class DialogUserMigration
{
    /// <summary>
    /// Thirteen characters fit the largest int with its separators: 2,147,483,647 is ten digits and
    /// three commas.
    /// </summary>
    private readonly InputField _playerIDInputField = Kit.Field("数字で入力", maxLength: 13);
    private readonly InputField _passwordInputField = Kit.Field("登録したパスワード");
    private readonly Button _confButton = Kit.Primary(GlobalText.Get(GlobalTextId.BUTTON_TEXT.CONFIMATION));

    protected override Node Layout()
    {
        // The comma is let through because PlayerIDEndEdit parses with AllowThousands.
        _playerIDInputField.Accepts = letter => char.IsAsciiDigit(letter) || letter == ',';
        _playerIDInputField.Changed += PlayerIDEndEdit;
        _passwordInputField.Masked = true;
        _passwordInputField.Changed += PasswordendEdit;
        _confButton.Clicked += OnConfirmationButton;
        return new DialogFrame("データ引継ぎ", width: 700)
        {
            Body = new Column(Theme.Edge)
            {
                Kit.Body("前の端末の「メニュー」→「データ引継ぎ」で\n登録した内容を入力してください。").FillX(),
                Kit.Entry(GlobalText.Get(GlobalTextId.TITLE.MIGIRATION_USERID_INFO), _playerIDInputField).High(56),
                Kit.Entry(GlobalText.Get(GlobalTextId.TITLE.MIGIRATION_PASS_INFO), _passwordInputField).High(56),
            },
            Buttons = [Kit.Secondary(GlobalText.Get(GlobalTextId.BUTTON_TEXT.BACK), OnBackButton), _confButton],
        };
    }
}
