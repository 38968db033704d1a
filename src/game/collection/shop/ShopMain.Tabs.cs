namespace Marbello.Game.Collection;

public sealed partial class ShopMain
{
    private static readonly ShopTab[] TabOrder = Enum.GetValues<ShopTab>();

    private List<MasterShopTypeListData> shopMenuLocal = [];
    private List<MasterShopExchangeListData> _exchangeRows = [];
    private bool _listsOneGroup;

    private void OnClickTab(int position)
    {
        if (TabOrder[position] == itemIndex)
            return;

        itemIndex = TabOrder[position];
        ChangeTab();
    }

    private void ChangeTab()
    {
        _homeManager?.ReleaseBackButton(OnClickBackButton);
        shopTabButton.Selected = Array.IndexOf(TabOrder, itemIndex);
        sortBar.Active = RecycleList.Active = itemIndex == ShopTab.Recycle;
        limitedExchangeRarityBar.Active = ExchangeList.Active = itemIndex == ShopTab.Exchange;
        OfferList.Active = itemIndex <= ShopTab.Items;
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
        ShowList(OfferList, shopMenuLocal.Count);
    }

    private void ShowExchangeRows(List<MasterShopExchangeListData> rows, bool oneGroup)
    {
        (_exchangeRows, _listsOneGroup) = (rows, oneGroup);
        limitedExchangeRarityBar.RarityTicketChange();
        ShowList(ExchangeList, rows.Count);
    }

    private void ShowList<TCell>(ListView<TCell> list, int rows) where TCell : Widget
    {
        nonBuyObject.Active = rows == 0;
        list.Show(rows);
    }

    private void ExchangeButton(int trainId)
    {
        ShowExchangeRows(ExchangeRows.OfGroup(limitTrainListData, trainId), oneGroup: true);
        _homeManager?._onClickBackButton = OnClickBackButton;
    }

    private void OnClickBackButton() => ChangeTab();
}
