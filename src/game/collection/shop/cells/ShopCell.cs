/*
 * Builds the common card for the shop's cells. A subclass calls Card from its Layout with its own
 * picture, details and click action, and later writes into the shared labels when it is given a
 * row.
 */
namespace Marbello.Game.Collection;

/// <summary>What the rows of all tabs share: a card to click, with a picture, a name, a line of details and a price.</summary>
public abstract class ShopCell : View
{
    protected readonly Label _name = Kit.Strong().Font(Theme.BodySize).Aligned(Anchor.Left).OneLine();
    protected readonly Label _owned = Kit.Small().Font(18);
    protected readonly Label _price = Kit.Figure(size: Theme.BodySize).Colored(Color.White);
    protected readonly ObjectIconImage _priceIcon = new();
    protected readonly Panel _priceTag = new(Theme.Green, Panel.Round) { Lip = 3 };

    protected static UserDataManager User => UserDataManager.Instance;

    protected Button Card(Widget picture, Widget details, Action onClick)
    {
        // Text starts 22 beyond the picture, so the picture must be sized before it is passed in:
        // a width of 172 gives 194.
        var left = picture.Width + 22;
        // The price begins at 44, clear of the icon's disc, which spans 3 to 40.
        return Kit.CardButton(onClick).Fill().With(
            picture.At(Anchor.Left, Theme.Gap),
            _name.At(Anchor.Top, 0, -10).FillX(left, Theme.Edge).High(34),
            details.At(Anchor.Left, left, 5),
            _owned.At(Anchor.BottomLeft, left, 12),
            _priceTag.Sized(160, 46).At(Anchor.BottomRight, -12, 10).With(
                new Panel(Theme.Paper, Panel.Round).Sized(37).At(Anchor.Left, 3, 1.5f).With(_priceIcon.Sized(32)),
                _price.Fill(44, 0, Theme.Edge, 3)));
    }
}
