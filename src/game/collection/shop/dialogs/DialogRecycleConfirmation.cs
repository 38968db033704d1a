/*
 * Last step of recycling cars: it shows what the player gives and gets, and on confirmation sends
 * the request. OnStart fixes the ids of the cars to go in _id, and the labels, the local removal
 * and the request all work from that one array. The BC and ticket gains come ready-made in the
 * OpenParam, so only the balances before the trade are looked up here. The server's reply then
 * replaces the balance and FinishTrade closes the dialogs.
 */
namespace Marbello.Game.Collection;

/// <summary>Shows the balances before and after a recycling, and makes it.</summary>
public sealed class DialogRecycleConfirmation : TradeDialog
{
    private readonly Label _titleText = Kit.Heading();
    private readonly Label _getBCText = Kit.Figure();
    private readonly Label _rarityTicketText = Kit.Figure();
    private readonly Label _trainNumText = Kit.Figure();
    private readonly Label _countText = Kit.Strong().Font(40);
    private readonly CarPicture _trainImage = new();
    private readonly ObjectIconImage _bcImage = new();
    private readonly ObjectIconImage _rarityTicketImage = new();
    /// <summary>
    /// Empty until OnStart has accepted its parameter. Confirming removes exactly these cars
    /// locally and sends the same ids.
    /// </summary>
    private int[] _id = [];

    private static UserDataManager User => UserDataManager.Instance;

    public override void OnStart(object? param)
    {
        if (param is not OpenParam order)
            return;
        var (points, tickets) = (User.UserData._userData.bonus_point, RarityTickets.Held(order.rarityTicketId));
        // Capped at the length of the list, since a range past the end would throw. With five
        // spare cars and a trainNum of 2, the first two ids are taken, and the labels read 2両 and
        // 5 → 3.
        _id = order.id[..Math.Min(order.trainNum, order.id.Length)];
        _titleText.Text = $"【★{order.rarity}】{order.trainName}【{PlaceOf(order.trainID)}】";
        _getBCText.Text = $"BC {points} → {points + order.getBC}";
        _rarityTicketText.Text = $"【★{order.rarity}】交換チケット {tickets} → {tickets + order.getRarityTicket}";
        (_countText.Text, _trainNumText.Text) = ($"{_id.Length}両", $"{order.id.Length} → {order.id.Length - _id.Length}");
        _trainImage.Show(order.trainID);
        _bcImage.setObjectImage(GameDefs.ITEM_ID_BP, GameDefs.OBJECT_TYPE_ITEM);
        _rarityTicketImage.setObjectImage(order.rarityTicketId, GameDefs.OBJECT_TYPE_ITEM);
    }

    protected override Node Layout() => new DialogFrame(_titleText, CarFrameWidth)
    {
        Body = new Column(Theme.Edge)
        {
            Showcase(_trainImage, _countText, Kit.Body("リサイクルすると元に戻せません。")),
            Ledger(
                Entry(Kit.Icon(Icons.Car, Theme.Blue), "車両", _trainNumText),
                Entry(_bcImage, "コイン", _getBCText),
                Entry(_rarityTicketImage, "チケット", _rarityTicketText)),
        },
        Buttons = Answers("リサイクルする", Theme.Red),
    };

    /// <summary>The cars leave the local list at once. Giving up on the request leads to the title, which reloads them.</summary>
    protected override void OnClickOKButton()
    {
        // Matched by each car's own id, not its kind, so the player's other cars of the same kind
        // stay.
        User.PossessionData._userTrainList.RemoveAll(car => _id.Contains(car.id));
        new APIRecycle(_id).OnSuccess(ConnectRecycleSucsess).Send();
    }

    /// <summary>
    /// Names the front, tender and rear kinds by their type; any other kind, and a car without a
    /// master row, counts as 客車.
    /// </summary>
    private static string PlaceOf(int trainId) => MasterDataManager.Instance.GetMasterObjectTrainRarityData(trainId)
        is { id: CarPlaces.Front or CarPlaces.Tender or CarPlaces.Rear } end ? CarLook.TypeName(end.id) : "客車";

    /// <summary>
    /// The reply's bonus_point is the new total and is assigned, not added. Balance and items are
    /// stored before FinishTrade asks for the user info and closes the dialogs.
    /// </summary>
    private static void ConnectRecycleSucsess(ResponseRecycle reply)
    {
        User.UserData._userData.bonus_point = reply.bonus_point;
        Array.ForEach(reply.item_list, User.PossessionData.addUserItem);
        FinishTrade();
    }

    /// <param name="id">The own ids of the kind's spare cars, of which the first <paramref name="trainNum"/> go.</param>
    public sealed record OpenParam(
        string trainName, int trainID, int rarity, int trainNum, int getBC, int getRarityTicket, int rarityTicketId, int[] id);
}
