/*
 * Lays out the purchase dialog: the price beside its currency's icon, and below it the balance
 * before and after. The labels and the icon are fields because OnStart fills them, while Layout
 * only places them.
 */
namespace Marbello.Game.Collection;

public sealed partial class DialogShop
{
    private readonly Label _titleText = Kit.Heading();
    private readonly Label _infoText = Kit.Strong().Colored(Theme.Slate);
    private readonly Label _ticketText = Kit.Figure(size: 44);
    private readonly ObjectIconImage _ticketImage = new();

    protected override Node Layout() => new DialogFrame(_titleText, width: 640)
    {
        Body = new Column(Theme.Edge)
        {
            Kit.Well().FillX().High(104).With(new Row(Theme.Edge) { _ticketImage.Sized(72), _ticketText, Kit.Body("枚を使います") }),
            new Row(Theme.Gap) { Kit.Body("所持数"), _infoText },
        },
        Buttons = Answers("交換する"),
    };
}
