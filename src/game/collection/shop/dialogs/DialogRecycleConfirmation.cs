namespace Marbello.Game.Collection;

/// <summary>Shows the balances before and after a recycling, and makes it.</summary>
public sealed class DialogRecycleConfirmation : TradeDialog
{
    private readonly Label _titleText = Kit.Heading();
    private readonly Label _getBCText = Kit.Figure();
    private readonly Label _rarityTicketText = Kit.Figure();
    private readonly Label _trainNumText = Kit.Figure();
    private readonly ObjectIconImage _bcImage = new();
    private readonly ObjectIconImage _rarityTicketImage = new();
    private int[] _id = [];

    private static UserDataManager User => UserDataManager.Instance;

    public override void OnStart(object? param)
    {
        if (param is not OpenParam { Row: { Kind: var kind, kindCount: var free } } order)
            return;

        var ticketId = RarityTickets.IdOf(kind.rarity);
        var (points, tickets) = (User.UserData._userData.bonus_point, RarityTickets.Held(ticketId));
        _id = free[..order.trainNum];
        _titleText.Text = $"【★{kind.rarity}】{CarLook.NameOf(kind.train_id)}【{PlaceOf(kind.id)}】";
        _getBCText.Text = $"BC {points} → {points + order.getBC}";
        _rarityTicketText.Text = $"【★{kind.rarity}】交換チケット {tickets} → {tickets + order.getRarityTicket}";
        _trainNumText.Text = $"{free.Length} → {free.Length - order.trainNum}";
        _bcImage.setObjectImage(GameDefs.ITEM_ID_BP, GameDefs.OBJECT_TYPE_ITEM);
        _rarityTicketImage.setObjectImage(ticketId, GameDefs.OBJECT_TYPE_ITEM);
    }

    protected override Node Layout() => new DialogFrame(_titleText, width: 720)
    {
        Body = new Column(Theme.Edge)
        {
            Kit.Body("リサイクルした車両は元に戻せません。"),
            Ledger(
                Entry(Kit.Icon(Icons.Car, Theme.Blue), "車両", _trainNumText),
                Entry(_bcImage, "コイン", _getBCText),
                Entry(_rarityTicketImage, "交換券", _rarityTicketText)),
        },
        Buttons = Answers("リサイクルする", Theme.Red),
    };

    /// <summary>The cars leave the local list at once. Giving up on the request leads to the title, which reloads them.</summary>
    protected override void OnClickOKButton()
    {
        User.PossessionData._userTrainList.RemoveAll(car => _id.Contains(car.id));
        new APIRecycle(_id).OnSuccess(ConnectRecycleSucsess).Send();
    }

    private static string PlaceOf(int trainType) => trainType switch
    {
        GameDefs.TRAIN_TYPE_TOP or GameDefs.TRAIN_TYPE_COAL => "制前",
        GameDefs.TRAIN_TYPE_BACK => "制後",
        _ => "客車",
    };

    private static void ConnectRecycleSucsess(ResponseRecycle reply)
    {
        User.UserData._userData.bonus_point = reply.bonus_point;
        Array.ForEach(reply.item_list, User.PossessionData.addUserItem);
        FinishTrade();
    }

    /// <summary>The first <paramref name="trainNum"/> of a row's cars.</summary>
    public sealed record OpenParam(shopRecycleMenu Row, int trainNum)
    {
        public int getBC => trainNum * Row.acquisitionBC;

        public int getRarityTicket => trainNum * Row.Figures.get_base_rarity_ticket;
    }
}
