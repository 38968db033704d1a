/*
 * Switches the shop between its tabs and fills the list of the tab in view. A tab button goes
 * through SelectTab to ChangeTab, which derives the state from itemIndex, swaps bars and windows,
 * and has the rows built. Offers and exchange rows go into shopMenuLocal and their number into
 * maxItemNum before the list is shown, because the fill handler SetShopData relies on both. In the
 * exchange tab, a click on a group swaps the rows for that group's cars and takes the back button
 * until the next ChangeTab.
 */
namespace Marbello.Game.Collection;

public sealed partial class ShopMain
{
    private const int DIORAMA = 1;
    private const int RAIL = 2;
    private const int ITEM = 3;
    private const int LimitedExchangeTab = 5;
    private const int RecycleTab = 6;

    /// <summary>The tab images, in the order of the buttons.</summary>
    private static readonly int[] TabOrder = [DIORAMA, RAIL, ITEM, LimitedExchangeTab, RecycleTab];

    private readonly int[] dummy = [0];
    private int itemIndex = RAIL;
    private ShopTypeState shopTypeState;
    private int limitedFlag;
    private int maxItemNum;
    private List<shopMenu> shopMenuLocal = [];

    /// <summary>Which rows a tab lists, in which kind of cell.</summary>
    public enum ShopTypeState
    {
        Item = 0,
        TrainExchange = 1,
        Recycle = 2,
    }

    private void OnClickDioramaButton() => SelectTab(DIORAMA);
    private void OnClickRailButton() => SelectTab(RAIL);
    private void OnClickItemButton() => SelectTab(ITEM);
    private void OnClickRecycleButton() => SelectTab(RecycleTab);
    private void OnClickTrainLimitButton() => SelectTab(LimitedExchangeTab);

    /// <summary>The only exchange that is shown is the limited one.</summary>
    private void OnClickTrainExchangeButton() => OnClickTrainLimitButton();

    /// <summary>
    /// A tap on the tab already open returns early, so its list is not rebuilt.
    /// </summary>
    private void SelectTab(int tab)
    {
        if (tab == itemIndex)
            return;
        itemIndex = tab;
        ChangeTab();
    }

    private void ChangeTab()
    {
        // Gives up the handler that ExchangeButton may have set; otherwise back would still lead
        // to the exchange groups from another tab.
        _homeManager?.ReleaseBackButton(OnClickBackButton);
        shopTypeState = itemIndex switch
        {
            LimitedExchangeTab => ShopTypeState.TrainExchange,
            RecycleTab => ShopTypeState.Recycle,
            _ => ShopTypeState.Item,
        };
        // The button's position is not the tab's number: tab 5 stands at position 3 of TabOrder
        // and tab 6 at position 4.
        shopTabButton.Selected = Array.IndexOf(TabOrder, itemIndex);
        sortBar.Active = shopRecycleWindowLocal.Active = shopTypeState == ShopTypeState.Recycle;
        limitedExchangeRarityBar.Active = shopTrainWindowLocal.Active = shopTypeState == ShopTypeState.TrainExchange;
        shopWindowLocal.Active = shopTypeState == ShopTypeState.Item;
        nonBuyObject.Text = itemIndex == RecycleTab ? "リサイクル可能な車両は\nありません" : "購入可能なアイテムは\nありません";

        if (shopTypeState == ShopTypeState.Recycle)
        {
            EnterRecycleTab();
        }
        else if (shopTypeState == ShopTypeState.TrainExchange)
        {
            // Set before the rows are shown, since FillCell hands it to each exchange cell, which
            // passes it on to the exchange dialog.
            limitedFlag = TRAIN_LIMIT_EXCHANGE;
            ShowExchangeRows(ExchangeRows.Folded(limitTrainListData));
        }
        else
        {
            ShowOffers();
        }
    }

    private void ShowOffers()
    {
        var offers = itemIndex switch { DIORAMA => dioramaListData, ITEM => itemListData, _ => railListData };
        // The expansion items go only from the item tab, and only once the account's maximum has
        // been noticed.
        var hidesExpansion = itemIndex == ITEM && _isInactiveExpansionItem;
        shopMenuLocal =
        [
            .. offers.Where(row => !(hidesExpansion && row.Category == GameDefs.ITEM_CATEGORY_EXPANSION_ITEM))
                .Select(row => new shopMenu(row.Id, row.ShopItemId, 0, row.ConsumeType, row.Category, row.Price, dummy, row.Num, true)),
        ];
        BuildCellPool(shopWindowLocal, shopMenuLocal.Count);
    }

    private void ShowExchangeRows(List<shopMenu> rows)
    {
        shopMenuLocal = rows;
        limitedExchangeRarityBar.RarityTicketChange();
        BuildCellPool(shopTrainWindowLocal, rows.Count);
    }

    private void BuildCellPool<TCell>(ListView<TCell> list, int rows) where TCell : Widget
    {
        // Must precede list.Show: SetShopData compares against this count, and one left from the
        // previous tab would let through or drop the wrong rows.
        maxItemNum = rows;
        nonBuyObject.Active = rows == 0;
        list.Show(rows);
    }

    /// <summary>The lists' row-fill handler: fills a cell with the row of the current list at that index.</summary>
    private void SetShopData(Widget nowObject, int dataIndex)
    {
        // With 3 rows, indexes 0 to 2 are filled and index 3 leaves its cell untouched.
        if (dataIndex < maxItemNum)
            FillCell(nowObject, dataIndex);
    }

    private void FillCell(Widget cell, int index)
    {
        // The cell's type decides which list the index refers to: recycling cells read
        // shopRecycleLocal, the others shopMenuLocal.
        switch (cell)
        {
            case shopWindow item:
                item.Show(shopMenuLocal[index], itemIndex);
                break;
            case ShopTrainWindow car:
                car.Show(shopMenuLocal[index], limitedFlag, ExchangeButton);
                break;
            case RecycleTrainWindow spare:
                spare.SetImage(shopRecycleLocal[index]);
                break;
        }
    }

    /// <summary>
    /// Opens a group without ChangeTab, so tab and state stay as they are and only the rows change.
    /// </summary>
    private void ExchangeButton(int trainId)
    {
        ShowExchangeRows(ExchangeRows.OfGroup(limitTrainListData, trainId));
        _homeManager?._onClickBackButton = OnClickBackButton;
    }

    /// <summary>
    /// Calls ChangeTab directly, because itemIndex is already the exchange tab while a group is
    /// open and SelectTab would return early.
    /// </summary>
    private void OnClickBackButton()
    {
        (itemIndex, shopTypeState) = (LimitedExchangeTab, ShopTypeState.TrainExchange);
        ChangeTab();
    }
}
