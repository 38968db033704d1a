/*
 * Shows one gacha in the side strip. The owner calls SetParam once to fill in name, currency and
 * picture, then sets IsSelected in every frame according to the scroll position; the press itself
 * goes to the action given to the constructor.
 */
namespace Marbello.Game.Collection;

/// <summary>A gacha's small picture, name and currency, beside the list of banners.</summary>
public sealed class GachaSelectButtonControll : Button
{
    private const float Inset = 5;
    private const float NameHeight = 36;

    private readonly PackageImage _picture = new() { Fit = ImageFit.Cover, Radius = Theme.Gap };
    private readonly ObjectIconImage _currency = new();
    private readonly Label _gachaNameText = Kit.Strong().Font(18).OneLine();

    public GachaSelectButtonControll(Action onClick) : base(onClick)
    {
        Caption = _gachaNameText;
        // The picture's bottom inset leaves room for the name, which sits in the 36 units above
        // the button's lip. The currency badge is pushed 10 units in from the top right corner,
        // over the picture.
        this.Faced(Theme.Paper).FillX().High(128).WithEffect(zoom: 1).With(
            _picture.Fill(Inset, Inset, Inset, NameHeight + Theme.Lip),
            new Panel(Theme.Paper, Round).Sized(44).At(Anchor.TopRight, -10, -10).With(_currency.Sized(36)),
            _gachaNameText.At(Anchor.Bottom, 0, Theme.Lip).FillX(Theme.Gap, Theme.Gap).High(NameHeight));
    }

    /// <summary>Its banner is the one in view.</summary>
    public bool IsSelected
    {
        get;
        set
        {
            // Gacha.OnUpdate assigns this every frame, so the face is restyled only when the value
            // differs from the last.
            if (Change(ref field, value))
                this.Faced(value ? Theme.Blue : Theme.Paper);
        }
    }

    public void SetParam(int gachaId, int gachaType, string name)
    {
        _gachaNameText.Text = name;
        // The Price is made only to look up the currency's icon; its amount of 0 is never shown.
        _currency.setObjectImage(new Price(gachaType, 0).GachaIconId, GameDefs.OBJECT_TYPE_ITEM);
        _picture.ShowGacha(GameDefs.ASSETS_GACHA_FILENAME_BTN, gachaId);
    }
}
