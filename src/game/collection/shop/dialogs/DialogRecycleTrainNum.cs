namespace Marbello.Game.Collection;

/// <summary>Asks how many of a <see cref="shopRecycleMenu"/>'s cars to recycle, and shows what they pay.</summary>
public sealed class DialogRecycleTrainNum : CarCountDialog
{
    private readonly ObjectIconImage _bcImage = new();
    private readonly ObjectIconImage _rarityTicketImage = new();
    private readonly Label _getBC = Kit.Figure();
    private readonly Label _getRarity = Kit.Figure();
    private shopRecycleMenu? _row;

    protected override bool CanAdd => Count < _row?.kindCount.Length;

    private DialogRecycleConfirmation.OpenParam? Choice => _row is null ? null : new(_row, Count);

    public override void OnStart(object? param)
    {
        if ((_row = param as shopRecycleMenu) is null)
            return;

        _bcImage.setObjectImage(GameDefs.ITEM_ID_BP, GameDefs.OBJECT_TYPE_ITEM);
        _rarityTicketImage.setObjectImage(RarityTickets.IdOf(_row.Kind.rarity), GameDefs.OBJECT_TYPE_ITEM);
        ShowCar(_row.Kind.train_id, _row.Kind.rarity, _row.kindCount.Length);
    }

    protected override Node Layout() => Frame(
        "何両リサイクルしますか？",
        Entry(_bcImage, "もらえるボーナスコイン", _getBC),
        Entry(_rarityTicketImage, "もらえる車両交換券", _getRarity));

    protected override void ShowTotals() => (_getBC.Text, _getRarity.Text) = ($"{Choice?.getBC}", $"{Choice?.getRarityTicket}");

    protected override void OnClickOKButton() =>
        DialogController.Instance.CreateDialog(DialogId.DialogRecycleConfirmation, Choice);
}
