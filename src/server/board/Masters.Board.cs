/*
 * Keys the board rows by board_id; a repeated id throws on loading.
 */
namespace Marbello.Server;

public sealed partial class Masters
{
    public Table<MasterMstListData> Boards => field ??= Keyed<MasterMstListData>("board", row => row.board_id);
}
