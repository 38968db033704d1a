namespace Marbello.Game.Collection;

/// <summary>Confirms the purchase of a structure, a rail or an item. Its opener has checked the balance.</summary>
public sealed partial class DialogShop : TradeDialog
{
    private int id;
    private int shopType;

    public override void OnStart(object? param)
    {
        if (param is not OpenParam offer)
            return;

        (_titleText.Text, id, shopType) = (offer._title, offer.id, offer.shopType);
        var inTickets = offer.consumeType == GameDefs.SHOP_ITEM_CONSUME_TYPE_KIVOATH;
        var price = new Price(inTickets ? offer.consumeType : GameDefs.SHOP_ITEM_CONSUME_TYPE_BC, offer.prise);
        _ticketText.Text = $"{price.Amount}";
        _infoText.Text = $"({price.Balance} → {price.Balance - price.Amount})";
        _ticketImage.setObjectImage(price.ItemId, GameDefs.OBJECT_TYPE_ITEM);
    }

    protected override void OnClickOKButton() =>
        new APIShopChange(shopType, id).OnSuccess(ConnectShopChangeSucsess).OnFailure(ConnectShopChangeFailed).Send();

    /// <summary>The request has added the piece or item to the possessions.</summary>
    private static void ConnectShopChangeSucsess() => FinishTrade();

    /// <summary>The request's own error notice closes this dialog with it.</summary>
    private static void ConnectShopChangeFailed(Error? error)
    {
    }

    public sealed class OpenParam
    {
        public string _title = "";

        /// <summary>Of the shop's row.</summary>
        public int id;
        public int shopType;
        public int prise;
        public int consumeType;
    }
}
