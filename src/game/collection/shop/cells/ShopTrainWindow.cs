namespace Marbello.Game.Collection;

/// <summary>A row of the exchange: a whole group, which opens into its cars, or one car.</summary>
public sealed class ShopTrainWindow : ShopCell
{
    private readonly CarPicture image = new();
    private readonly Stars _stars = CarLook.RarityStars();
    private shopMenu _offer;
    private int limitedFlag;
    private SetData? _setDataDeleg;

    /// <summary>The car drawn last.</summary>
    private int oldShopItemId;

    /// <summary>How many cars the player owned when the cell was drawn last.</summary>
    private int old_userTrainNum;

    private bool _isGarageAtMaxCount;

    /// <summary>Lists the cars of a train's group.</summary>
    public delegate void SetData(int trainId);

    public SetData SetDataDeleg
    {
        set => _setDataDeleg = value;
    }

    private static bool IsGarageFull => User.UserData._userData.IsGarageAtMaxCount();

    /// <summary>The row is one car, and not a whole group.</summary>
    private bool dialogFlag => _offer.createFlag;

    private int shopItemId => _offer.shopItemId;

    private MasterObjectTrainRarity Kind => MasterDataManager.Instance.GetMasterObjectTrainRarityData(shopItemId) ?? new();

    private int Held => RarityTickets.Held(_offer.needItemId);

    private int OwnedCars => User.FindTrainDataManager.GetPossessionNum(shopItemId, User.PossessionData._userTrainList);

    private static int AllOwnedCars => User.PossessionData._userTrainList.Count;

    /// <summary>The screen hands the cell a row, and the cell draws it at once.</summary>
    public void Show(shopMenu offer, int limited, SetData openGroup)
    {
        (_offer, limitedFlag, SetDataDeleg) = (offer, limited, openGroup);
        _isGarageAtMaxCount = IsGarageFull;
        SetImage();
        (oldShopItemId, old_userTrainNum) = (shopItemId, AllOwnedCars);
    }

    /// <summary>An exchange changes the cars owned and the tickets held, and may fill the garage.</summary>
    protected override void Tick()
    {
        base.Tick();
        if (shopItemId != oldShopItemId || AllOwnedCars != old_userTrainNum)
            SetImage();
        if (IsGarageFull != _isGarageAtMaxCount)
        {
            _isGarageAtMaxCount = IsGarageFull;
            SetButtonImage();
        }

        (oldShopItemId, old_userTrainNum) = (shopItemId, AllOwnedCars);
    }

    protected override Node Layout() => Card(image.Sized(172, 108), _stars, OnClickTrainExchangeButton);

    private void SetImage()
    {
        image.Show(dialogFlag ? shopItemId : CarFace.Of(shopItemId)).Badge.Active = dialogFlag;
        _name.Text = dialogFlag ? CarLook.NameOf(shopItemId) : CarLook.SeriesOf(shopItemId);
        _owned.Text = dialogFlag ? $"所持数{OwnedCars}" : "";
        (_stars.Count, _price.Text) = (Kind.rarity, $"×{_offer.price}");
        _priceIcon.setObjectImage(_offer.needItemId, GameDefs.OBJECT_TYPE_ITEM);
        SetButtonImage();
    }

    private void SetButtonImage() => _priceTag.Color = Held < _offer.price || IsGarageFull ? Theme.Steel : Theme.Green;

    private void OnClickTrainExchangeButton()
    {
        DebugCommon.Log("OnClickTrainExchangeButton");
        var master = MasterDataManager.Instance;
        if (Held < _offer.price)
            DialogOK.Tell($"{master.GetMasterObjectNameData(_offer.needItemId, GameDefs.OBJECT_TYPE_ITEM)?.name}が足りません");
        else if (IsGarageFull)
            DialogOK.Tell(GlobalText.Get(GlobalTextId.COMMON_DIALOG.TRAIN_ITEM_REACHED_UPPER_LIMIT_MESSAGE));
        else if (!dialogFlag)
            _setDataDeleg?.Invoke(shopItemId);
        else
            AskHowMany();
    }

    private void AskHowMany() => DialogController.Instance.CreateDialog(
        DialogId.DialogExchangeTrainNum,
        new DialogExchangeTrainNum.OpenParam
        {
            trainID = shopItemId,
            rarity = Kind.rarity,
            price = _offer.price,
            trainNum = OwnedCars,
            nowTicket = Held,
            id = _offer.id,
            limitedFlag = limitedFlag,
            trainType = Kind.id,
            trainTypeName = CarLook.TypeName(Kind.id),
        });
}
