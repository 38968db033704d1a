using System.Text;

namespace Marbello.Game.Events;

/// <summary>Words what was received, with the counts before and after.</summary>
public static class PresentReceipt
{
    private static UserDataManager User => UserDataManager.Instance;

    public static string NameOf(PresentBoxData present) =>
        MasterDataManager.Instance.GetMasterObjectNameData(present.present_id, present.type)?.name ?? "";

    /// <summary>Call it once, before the records are refreshed: it adds the tickets and coins to the local balances.</summary>
    public static string SetResultText(int[] received)
    {
        var text = new StringBuilder();
        var totals = new Dictionary<int, int>();
        foreach (var present in User.PresentBoxData._presentBoxList.Where(present => received.Contains(present.present_no)))
        {
            text.Append($"{NameOf(present)}を {present.num} 個受け取りました\n");
            if ((Deposit(present) ?? Tally(present, totals)) is { } before)
                text.Append($" ({before}→{before + present.num} )\n");
        }
        return text.ToString();
    }

    /// <summary>Adds a present of a currency to its balance, and gives what was there.</summary>
    private static int? Deposit(PresentBoxData present)
    {
        var wallet = User.UserData._userData;
        var (tickets, coins) = (wallet.GetAllTicket, wallet.bonus_point);
        switch (present.type, present.present_id)
        {
            case (GameDefs.OBJECT_TYPE_ITEM, GameDefs.ITEM_ID_TP):
                wallet.ticket_free += present.num;
                return tickets;
            case (GameDefs.OBJECT_TYPE_ITEM, GameDefs.ITEM_ID_PAID_TP):
                wallet.ticket_charge += present.num;
                return tickets;
            case (GameDefs.OBJECT_TYPE_ITEM, GameDefs.ITEM_ID_BP):
                wallet.bonus_point += present.num;
                return coins;
            default:
                return null;
        }
    }

    /// <summary>How many were owned, the earlier presents of this receipt included; null for what is not counted.</summary>
    private static int? Tally(PresentBoxData present, Dictionary<int, int> totals)
    {
        var id = present.present_id;
        int? owned = present.type switch
        {
            GameDefs.OBJECT_TYPE_RAIL => User.GetUserRail(id)?.have_count ?? 0,
            GameDefs.OBJECT_TYPE_STRUCTURE => User.GetUserStructure(id)?.have_count ?? 0,
            GameDefs.OBJECT_TYPE_ITEM => User.GetUserItem(id)?.num ?? 0,
            _ => null,
        };
        if (owned is null)
            return null;
        var before = totals.GetValueOrDefault(id, owned.Value);
        totals[id] = before + present.num;
        return before;
    }
}
