/*
 * Builds the shop page: five tabs, two bars and three lists, all inside one container that starts
 * hidden. Each list has its own cell type and fills it through SetShopData. The ticket bar and the
 * sort bar occupy the same strip under the tabs, and the lists share the space below, so code that
 * switches tabs has to show only what belongs together.
 */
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
    private readonly Tabs shopTabButton;
    private readonly ListTools _tools;
    private readonly ListView<shopWindow> shopWindowLocal;
    private readonly ListView<ShopTrainWindow> shopTrainWindowLocal;
    private readonly ListView<RecycleTrainWindow> shopRecycleWindowLocal;

    public ShopMain()
    {
        // The handlers stand in the order of the labels below, since a tab calls its handler by
        // position.
        Action[] tabs =
            [OnClickDioramaButton, OnClickRailButton, OnClickItemButton, OnClickTrainExchangeButton, OnClickRecycleButton];
        shopTabButton = new(["建物", "レール", "アイテム", "車両交換", "リサイクル"], position => tabs[position](), tabWidth: 214);
        _tools = new(OnClickFilterButton, OnClickSortButton, OnClickDirectionButton);
        shopWindowLocal = Cells<shopWindow>(SetShopData, bars: 1);
        shopTrainWindowLocal = Cells<ShopTrainWindow>(SetShopData, bars: 2);
        shopRecycleWindowLocal = Cells<RecycleTrainWindow>(SetShopData, bars: 2);
        sortBar.With(Kit.Icon(Icons.Recycle, Theme.Green), Kit.Body("使わない車両をコインと交換チケットにできます"), Kit.Spring(), _tools);
        Body.With(shopMainObject.With(
            shopTabButton.At(Anchor.TopLeft),
            limitedExchangeRarityBar.At(Anchor.Top, 0, -BarPitch).FillX(),
            sortBar.At(Anchor.Top, 0, -BarPitch).FillX(Theme.Gap),
            shopWindowLocal,
            shopTrainWindowLocal,
            shopRecycleWindowLocal,
            nonBuyObject));
    }

    /// <summary>
    /// The bars count is the number of strips kept free above the list: 1 for the tabs alone, 2
    /// with a bar below them. Each list starts hidden.
    /// </summary>
    private static ListView<TCell> Cells<TCell>(Action<TCell, int> fill, int bars) where TCell : Widget, new() =>
        new ListView<TCell>(() => new TCell(), fill, CellHeight, columns: 2, INTERVAL).Fill(0, bars * BarPitch, 0, 0).Hidden();
}
