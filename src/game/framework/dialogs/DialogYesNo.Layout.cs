/*
 * Builds the question's widgets and binds each button to its handler, while the other half of the
 * class fills the labels and switches the button row.
 */
namespace Marbello.Game.Framework;

public sealed partial class DialogYesNo
{
    private readonly Label _titleText = Kit.Heading();
    private readonly Label _infoText = Kit.Body();
    private readonly Button _yesButton = Kit.Primary("はい");
    private readonly Button _noButton = Kit.Secondary("いいえ");
    private Widget _bgPanel = new();

    protected override Node Layout()
    {
        _yesButton.Clicked += OnClickYesButton;
        _noButton.Clicked += OnClickNoButton;
        var frame = new DialogFrame(titled ? _titleText : null, width: 640)
        {
            Body = _infoText,
            Buttons = [_noButton, _yesButton],
            HeadingOptional = true,
        };
        // OnStart hides the row through this field, so the placeholder must be replaced before
        // then.
        _bgPanel = frame.ButtonRow;
        return frame;
    }
}
