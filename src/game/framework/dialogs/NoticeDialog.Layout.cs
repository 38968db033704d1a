/*
 * Builds the message dialog's widgets, with a heading only in the titled form, and binds its
 * button.
 */
namespace Marbello.Game.Framework;

public abstract partial class NoticeDialog
{
    private readonly Label _titleText = Kit.Heading();
    private readonly Label _infoText = Kit.Body();
    private readonly Button _button = Kit.Primary("OK");
    private Widget _bgPanel = new();

    protected override Node Layout()
    {
        _button.Clicked += OnClickOKButton;
        var frame = new DialogFrame(titled ? _titleText : null, width: 640)
        {
            Body = _infoText,
            Buttons = [_button],
            HeadingOptional = true,
        };
        // OnStart and the click handler hide the button through this row, so it must be set before
        // either runs.
        _bgPanel = frame.ButtonRow;
        return frame;
    }
}
