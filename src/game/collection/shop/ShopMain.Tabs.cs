namespace Marbello.Game.Collection;

public sealed partial class ShopMain
{
    private static readonly ShopTab[] TabOrder = Enum.GetValues<ShopTab>();

    private List<MasterShopTypeListData> shopMenuLocal = [];
    private List<MasterShopExchangeListData> _exchangeRows = [];
    private bool _listsOneGroup;

    private void OnClickDioramaButton() => SelectTab(ShopTab.Structures);
    private void OnClickRailButton() => SelectTab(ShopTab.Rails);
    private void OnClickItemButton() => SelectTab(ShopTab.Items);
    private void OnClickRecycleButton() => SelectTab(ShopTab.Recycle);
    private void OnClickTrainLimitButton() => SelectTab(ShopTab.Exchange);

    /// <summary>The only exchange that is shown is the limited one.</summary>
    private void OnClickTrainExchangeButton() => OnClickTrainLimitButton();

    private void SelectTab(ShopTab tab)
    {
        if (tab == itemIndex)
            return;
        itemIndex = tab;
        ChangeTab();
    }

    private void ChangeTab()
    {
        _homeManager?.ReleaseBackButton(OnClickBackButton);
        shopTabButton.Selected = Array.IndexOf(TabOrder, itemIndex);
        sortBar.Active = shopRecycleWindowLocal.Active = itemIndex == ShopTab.Recycle;
        limitedExchangeRarityBar.Active = shopTrainWindowLocal.Active = itemIndex == ShopTab.Exchange;
        shopWindowLocal.Active = itemIndex <= ShopTab.Items;
        nonBuyObject.Text = itemIndex == ShopTab.Recycle ? "リサイクル可能な車両は\nありません" : "購入可能なアイテムは\nありません";

        if (itemIndex == ShopTab.Recycle)
            EnterRecycleTab();
        else if (itemIndex == ShopTab.Exchange)
            ShowExchangeRows(ExchangeRows.Folded(limitTrainListData), oneGroup: false);
        else
            ShowOffers();
    }

    private void ShowOffers()
    {
        var hidesExpansion = itemIndex == ShopTab.Items && _isInactiveExpansionItem;
        shopMenuLocal = _offers.FindAll(row =>
            row.shop_type == (int)itemIndex && !(hidesExpansion && row.category == GameDefs.ITEM_CATEGORY_EXPANSION_ITEM));
        ShowList(shopWindowLocal, shopMenuLocal.Count);
    }

    private void ShowExchangeRows(List<MasterShopExchangeListData> rows, bool oneGroup)
    {
        (_exchangeRows, _listsOneGroup) = (rows, oneGroup);
        limitedExchangeRarityBar.RarityTicketChange();
        ShowList(shopTrainWindowLocal, rows.Count);
    }

    private void ShowList<TCell>(ListView<TCell> list, int rows) where TCell : Widget
    {
        nonBuyObject.Active = rows == 0;
        list.Show(rows);
    }

    private void FillCell(shopWindow cell, int index) => cell.Show(shopMenuLocal[index]);

    private void FillCell(ShopTrainWindow cell, int index) =>
        cell.Show(_exchangeRows[index], TRAIN_LIMIT_EXCHANGE, _listsOneGroup ? null : ExchangeButton);

    private void FillCell(RecycleTrainWindow cell, int index) => cell.SetImage(shopRecycleLocal[index]);

    private void ExchangeButton(int trainId)
    {
        ShowExchangeRows(ExchangeRows.OfGroup(limitTrainListData, trainId), oneGroup: true);
        _homeManager?._onClickBackButton = OnClickBackButton;
    }

    private void OnClickBackButton() => ChangeTab();
}
