namespace Marbello.Game.Collection;

/// <summary>A structure, rail or item on sale. It draws itself when first filled, and when its row or counts change.</summary>
public sealed partial class shopWindow : ShopCell
{
    private const int MAX_OBJECT_NUM = 9999;

    /// <summary>A longer name of a rail or structure without a figure in it is reported when a cell is drawn again.</summary>
    private const int LongestUnnumberedName = 6;

    private shopMenu _offer;

    /// <summary>The object drawn last; 0 while the tab's list has just been built.</summary>
    private int oldShopItemId;

    /// <summary>The counts are to be read again, as after an exchange.</summary>
    private bool shopTypeFlag;

    /// <summary>The tab: 1 structures, 2 rails, 3 items.</summary>
    private int shopType;

    /// <summary>The kind of object on sale: 2 rail, 3 structure, 4 item.</summary>
    private int objectType;

    /// <summary>How many the player owns, as last read.</summary>
    private int objectNum;

    /// <summary>Where the item stood in the owned-item list when last read; -1 when it was not there.</summary>
    private int objectItemNum = -1;

    private int shopItemId => _offer.shopItemId;

    private Price Price => new(_offer.consumeType, _offer.price);

    private MasterObjectNameData? Names => MasterDataManager.Instance.GetMasterObjectNameData(shopItemId, objectType);

    private bool IsExpansion => shopType == (int)ShopCounter.Items && _offer.category == GameDefs.ITEM_CATEGORY_EXPANSION_ITEM;

    /// <summary>
    /// The screen hands the cell a row. A cell of a list built anew draws at once; a cell that the list moves to another row
    /// draws on its next frame.
    /// </summary>
    public void Show(shopMenu offer, int tab)
    {
        // Another row of the same object, a pack of another size: the price and the amount would stay those of the row
        // before, while a tap would pay for this one.
        if (oldShopItemId != 0 && offer.shopItemId == shopItemId && !offer.Equals(_offer))
            shopTypeFlag = true;
        (_offer, shopType) = (offer, tab);
        if (oldShopItemId == 0)
            FirstFill();
    }

    /// <summary>The next fill is the first of a list built anew.</summary>
    public void ForgetRow() => oldShopItemId = 0;

    protected override void Tick()
    {
        base.Tick();
        if (oldShopItemId == 0)
            return;

        if (objectType == GameDefs.OBJECT_TYPE_ITEM && HeldItem().Num != objectNum)
            shopTypeFlag = true;
        if (shopItemId != oldShopItemId || shopTypeFlag)
        {
            Draw();
            if (objectType is GameDefs.OBJECT_TYPE_RAIL or GameDefs.OBJECT_TYPE_STRUCTURE)
                ReportUnnumberedName();
            shopTypeFlag = false;
        }

        // Draw alone reads the owned count, and it writes the count's text as it does.
        oldShopItemId = shopItemId;
    }

    private void FirstFill()
    {
        Landscape.Active = Population.Active = HelpButton.Active = false;
        Draw();
        oldShopItemId = shopItemId;
    }

    private void Draw()
    {
        switch ((ShopCounter)shopType)
        {
            case ShopCounter.Structures:
                Landscape.Active = Population.Active = HelpButton.Active = true;
                objectType = GameDefs.OBJECT_TYPE_STRUCTURE;
                objectNum = User.GetUserStructure(shopItemId)?.have_count ?? 0;
                _points.SetPoints(MasterDataManager.Instance.GetMasterObjectStructureData(shopItemId));
                break;
            case ShopCounter.Rails:
                objectType = GameDefs.OBJECT_TYPE_RAIL;
                objectNum = User.GetUserRail(shopItemId)?.have_count ?? 0;
                break;
            default:
                objectType = GameDefs.OBJECT_TYPE_ITEM;
                (objectNum, objectItemNum) = HeldItem();
                break;
        }

        _name.Text = Names is not { } names ? "" : IsExpansion ? names.name : $"{names.name} × {_offer.num}";
        image.setObjectImage(shopItemId, objectType);
        _priceIcon.setObjectImage(Price.ItemId, GameDefs.OBJECT_TYPE_ITEM);
        (_owned.Active, _owned.Text) = (!IsExpansion, $"所持数{objectNum}");
        _price.Text = IsExpansion ? $"{_offer.price}（有償）" : $"{_offer.price}";
    }

    /// <summary>The count of the item's last entry in the owned-item list, and where that entry stands.</summary>
    private (int Num, int Index) HeldItem()
    {
        var items = User.PossessionData._userItemList;
        if (objectItemNum >= 0 && objectItemNum < items.Count && items[objectItemNum].item_id == shopItemId)
            return (items[objectItemNum].num, objectItemNum);

        // Asked each frame, so the search makes no delegate.
        for (var index = items.Count - 1; index >= 0; index--)
        {
            if (items[index].item_id == shopItemId)
                return (items[index].num, index);
        }
        return (0, -1);
    }

    private void ReportUnnumberedName()
    {
        if (Names?.name is { Length: > LongestUnnumberedName } name && !name.Any(char.IsDigit))
            Log.Info("数字が含まれていない：" + name);
    }

    private void OnClickShopButton()
    {
        DebugCommon.Log("OnClickShopButton");
        if (objectNum >= MAX_OBJECT_NUM)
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

    private void DialogChange(object? result)
    {
        if (result is DialogBase.ResultParam { _result: DialogBase.CloseResult.OK })
            shopTypeFlag = true;
    }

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
    private void BuyAdditionalMaxTrainCount()
    {
        shopTypeFlag = true;
        Prompts.Tell(
            GlobalText.Get(GlobalTextId.SHOP.ADDITIONAL_MAX_TRAIN_PURCHASE), GrowthText(), GlobalTextId.BUTTON_TEXT.DECISION);
    }

    private string GrowthText()
    {
        var capacity = User.UserData._userData.GarageCapacity;
        return GlobalText.Format(GlobalTextId.SHOP.ADDITIONAL_MAX_TRAIN_INFO, capacity, capacity + _offer.num);
    }

    private void OnClickHelpButton() => DialogOK.Tell(Names?.info ?? "", title: Names?.name ?? "");
}
