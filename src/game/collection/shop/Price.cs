namespace Marbello.Game.Collection;

/// <summary>An amount in the currency of a consume type, held against the player's balance.</summary>
public readonly record struct Price(int ConsumeType, int Amount)
{
    public bool InBonusPoints => ConsumeType == GameDefs.GACHA_CONSUME_TYPE_BC;

    public bool InPaidTickets => ConsumeType == GameDefs.GACHA_CONSUME_TYPE_PAID_PASS;

    public bool HasKnownCurrency => ConsumeType == GameDefs.GACHA_CONSUME_TYPE_KIVOATH || InBonusPoints || InPaidTickets;

    public int Balance => InBonusPoints ? Account.bonus_point : InPaidTickets ? Account.ticket_charge : Account.GetAllTicket;

    /// <summary>A price in an unknown currency is left to the server.</summary>
    public bool IsTooHigh => HasKnownCurrency && Balance < Amount;

    /// <summary>The item whose icon stands for the currency.</summary>
    public int ItemId => InBonusPoints ? GameDefs.ITEM_ID_BP : InPaidTickets ? GameDefs.ITEM_ID_PAID_TP : GameDefs.ITEM_ID_TP;

    /// <summary>A gacha has two currency icons: paid tickets are tickets there, and only the price says "paid".</summary>
    public int GachaIconId => InBonusPoints ? GameDefs.ITEM_ID_BP : GameDefs.ITEM_ID_TP;

    /// <summary>Tells the price, and the balance before and after paying it.</summary>
    public string SpendingText => HasKnownCurrency ? GlobalText.Format(Texts.Use, Amount, Balance, Balance - Amount) : "";

    private static UserInfo Account => UserDataManager.Instance.UserData._userData;

    private (int Use, int Lack, int Need) Texts => ConsumeType switch
    {
        GameDefs.GACHA_CONSUME_TYPE_BC =>
            (GlobalTextId.COMMON_DIALOG.USE_BC, GlobalTextId.COMMON_DIALOG.LACK_BC, GlobalTextId.COMMON_DIALOG.NEED_BC),
        GameDefs.GACHA_CONSUME_TYPE_PAID_PASS => (
            GlobalTextId.COMMON_DIALOG.USE_PAIDPASS,
            GlobalTextId.COMMON_DIALOG.LACK_PAIDPASS,
            GlobalTextId.COMMON_DIALOG.NEED_PAIDPASS),
        _ => (
            GlobalTextId.COMMON_DIALOG.USE_KIVOPATH,
            GlobalTextId.COMMON_DIALOG.LACK_KIVOPATH,
            GlobalTextId.COMMON_DIALOG.NEED_KIVOPATH),
    };

    /// <summary>Says how much is needed and how much the player has. Without a title, the heading leads the text.</summary>
    public void TellShortage(Action<object?>? closed = null, bool titled = true)
    {
        var (heading, figures) = (GlobalText.Get(Texts.Lack), GlobalText.Format(Texts.Need, Amount, Balance));
        Prompts.Tell(
            titled ? heading : null, titled ? figures : $"{heading}\n\n{figures}", GlobalTextId.BUTTON_TEXT.BACK, closed);
    }
}
