/*
 * Presents an exchange order for a last confirmation and carries it out. OnStart copies the order
 * into the labels and keeps it; the OK button sends its id, count and exchange kind. On success
 * the reply's cars and ticket count are written into the local user data before FinishTrade, so
 * whatever is shown afterwards reads the new state.
 */
namespace Marbello.Game.Collection;

/// <summary>Shows tickets and cars before and after an exchange, and makes it.</summary>
public sealed class DialogExchangeConfirmation : TradeDialog
{
    private readonly Label _titleText = Kit.Heading();
    private readonly Label _useTicketText = Kit.Figure();
    private readonly Label _trainNumText = Kit.Figure();
    private readonly Label _countText = Kit.Strong().Font(40);
    private readonly CarPicture _trainImage = new();
    private readonly ObjectIconImage _ticketImage = new();
    private OpenParam _order = new();

    public override void OnStart(object? param)
    {
        // Without an order the labels stay blank and the empty order remains.
        if (param is not OpenParam order)
            return;

        (_order, _titleText.Text) = (order, $"【★{order.rarity}】{order.trainName}");
        // Both ticket figures come ready from the caller, whereas the cars are added up here: 3
        // owned and 2 chosen give 3 → 5.
        _useTicketText.Text = $"{order.ticketNum} → {order.nowTicketNum}";
        _trainNumText.Text = $"{order.nowTrainNum} → {order.nowTrainNum + order.trainNum}";
        _countText.Text = $"{order.trainNum}両";
        _trainImage.Show(order.trainID);
        // The order carries no ticket id, so the icon's is looked up from the car's rarity.
        _ticketImage.setObjectImage(RarityTickets.IdOf(order.rarity), GameDefs.OBJECT_TYPE_ITEM);
    }

    protected override Node Layout() => new DialogFrame(_titleText, CarFrameWidth)
    {
        Body = new Column(Theme.Edge)
        {
            Showcase(_trainImage, _countText, Kit.Body("この内容で交換しますか？")),
            Ledger(Entry(_ticketImage, "交換チケット", _useTicketText), Entry(Kit.Icon(Icons.Car, Theme.Blue), "車両", _trainNumText)),
        },
        Buttons = Answers("交換する"),
    };

    protected override void OnClickOKButton() =>
        new APIShopTrainChange(_order.id, _order.trainNum, _order.limitedFlag)
            .OnSuccess(ConnectShopTrainChangeSucsess).OnFailure(ConnectShopTrainChangeFailed).Send();

    /// <summary>The queue's retry question closes both exchange dialogs when answered, so nothing is left to do here.</summary>
    private static void ConnectShopTrainChangeFailed(Error? error) { }

    private static void ConnectShopTrainChangeSucsess(ResponseShopTrainChange reply)
    {
        // The exchange cells and the shop's ticket bar redraw when the number of owned cars
        // changes. Cars and tickets are both updated within this one call, so they do not see one
        // without the other.
        var user = UserDataManager.Instance;
        foreach (var car in reply.change_info)
            user.PossessionData.addUserTrain(
                new() { id = car.id, object_id = car.object_id, type = car.type, category = car.category });
        // An order covers one kind of car, so the first entry stands for them all. An empty reply
        // skips the step.
        if (reply.change_info is [var first, ..])
            user.FindTrainDataManager.FindPossessionFlag(first.object_id);
        // The reply's number replaces the held count instead of being subtracted from it. If the
        // user has no entry for the item, nothing is written.
        user.GetUserItem(reply.item_info.item_id)?.num = reply.item_info.num;
        FinishTrade();
    }

    public sealed class OpenParam
    {
        /// <summary>
        /// Identifies the offer in the request; trainID only selects the picture.
        /// </summary>
        public int id;
        public int trainID;
        public string trainName = "";
        public string trainTypeName = "";
        public int rarity;

        /// <summary>The chosen count.</summary>
        public int trainNum;
        /// <summary>
        /// Owned before the exchange; the dialog adds trainNum itself.
        /// </summary>
        public int nowTrainNum;

        /// <summary>Held before the exchange.</summary>
        public int ticketNum;

        /// <summary>Left after it.</summary>
        public int nowTicketNum;
        /// <summary>
        /// Sent back with the order: 1 for the limited exchange, 0 for the ordinary one.
        /// </summary>
        public int limitedFlag;
    }
}
