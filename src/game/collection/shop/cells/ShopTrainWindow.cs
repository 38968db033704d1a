namespace Marbello.Game.Collection;

/// <summary>A row of the exchange: a whole group, which opens into its cars, or one car.</summary>
public sealed class ShopTrainWindow : ShopCell
{
    private readonly CarPicture image = new();
    private readonly Stars _stars = CarLook.RarityStars();
    private MasterShopExchangeListData _offer = new();
    private int limitedFlag;
    private Action<int>? _setDataDeleg;

    private static bool IsGarageFull => User.UserData._userData.IsGarageAtMaxCount();


    /// <summary>The row is one car, and not a whole group.</summary>
    private bool dialogFlag => _setDataDeleg is null;

    private MasterObjectTrainRarity Kind =>
        MasterDataManager.Instance.GetMasterObjectTrainRarityData(_offer.shop_train_id) ?? new();

    private int Held => RarityTickets.Held(_offer.need_item_id);

    private int OwnedCars => User.FindTrainDataManager.GetPossessionNum(_offer.shop_train_id, User.PossessionData._userTrainList);

    /// <param name="openGroup">Lists the cars of a train's group; null for the row of one car.</param>
    public void Show(MasterShopExchangeListData offer, int limited, Action<int>? openGroup)
    {
        (_offer, limitedFlag, _setDataDeleg) = (offer, limited, openGroup);
        SetImage();
    }

    protected override Node Layout() => Card(image.Sized(172, 108), _stars, OnClickTrainExchangeButton);

    private void SetImage()
    {
        var trainId = _offer.shop_train_id;
        image.Show(dialogFlag ? trainId : CarFace.Of(trainId)).Badge.Active = dialogFlag;
        _name.Text = dialogFlag ? CarLook.NameOf(trainId) : CarLook.SeriesOf(trainId);
        _owned.Text = dialogFlag ? $"所持数{OwnedCars}" : "";
        (_stars.Count, _price.Text) = (Kind.rarity, $"×{_offer.price}");
        _priceIcon.setObjectImage(_offer.need_item_id, GameDefs.OBJECT_TYPE_ITEM);
        SetButtonImage();
    }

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
