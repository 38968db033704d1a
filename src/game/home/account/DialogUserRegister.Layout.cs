/*
 * Builds the nickname form. The controls are fields because OnStart changes the title, the caption
 * and the button's state after the layout exists, and EndEdit updates the counter with each
 * change.
 */
namespace Marbello.Game.Home;

public sealed partial class DialogUserRegister
{
    /// <summary>More than a name may have, so that a word being converted is not cut off.</summary>
    private const int MostTyped = 2 * GameDefs.MAX_NAME_NUM;

    private readonly Label _titleText = Kit.Heading("ニックネームの登録");
    private readonly Label _cautionText = Kit.Body(GlobalText.Get(GlobalTextId.TITLE.USER_REGIST_INFO));
    private readonly InputField _inputField = Kit.Field("ニックネーム", MostTyped);
    /// <summary>
    /// Must match the format that EndEdit writes, as it stands until the first edit.
    /// </summary>
    private readonly Label _countText = Kit.Small($"0 / {GameDefs.MAX_NAME_NUM}");
    private readonly Button _okButton = Kit.Primary("登録");
    /// <summary>
    /// An empty placeholder until Layout puts the real button row here.
    /// </summary>
    private Widget _bgPanel = new();

    protected override Node Layout()
    {
        _inputField.Changed += EndEdit;
        _okButton.Clicked += OnClickOKButton;
        var frame = new DialogFrame(_titleText, width: 680)
        {
            Body = new Column(Theme.Edge)
            {
                _cautionText.FillX(),
                new Row(Theme.Edge) { Kit.Icon(Icons.Person, Theme.Green, 40), _inputField, _countText.Wide(64) }.High(88),
            },
            Buttons = [_okButton],
            OnClose = OnClickCloseButton,
        };
        // OnStart hides this row and OnShowing reveals it, so Layout has to run before both.
        _bgPanel = frame.ButtonRow;
        return frame;
    }
}
