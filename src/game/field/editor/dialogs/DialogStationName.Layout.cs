/*
 * Builds the station name dialog and wires its controls. Layout connects the field's change and
 * end-of-edit events and the confirm button to their handlers, then sets the field, followed by
 * the fixed suffix, on a board above the count line.
 */
namespace Marbello.Game.Field;

public sealed partial class DialogStationName
{
    private readonly InputField _inputField = Kit.Field("駅の名前").Sized(264, Theme.ButtonHeight);
    private readonly Label _countText = Kit.Small();
    /// <summary>
    /// Gets its handler in Layout, because a field initializer can't refer to an instance method.
    /// </summary>
    private readonly Button _okButton = Kit.Primary("決定");

    protected override Node Layout()
    {
        _inputField.Label.Font(32, bold: true);
        _inputField.Changed += OnValueChangeText;
        _inputField.EditEnded += EndEdit;
        _okButton.Clicked += OnClickOKButton;
        var board = Kit.Well(Theme.Sky).FillX().High(128).With(
            new Button(OnInputButton).Named("名前を入力").Fill(),
            new Row(Theme.Edge, Anchor.Center).At(0, 10)
                .With(Kit.Icon(Icons.Station, Theme.Green, 56), _inputField, Kit.Strong(Suffix).Font(36)),
            new Panel(Theme.Green, 4).At(Anchor.Bottom, 0, 14).FillX(32, 32).High(Theme.Gap));
        return new DialogFrame("駅名の入力")
        {
            Body = new Column(Theme.Gap) { board, _countText },
            Buttons = [Kit.Secondary("キャンセル", OnClickNGButton), _okButton],
        };
    }
}
