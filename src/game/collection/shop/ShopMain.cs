/*
 * Loads the shop's lists from the server and keeps the open tab in step with the player's data.
 * OnStart asks for the counters; their reply sends one request per usable list, and _listsAwaited
 * counts the answers still due. When the last has come, ListAnswered reveals the shop and draws
 * the tab that OnShow chose. From then on OnUpdate compares the owned cars and the expansion flag
 * with the values last noted, and refreshes the tab in view when they differ.
 */
namespace Marbello.Game.Collection;

/// <summary>The shop: pieces and items for the currencies, cars for rarity tickets, and the recycling of spare cars.</summary>
public sealed partial class ShopMain : PageScreen
{
    /// <summary>
    /// These two values go out with the exchange request, come back in its reply to pick the list,
    /// and travel with each exchange order.
    /// </summary>
    private const int TRAIN_EXCHANGE = 0;
    private const int TRAIN_LIMIT_EXCHANGE = 1;

    private readonly List<ShopMainListData> dioramaListData = [];
    private readonly List<ShopMainListData> railListData = [];
    private readonly List<ShopMainListData> itemListData = [];
    private ShopListData[] shopListData = [];
    private ShopExchangeListData[] limitTrainListData = [];
    private ShopExchangeListData[] normalTrainListData = [];
    private HomeSceneSManager? _homeManager;
    /// <summary>
    /// Answers still due, plus one for the counter reply while it is being worked through.
    /// </summary>
    private int _listsAwaited;
    private int old_userTrainNum;
    private bool _isInactiveExpansionItem;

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
        new APIShopList().OnSuccess(ConnectShopListSucsess).OnFailure(ConnectShopListFailed).Send();

        // Division and remainder run from left to right, so the last digit of the quotient is
        // tested: 20 opens the tutorial, 21 does not. CloseDialogTutorial adds the divisor once,
        // which raises the quotient by exactly one.
        if (User.UserTutorial.tutorial_id / UserTutorial.TUTORIAL_STATE_SHOP_END % 10 != 1)
            DialogTutorial.Open(UserTutorial.DIALOG_TEXT_ID_SHOP, CloseDialogTutorial);
    }

    public override void OnShow()
    {
        base.OnShow();
        DebugCommon.Log("ShopMain OnShow");
        // Only the index is stored here; the next ChangeTab draws the tab. Without a home manager
        // the previous tab is kept.
        itemIndex = _homeManager?.ShopIndex ?? itemIndex;
    }

    public override void OnUpdate()
    {
        if (shopTypeState == ShopTypeState.Recycle && old_userTrainNum != OwnedCars)
        {
            RecycleData();
            SetFillterData(TrainFilter.None);
        }
        else if (shopTypeState == ShopTypeState.TrainExchange && old_userTrainNum != OwnedCars)
        {
            // The exchange cells see the new count themselves.
            RecycleData();
            limitedExchangeRarityBar.RarityTicketChange();
        }
        else if (shopTypeState == ShopTypeState.Item && itemIndex == ITEM
            && Account.expansion_item_max_reached_flag && !_isInactiveExpansionItem)
        {
            // Set before ChangeTab because ShowOffers reads it to leave out the expansion rows,
            // and so that this branch runs only once. If the maximum is reached while another tab
            // is open, the change waits until the item tab is in view.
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
        // The home manager must not keep a back handler that belongs to an ended screen.
        _homeManager?.ReleaseBackButton(OnClickBackButton);
    }

    private static void CloseDialogTutorial() =>
        new APITutorialProgress(User.UserTutorial.tutorial_id + UserTutorial.TUTORIAL_STATE_SHOP_END).Send();

    private void ConnectShopListSucsess(ResponseShopList reply)
    {
        // Holds one place for this reply itself, so that a quick answer to a request below cannot
        // reveal the shop early. With three requests the count rises to 4, falls to 3 at the end
        // of this method and reaches 0 with the last answer; with none, the shop appears at once.
        _listsAwaited++;
        shopListData = [.. reply.shop_list.Select(ShopListData.Of)];
        foreach (var shop in shopListData)
        {
            // The single request made for the Items counter also brings the structures and rails.
            // The ordinary exchange is requested without looking at ShopEnable.
            switch ((ShopCounter)shop.ShopType)
            {
                case ShopCounter.Items when shop.ShopEnable:
                    Fetch(new APIShopType().OnSuccess(ConnectShopTypeSucsess).OnFailure(ConnectShopTypeFailed));
                    break;
                case ShopCounter.LimitedExchange when shop.ShopEnable:
                    limitedExchangeRarityBar.ShowPeriod(shop);
                    Fetch(new APIShopExchange(TRAIN_LIMIT_EXCHANGE)
                        .OnSuccess(ConnectShopExchangeSucsess).OnFailure(ConnectShopExchangeFailed));
                    break;
                case ShopCounter.Exchange:
                    Fetch(new APIShopExchange(TRAIN_EXCHANGE)
                        .OnSuccess(ConnectShopExchangeSucsess).OnFailure(ConnectShopExchangeFailed));
                    break;
            }
        }

        // Comes before ListAnswered, which may draw the recycling tab straight away.
        RecycleData();
        ListAnswered();
    }

    /// <summary>Without the counters the shop stays hidden; the back button still leaves it.</summary>
    private void ConnectShopListFailed(Error? error)
    {
    }

    /// <summary>The rows of every further reply are added once more.</summary>
    private void ConnectShopTypeSucsess(ResponseShopType reply)
    {
        foreach (var row in reply.shop_list)
        {
            // Rows of any other shop type match no list and are dropped.
            var list = (ShopCounter)row.shop_type switch
            {
                ShopCounter.Structures => dioramaListData,
                ShopCounter.Rails => railListData,
                ShopCounter.Items => itemListData,
                _ => null,
            };
            list?.Add(ShopMainListData.Of(row));
        }

        ListAnswered();
    }

    /// <summary>A list that cannot be had leaves its tabs empty.</summary>
    private void ConnectShopTypeFailed(Error? error) => ListAnswered();

    /// <summary>No tab shows the ordinary exchange.</summary>
    private void ConnectShopExchangeSucsess(ResponseShopExchange reply)
    {
        // A reply with any other flag stores nothing but still counts as answered.
        if (reply.limitedFlag == TRAIN_LIMIT_EXCHANGE)
            limitTrainListData = [.. reply.shop_list.Select(ShopExchangeListData.Of)];
        else if (reply.limitedFlag == TRAIN_EXCHANGE)
            normalTrainListData = [.. reply.shop_list.Select(ShopExchangeListData.Of)];
        ListAnswered();
    }

    private void ConnectShopExchangeFailed(Error? error) => ListAnswered();

    private void Fetch(HTTPClient request)
    {
        // Counted before sending, so the answer finds its place already taken. Success and failure
        // must each call ListAnswered once, or the shop stays hidden.
        _listsAwaited++;
        request.Send();
    }

    private void ListAnswered()
    {
        // The count falls even when the screen is already destroyed, but the widgets are then left
        // alone.
        if (--_listsAwaited > 0 || IsDestroyed)
            return;

        shopMainObject.Active = true;
        ChangeTab();
    }
}
