namespace Marbello.Game.Collection;

/// <summary>A structure, rail or item on sale.</summary>
public sealed partial class shopWindow : ShopCell
{
    private const int MAX_OBJECT_NUM = 9999;

    private shopMenu _offer;

    /// <summary>The tab: 1 structures, 2 rails, 3 items.</summary>
    private int shopType;

    private Price Price => new(_offer.consumeType, _offer.price);

    private MasterObjectNameData? Names => MasterDataManager.Instance.GetMasterObjectNameData(_offer.shopItemId, Stock.Type);

    private (int Type, int Owned) Stock => (ShopCounter)shopType switch
    {
        ShopCounter.Structures => (GameDefs.OBJECT_TYPE_STRUCTURE, User.GetUserStructure(_offer.shopItemId)?.have_count ?? 0),
        ShopCounter.Rails => (GameDefs.OBJECT_TYPE_RAIL, User.GetUserRail(_offer.shopItemId)?.have_count ?? 0),
        _ => (GameDefs.OBJECT_TYPE_ITEM, User.GetUserItem(_offer.shopItemId)?.num ?? 0),
    };

    public void Show(shopMenu offer, int tab)
    {
        (_offer, shopType) = (offer, tab);
        var (type, owned) = Stock;
        var isExpansion = type == GameDefs.OBJECT_TYPE_ITEM && offer.category == GameDefs.ITEM_CATEGORY_EXPANSION_ITEM;
        _name.Text = Names is not { } names ? "" : isExpansion ? names.name : $"{names.name} × {offer.num}";
        (_owned.Active, _owned.Text) = (!isExpansion, $"所持数{owned}");
        _price.Text = isExpansion ? $"{offer.price}（有償）" : $"{offer.price}";
        image.setObjectImage(offer.shopItemId, type);
        _priceIcon.setObjectImage(Price.ItemId, GameDefs.OBJECT_TYPE_ITEM);
        HelpButton.Active = _points.Show(offer.shopItemId, type);
    }

    private void OnClickShopButton()
    {
        DebugCommon.Log("OnClickShopButton");
        if (Stock.Owned >= MAX_OBJECT_NUM)
            DialogOK.Tell("所持数制限に達しています。\n新たに購入することはできません。", title: "");
        else if (Price.IsTooHigh)
            Price.TellShortage();
        else if (Price.InPaidTickets)
            BuyCheckAdditionalMaxTrainCountDialog();
        else if (Price.HasKnownCurrency)
            ChangeDialog();
    }

    private void ChangeDialog() => DialogController.Instance.CreateDialog(
        DialogId.DialogShop,
        new DialogShop.OpenParam
        {
            _title = GlobalText.Format(GlobalTextId.SHOP.BUY, Names?.name ?? ""),
            id = _offer.id,
            shopType = shopType,
            prise = _offer.price,
            consumeType = _offer.consumeType,
        },
        DialogChange);

    private void DialogChange(object? result) => Show(_offer, shopType);

    private void BuyCheckAdditionalMaxTrainCountDialog() => Prompts.Ask(
        GlobalText.Get(GlobalTextId.SHOP.ADDITIONAL_MAX_TRAIN_CHECK), $"{Price.SpendingText}\n{GrowthText()}", OnClickOKButton);

    private void OnClickOKButton(object? answer)
    {
        if (DialogYesNo.IsYes(answer))
            new APIShopChange(shopType, _offer.id).OnSuccess(ConnectShopChangeSucsess).OnFailure(ConnectShopChangeFailed).Send();
    }

    /// <summary>The request has shown the error; the question is gone and no done notice follows.</summary>
    private void ConnectShopChangeFailed(Error? error)
    {
    }

    private void ConnectShopChangeSucsess()
    {
        new APIUserInfo().Send();
        BuyAdditionalMaxTrainCount();
    }

    /// <summary>The account still has the old capacity.</summary>
    private void BuyAdditionalMaxTrainCount() => Prompts.Tell(
        GlobalText.Get(GlobalTextId.SHOP.ADDITIONAL_MAX_TRAIN_PURCHASE), GrowthText(), GlobalTextId.BUTTON_TEXT.DECISION);

    private string GrowthText()
    {
        var capacity = User.UserData._userData.GarageCapacity;
        return GlobalText.Format(GlobalTextId.SHOP.ADDITIONAL_MAX_TRAIN_INFO, capacity, capacity + _offer.num);
    }

    private void OnClickHelpButton() => DialogOK.Tell(Names?.info ?? "", title: Names?.name ?? "");
}
