namespace Marbello.Game.Collection;

public sealed partial class ShopMain
{
    private const float INTERVAL = 10;
    private const float CellHeight = 124;
    private const float BarPitch = Theme.SmallButtonHeight + 12;

    private readonly Widget shopMainObject = new Widget().Fill().Hidden();
    private readonly RarityTicketBar limitedExchangeRarityBar = new();
    private readonly Row sortBar = new(Theme.Gap);
    private readonly EmptyNote nonBuyObject = new EmptyNote(Icons.Box).At(0, -40).Hidden();
    private Tabs shopTabButton = new([]);

    private ListTools Tools => field ??= new(OnClickFilterButton, OnClickSortButton, () => SetDirection(!sortUpDown));

    private ListView<shopWindow> OfferList => field ??= Cells<shopWindow>((cell, i) => cell.Show(shopMenuLocal[i]), bars: 1);

    private ListView<ShopTrainWindow> ExchangeList => field ??= Cells<ShopTrainWindow>(
        (cell, i) => cell.Show(_exchangeRows[i], TRAIN_LIMIT_EXCHANGE, _listsOneGroup ? null : ExchangeButton), bars: 2);

    private ListView<RecycleTrainWindow> RecycleList =>
        field ??= Cells<RecycleTrainWindow>((cell, i) => cell.Show(shopRecycleLocal[i]), bars: 2);

    protected override Node Layout()
    {
        shopTabButton = new(["建物", "レール", "アイテム", "車両交換", "リサイクル"], OnClickTab, tabWidth: 214);
        sortBar.With(Kit.Icon(Icons.Recycle, Theme.Green), Kit.Body("使わない車両をコインと交換券にできます"), Kit.Spring(), Tools);
        return Kit.Page(shopMainObject.With(
            shopTabButton.At(Anchor.TopLeft),
            limitedExchangeRarityBar.At(Anchor.Top, 0, -BarPitch).FillX(),
            sortBar.At(Anchor.Top, 0, -BarPitch).FillX(Theme.Gap),
            OfferList,
            ExchangeList,
            RecycleList,
            nonBuyObject));
    }

    private static ListView<TCell> Cells<TCell>(Action<TCell, int> fill, int bars) where TCell : Widget, new() =>
        new ListView<TCell>(() => new TCell(), fill, CellHeight, columns: 2, INTERVAL).Fill(0, bars * BarPitch, 0, 0).Hidden();
}
