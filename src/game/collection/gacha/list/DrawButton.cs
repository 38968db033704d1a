/*
 * Lays out the caption and the price pill once in the constructor; the price and its icon come
 * later through Show, and until then the pill reads "-". Show may be called again, since it only
 * replaces the text and the picture.
 */
namespace Marbello.Game.Collection;

/// <summary>A wide button that says what it draws and, on a dark pill, what that costs.</summary>
public sealed class DrawButton : Button
{
    private readonly Label _priceText = Kit.Figure("-", Theme.BodySize).Colored(Color.White);
    private readonly ObjectIconImage _icon = new();

    public DrawButton(string text, Color face, Action onClick) : base(onClick)
    {
        Caption = Kit.Strong(text).OneLine().FillX();
        // The price begins 46 units in, which clears the 36-unit icon at the left.
        var pill = new Panel(Theme.Ink.WithAlpha(0.55f), Round).Sized(156, 42).With(
            _icon.Sized(36).At(Anchor.Left, Theme.Gap), _priceText.Fill(46, 0, 14, 0));
        this.Faced(face).Sized(312, 72).WithEffect()
            .With(new Row(Theme.Gap) { Caption, pill }.Fill(Theme.Gap, 0, 12, Theme.Lip));
    }

    public void Show(Price price)
    {
        var suffix = price.InPaidTickets ? GlobalText.Get(GlobalTextId.GACHA.GACHA_PAID_SUFFIX) : "";
        // The final 0 in the format keeps a free draw readable: 3000 gives "3,000" and 0 gives
        // "0", not an empty text.
        _priceText.Text = $"{price.Amount:#,##0}{suffix}";
        _icon.setObjectImage(price.GachaIconId, GameDefs.OBJECT_TYPE_ITEM);
    }
}
