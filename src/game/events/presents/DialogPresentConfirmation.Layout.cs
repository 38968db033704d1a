/*
 * Lays out the receipt dialog: a gift sign beside a scrolling text, above one OK button. OnStart
 * fills the text and picks SingleHeight, without scrolling, or ListHeight, with it.
 */
namespace Marbello.Game.Events;

public sealed partial class DialogPresentConfirmation
{
    private const float SingleHeight = 96;
    private const float ListHeight = 288;

    private readonly Label _resultText = Kit.Body().Aligned(Anchor.Left);
    private readonly ScrollView _scrollView = Kit.Scroll(new Column { Padding = Theme.Edge });
    private Widget _bgPanel = new();

    protected override Node Layout()
    {
        (_scrollView.Color, _scrollView.Radius) = (Theme.Ground, Theme.Gap);
        _scrollView.Content.Add(_resultText.FillX());
        var frame = new DialogFrame("プレゼント受け取り", width: 800)
        {
            Body = new Row(Theme.Edge)
            {
                new Panel(Theme.Red, Panel.Round).Sized(SingleHeight).With(Kit.Icon(Icons.Gift, Color.White, 56)),
                _scrollView.FillX(),
            }.FillX(),
            Buttons = [Kit.Primary("OK", OnClickOKButton)],
        };
        // OnStart hides this row and OnShowing brings it back, so OK cannot be pressed while the
        // dialog grows. Until this assignment the field holds only an empty widget.
        _bgPanel = frame.ButtonRow;
        return frame;
    }
}
