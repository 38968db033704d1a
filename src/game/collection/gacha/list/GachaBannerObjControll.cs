using System.Globalization;

namespace Marbello.Game.Collection;

/// <summary>One gacha's banner, with its odds button and up to two draw buttons.</summary>
public sealed class GachaBannerObjControll : View
{
    /// <summary>With the legal-notice button under it, the last banner fills the list exactly.</summary>
    public const float BannerHeight = 470;

    private DrawButton[] _gachaButton = [];
    private Action<int, int>? _clickGacha;
    private int _gachaId;

    /// <summary>The list shows the legal notice once, below every banner, and leaves this unset.</summary>
    private Action? _clickSpecialCommercialLaw;

    public GachaBannerObjControll() => this.FillX().High(BannerHeight);

    public PackageImage Picture { get; } = new() { Fit = ImageFit.Cover, Radius = Theme.Gap };

    /// <param name="clickGacha">Gets the gacha's id and the index of the pressed button's row.</param>
    public void SetParam(int gachaId, IReadOnlyList<MasterGachaInfoData> rows, Action<int, int> clickGacha)
    {
        (_gachaId, _clickGacha, Name) = (gachaId, clickGacha, $"Banner{gachaId}");
        foreach (var (button, row) in _gachaButton.Zip(rows))
        {
            (button.Active, button.Text) = (true, $"{row.count}回引く");
            button.Show(new Price(rows[0].consume_type, row.price));
        }

        _gachaButton[Gacha.BUTTON_LEFT_INDEX].Faced(rows.Count == 1 ? Theme.Green : Theme.Blue);
        Picture.ShowGacha(GameDefs.ASSETS_GACHA_FILENAME_BANNER, gachaId);
    }

    public Button GetButton(int index) => _gachaButton[index];

    public void SetSpecialCommercialLaw(Action? onClick) => _clickSpecialCommercialLaw = onClick;

    /// <summary>Does nothing while no action is set.</summary>
    public void OnClickSpecialCommercialLawButton() => _clickSpecialCommercialLaw?.Invoke();

    protected override Node Layout()
    {
        _gachaButton =
        [
            new DrawButton("1回引く", Theme.Blue, () => OnClickGachaButton(Gacha.BUTTON_LEFT_INDEX)).Hidden(),
            new DrawButton("10回引く", Theme.Green, () => OnClickGachaButton(Gacha.BUTTON_RIGHT_INDEX)).Hidden(),
        ];
        return Kit.Card().Fill().With(
            Kit.Well(Theme.Sky).Fill(Theme.Gap, Theme.Gap, Theme.Gap, 96).With(Picture.Fill()),
            new Row(12) { Kit.Plain("提供割合", OnClickProbabilityButton, Icons.Info), Kit.Spring() }.With(_gachaButton)
                .At(Anchor.Bottom, 0, 12).FillX(12, 12));
    }

    private void OnClickGachaButton(int index) => _clickGacha?.Invoke(_gachaId, index);

    private void OnClickProbabilityButton() =>
        DialogWebView.Open(string.Format(CultureInfo.InvariantCulture, GameDefs.WEBVIEW_URL_PROBABILITY, _gachaId));
}
