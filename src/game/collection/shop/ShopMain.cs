namespace Marbello.Game.Collection;

/// <summary>The shop: pieces and items for the currencies, cars for rarity tickets, and the recycling of spare cars.</summary>
public sealed partial class ShopMain : PageScreen
{
    private const int TRAIN_EXCHANGE = 0;
    private const int TRAIN_LIMIT_EXCHANGE = 1;

    private readonly List<MasterShopTypeListData> _offers = [];
    private MasterShopExchangeListData[] limitTrainListData = [];
    private HomeSceneSManager? _homeManager;
    private ShopTab itemIndex = ShopTab.Rails;
    private int _listsAwaited;
    private int old_userTrainNum;
    private bool _isInactiveExpansionItem;
    private bool _isGarageAtMaxCount;

    private static UserDataManager User => UserDataManager.Instance;

    private static UserInfo Account => User.UserData._userData;

    private static int OwnedCars => User.PossessionData._userTrainList.Count;

    public override void OnStart()
    {
        base.OnStart();
        DebugCommon.Log("ShopMain OnStert");
        _homeManager = HomeSceneSManager.Current;
        SimpleAudioManager.Instance.EnsureBGM(GameDefs.SHOP_BGM_NAME);
        (old_userTrainNum, _isInactiveExpansionItem) = (OwnedCars, Account.expansion_item_max_reached_flag);
        new APIUserInfo().Send();
        new APIShopList().OnSuccess(ConnectShopListSucsess).StayOnFailure().Send();

        if (User.UserTutorial.tutorial_id / UserTutorial.TUTORIAL_STATE_SHOP_END % 10 != 1)
            DialogTutorial.Open(UserTutorial.DIALOG_TEXT_ID_SHOP, CloseDialogTutorial);
    }

    public override void OnShow()
    {
        base.OnShow();
        itemIndex = (ShopTab?)_homeManager?.ShopIndex ?? itemIndex;
    }

    public override void OnUpdate()
    {
        if (!shopMainObject.Active)
            return;

        if (itemIndex == ShopTab.Recycle && old_userTrainNum != OwnedCars)
        {
            RecycleData();
            SetFillterData(TrainFilter.None);
        }
        else if (itemIndex == ShopTab.Exchange
            && (old_userTrainNum != OwnedCars || _isGarageAtMaxCount != Account.IsGarageAtMaxCount()))
        {
            _isGarageAtMaxCount = Account.IsGarageAtMaxCount();
            RecycleData();
            limitedExchangeRarityBar.RarityTicketChange();
            shopTrainWindowLocal.Refill();
        }
        else if (itemIndex == ShopTab.Items && Account.expansion_item_max_reached_flag && !_isInactiveExpansionItem)
        {
            _isInactiveExpansionItem = true;
            ChangeTab();
        }
    }

    public override void OnHide()
    {
        DebugCommon.Log("ShopMain OnHide");
        SimpleAudioManager.Instance.EnsureBGM(GameDefs.HOME_BGM_NAME);
    }

    public override void OnEnd()
    {
        DebugCommon.Log("ShopMain OnEnd");
        _homeManager?.ReleaseBackButton(OnClickBackButton);
    }

    private static void CloseDialogTutorial() =>
        new APITutorialProgress(User.UserTutorial.tutorial_id + UserTutorial.TUTORIAL_STATE_SHOP_END).Send();

    private void ConnectShopListSucsess(ResponseShopList reply)
    {
        _listsAwaited++;
        foreach (var shop in reply.shop_list)
        {
            switch ((ShopCounter)shop.shop_type)
            {
                case ShopCounter.Items when shop.shop_enable:
                    Fetch(new APIShopType(), ConnectShopTypeSucsess);
                    break;
                case ShopCounter.LimitedExchange when shop.shop_enable:
                    limitedExchangeRarityBar.ShowPeriod(shop);
                    Fetch(new APIShopExchange(TRAIN_LIMIT_EXCHANGE), ConnectShopExchangeSucsess);
                    break;
                case ShopCounter.Exchange:
                    Fetch(new APIShopExchange(TRAIN_EXCHANGE), ConnectShopExchangeSucsess);
                    break;
            }
        }

        RecycleData();
        ListAnswered();
    }

    private void ConnectShopTypeSucsess(ResponseShopType reply) => _offers.AddRange(reply.shop_list);

    /// <summary>No tab shows the ordinary exchange.</summary>
    private void ConnectShopExchangeSucsess(ResponseShopExchange reply)
    {
        if (reply.limitedFlag == TRAIN_LIMIT_EXCHANGE)
            limitTrainListData = reply.shop_list;
    }

    /// <summary>A list that cannot be had leaves its tabs empty.</summary>
    private void Fetch<TReply>(APIRequest<TReply> request, Action<TReply> keep) where TReply : ResponseBase, new()
    {
        _listsAwaited++;
        request.OnSuccess(reply =>
        {
            keep(reply);
            ListAnswered();
        }).OnFailure(_ => ListAnswered()).Send();
    }

    private void ListAnswered()
    {
        if (--_listsAwaited > 0 || IsDestroyed)
            return;

        shopMainObject.Active = true;
        ChangeTab();
    }
}
