/*
 * Lets the player pick a repair ticket, confirm it and have the server use it. OnStart builds one
 * card per ticket kind; a tap remembers the kind and opens DialogUseItemConf. Only an OK there
 * sends the request, and only its success lowers the local count, sets the result flags and closes
 * this dialog. The chosen item and the result object are fields because they carry the choice
 * through these callbacks.
 */
namespace Marbello.Game.Running;

/// <summary>Offers the kinds of repair ticket, and uses one on a formation.</summary>
public sealed class DialogUseMainteItem : DialogBase
{
    private readonly Row _tickets = new(Theme.Edge);
    /// <summary>
    /// One object for the dialog's whole life. After a tap that was not confirmed it still holds
    /// that kind's factor, so the caller should go by repairFlag to know whether a ticket was used.
    /// </summary>
    private readonly CloseParam _closeParam = new();
    private int _slectSetId;
    private int _selectItemId;

    private static MasterDataManager Masters => MasterDataManager.Instance;

    public override void OnStart(object? param)
    {
        if (param is OpenParam open)
            _slectSetId = open.setId;
        // Cards follow the master data's sort_id. Their counts are read once here and do not
        // change while the dialog is open.
        foreach (var kind in Masters.GetSelectItemData(GameDefs.ITEM_CATEGORY_MAINTETICKET).OrderBy(kind => kind.sort_id))
        {
            var id = kind.item_id;
            _tickets.Add(new RepairTicketCard(id, FactorOf(id), CountOf(id), () => OnClickItemButton(id)));
        }
    }

    public override object OnEnd() => _closeParam;

    protected override Node Layout() => new DialogFrame("整備チケットを使う", width: 800)
    {
        Body = _tickets,
        Buttons = [Kit.Secondary("戻る", OnClickBackButton)],
    };

    /// <summary>
    /// A ticket without an effect entry counts as factor 1, which adds no line about a raised rate.
    /// </summary>
    private static int FactorOf(int itemId) => Masters.GetMasterItemEffect(itemId)?.value ?? 1;

    /// <summary>
    /// An item without a user record counts as 0, which disables its card.
    /// </summary>
    private static int CountOf(int itemId) => UserDataManager.Instance.GetUserItem(itemId)?.num ?? 0;

    private static void OnClickBackButton() => Close(all: true);

    private void OnClickItemButton(int itemId)
    {
        (_selectItemId, _closeParam.upPointValue) = (itemId, FactorOf(itemId));
        var question = GlobalText.Get(GlobalTextId.TRAIN_RUNNING.USE_MAINTE_TICKET);
        // Factor 1 leaves the plain question; factor 2, for example, adds a second line naming the
        // 2.
        if (_closeParam.upPointValue > 1)
            question += "\n" + GlobalText.Format(GlobalTextId.TRAIN_RUNNING.UP_POINTRATE_VALUE, _closeParam.upPointValue);
        DialogController.Instance.CreateDialog(
            DialogId.DialogUseItemConf,
            new DialogUseItemConf.OpenParam { setId = _slectSetId, itemId = itemId, itemNum = CountOf(itemId), info = question },
            ReturnUseItemConf);
    }

    private void ReturnUseItemConf(object? result)
    {
        // With any other answer nothing is sent, and this dialog stays open for another choice.
        if (result is DialogUseItemConf.CloseParam { _result: CloseResult.OK })
            new APIUseItem(_selectItemId, 1, _slectSetId).OnSuccess(ConnectSucsess).Send();
    }

    private void ConnectSucsess()
    {
        // Lowered here and not at the tap, so a request that does not succeed leaves the local
        // count as it was.
        UserDataManager.Instance.GetUserItem(_selectItemId)?.num -= 1;
        (_closeParam.repairFlag, _closeParam.itemEffectFlag) = (true, _closeParam.upPointValue > 1);
        Close();
    }

    public sealed class OpenParam
    {
        public int setId;
    }

    public sealed class CloseParam
    {
        /// <summary>A ticket was used.</summary>
        public bool repairFlag;

        /// <summary>The used ticket has a factor above 1.</summary>
        public bool itemEffectFlag;

        /// <summary>The factor of the kind that was tapped last.</summary>
        public int upPointValue;
    }
}
