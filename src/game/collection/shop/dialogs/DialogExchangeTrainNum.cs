using System.Globalization;

namespace Marbello.Game.Collection;

/// <summary>Asks how many of a car to take, as far as the tickets and the garage allow.</summary>
public sealed class DialogExchangeTrainNum : CarCountDialog
{
    private const string HAVE_NUM_TEXT = "({0:#,0}→<color=#ff0000>{1:#,0}</color>)";

    private readonly ObjectIconImage _ticketImage = new();
    private readonly Label _priceText = Kit.Figure();
    private readonly Label _nowTicket = Kit.Figure();
    private OpenParam _offer = new();

    protected override bool CanAdd => TicketsLeft >= _offer.price && PlusLooksUsable;

    /// <summary>Greyed by a full garage only: with too few tickets for one more car it still looks usable.</summary>
    protected override bool PlusLooksUsable => !UserDataManager.Instance.UserData._userData.IsGarageAtMaxCount(Count);

    private int TicketsLeft => _offer.nowTicket - Count * _offer.price;

    public override void OnStart(object? param)
    {
        if (param is not OpenParam offer)
            return;

        (_offer, _priceText.Text) = (offer, $"{offer.price}");
        _ticketImage.setObjectImage(RarityTickets.IdOf(offer.rarity), GameDefs.OBJECT_TYPE_ITEM);
        ShowCar(offer.trainID, offer.rarity, offer.trainNum);
    }

    protected override Node Layout() => Frame(
        "何両交換しますか？",
        Entry(_ticketImage, "1両あたりのチケット", _priceText),
        Entry(Kit.Icon(Icons.Swap, Theme.Slate), "持っているチケット", _nowTicket));

    protected override void ShowTotals() =>
        _nowTicket.Text = string.Format(CultureInfo.InvariantCulture, HAVE_NUM_TEXT, _offer.nowTicket, TicketsLeft);

    protected override void OnClickOKButton() => DialogController.Instance.CreateDialog(
        DialogId.DialogExchangeConfirmation,
        new DialogExchangeConfirmation.OpenParam
        {
            id = _offer.id,
            trainID = _offer.trainID,
            trainTypeName = _offer.trainTypeName,
            trainName = CarLook.NameOf(_offer.trainID),
            rarity = _offer.rarity,
            trainNum = Count,
            nowTrainNum = _offer.trainNum,
            ticketNum = _offer.nowTicket,
            nowTicketNum = TicketsLeft,
            limitedFlag = _offer.limitedFlag,
        });

    public sealed class OpenParam
    {
        public int trainID;
        public int rarity;
        public int trainType;
        public string trainTypeName = "";

        /// <summary>Tickets for one car.</summary>
        public int price;

        /// <summary>How many of the car the player owns.</summary>
        public int trainNum;
        public int nowTicket;

        /// <summary>Of the exchange's row.</summary>
        public int id;
        public int limitedFlag;
    }
}
