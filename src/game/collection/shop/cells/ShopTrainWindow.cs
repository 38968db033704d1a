namespace Marbello.Game.Collection;

/// <summary>A row of the exchange: a whole group, which opens into its cars, or one car.</summary>
public sealed class ShopTrainWindow : ShopCell
{
    private readonly CarPicture image = new();
    private readonly Stars _stars = new();
    private MasterShopExchangeListData _offer = new();
    private int limitedFlag;
    private Action<int>? _setDataDeleg;

    private static bool IsGarageFull => User.UserData._userData.IsGarageAtMaxCount();

    private int Held => RarityTickets.Held(_offer.need_item_id);

    private int OwnedCars => User.FindTrainDataManager.GetPossessionNum(_offer.shop_train_id, User.PossessionData._userTrainList);

    /// <param name="openGroup">Lists the cars of a train's group; null for the row of one car.</param>
    public void Show(MasterShopExchangeListData offer, int limited, Action<int>? openGroup)
    {
        (_offer, limitedFlag, _setDataDeleg) = (offer, limited, openGroup);
        var (trainId, isCar) = (offer.shop_train_id, openGroup is null);
        image.Show(isCar ? trainId : CarFace.Of(trainId)).Badge.Active = isCar;
        _name.Text = isCar ? CarLook.NameOf(trainId) : CarLook.SeriesOf(trainId);
        _owned.Text = isCar ? $"所持数{OwnedCars}" : "";
        _stars.Count = MasterDataManager.Instance.GetMasterObjectTrainRarityData(trainId)?.rarity ?? 0;
        _price.Text = $"×{offer.price}";
        _priceIcon.setObjectImage(offer.need_item_id, GameDefs.OBJECT_TYPE_ITEM);
        SetButtonImage();
    }

    protected override Node Layout() => Card(image.Sized(172, 108), _stars, OnClickTrainExchangeButton);

    private void SetButtonImage() => _priceTag.Color = Held < _offer.price || IsGarageFull ? Theme.Steel : Theme.Green;

    private void OnClickTrainExchangeButton()
    {
        var master = MasterDataManager.Instance;
        if (Held < _offer.price)
            DialogOK.Tell($"{master.GetMasterObjectNameData(_offer.need_item_id, GameDefs.OBJECT_TYPE_ITEM)?.name}が足りません");
        else if (IsGarageFull)
            DialogOK.Tell(GlobalText.Get(GlobalTextId.COMMON_DIALOG.TRAIN_ITEM_REACHED_UPPER_LIMIT_MESSAGE));
        else if (_setDataDeleg is not null)
            _setDataDeleg(_offer.shop_train_id);
        else
            AskHowMany();
    }

    private void AskHowMany() => DialogController.Instance.CreateDialog(
        DialogId.DialogExchangeTrainNum,
        new DialogExchangeTrainNum.OpenParam
        {
            trainID = _offer.shop_train_id,
            rarity = _stars.Count,
            price = _offer.price,
            trainNum = OwnedCars,
            nowTicket = Held,
            id = _offer.id,
            limitedFlag = limitedFlag,
        });
}
