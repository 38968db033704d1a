/*
 * Lets the player pick a number of spare cars of one kind, then opens the confirmation for that
 * number. The car and the counting come from CarCountDialog; this class sets the upper limit and
 * works out the yield. Both the totals on show and the order passed on are read from Choice, so
 * they cannot differ.
 */
namespace Marbello.Game.Collection;

/// <summary>Asks how many of a kind's spare cars to recycle, and shows what they pay.</summary>
public sealed class DialogRecycleTrainNum : CarCountDialog
{
    private readonly ObjectIconImage _bcImage = new();
    private readonly ObjectIconImage _rarityTicketImage = new();
    private readonly Label _getBC = Kit.Figure();
    private readonly Label _getRarity = Kit.Figure();
    private OpenParam _cars = new(0, 0, 0, [], "");
    private int rarityTicketNum;

    /// <summary>
    /// The spare cars are the ceiling: with three ids, adding is possible at a Count of 2 and no
    /// longer at 3.
    /// </summary>
    protected override bool CanAdd => Count < _cars.IDCount.Length;

    /// <summary>
    /// Built anew from Count at each read. Three cars at 20 BC and 2 tickets each give 60 and 6.
    /// The whole id list goes along, and the confirmation takes the first Count of it.
    /// </summary>
    private DialogRecycleConfirmation.OpenParam Choice => new(
        _cars.objectName,
        _cars.trainID,
        _cars.rarity,
        trainNum: Count,
        getBC: Count * _cars.acquisitionBC,
        getRarityTicket: Count * rarityTicketNum,
        RarityTickets.IdOf(_cars.rarity),
        _cars.IDCount);

    public override void OnStart(object? param)
    {
        if (param is not OpenParam cars)
            return;
        _cars = cars;
        // A car without a master row pays no tickets, but can still be chosen.
        rarityTicketNum = MasterDataManager.Instance.GetMasterObjectTrainRarityData(cars.trainID)?.RecycleTickets ?? 0;
        _bcImage.setObjectImage(GameDefs.ITEM_ID_BP, GameDefs.OBJECT_TYPE_ITEM);
        _rarityTicketImage.setObjectImage(RarityTickets.IdOf(cars.rarity), GameDefs.OBJECT_TYPE_ITEM);
        ShowCar(cars.trainID, cars.rarity, cars.IDCount.Length);
    }

    protected override Node Layout() => Frame(
        "何両リサイクルしますか？",
        Entry(_bcImage, "もらえるボーナスコイン", _getBC),
        Entry(_rarityTicketImage, "もらえる交換チケット", _getRarity));

    protected override void ShowTotals() => (_getBC.Text, _getRarity.Text) = ($"{Choice.getBC}", $"{Choice.getRarityTicket}");

    protected override void OnClickOKButton() =>
        DialogController.Instance.CreateDialog(DialogId.DialogRecycleConfirmation, Choice);

    /// <param name="acquisitionBC">For one car.</param>
    /// <param name="IDCount">The own ids of the spare cars.</param>
    public sealed record OpenParam(int trainID, int rarity, int acquisitionBC, int[] IDCount, string objectName);
}
