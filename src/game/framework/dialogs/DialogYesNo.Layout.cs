namespace Marbello.Game.Framework;

public sealed partial class DialogYesNo
{
    private readonly Label _titleText = new();
    private readonly Label _infoText = new();
    private readonly Button _yesButton = new() { Caption = new() };
    private readonly Button _noButton = new() { Caption = new() };
    private readonly Widget _bgPanel = new Row();

    protected override Node Layout()
    {
        _yesButton.Clicked += OnClickYesButton;
        _noButton.Clicked += OnClickNoButton;
        _titleText.Active = titled;
        return new Column { _titleText, _infoText, _bgPanel.With(_noButton, _yesButton) };
    }
}
