namespace Marbello.Game.Framework;

public abstract partial class NoticeDialog
{
    private readonly Label _titleText = new();
    private readonly Label _infoText = new();
    private readonly Button _button = new() { Caption = new() };
    private readonly Widget _bgPanel = new();

    protected override Node Layout()
    {
        _button.Clicked += OnClickOKButton;
        _titleText.Active = titled;
        return new Column { _titleText, _infoText, _bgPanel.With(_button) };
    }
}
