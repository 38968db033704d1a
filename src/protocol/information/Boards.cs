/*
 * Lists the chat boards, whose board_id is what PostBoardList and PostBoardWrite send to name a
 * board.
 */
namespace Marbello.Protocol;

/// <summary>The chat boards.</summary>
public sealed class ResponseMstList : ResponseBase
{
    public MasterMstListData[] board_list = [];
}

/// <summary>One chat board.</summary>
public sealed class MasterMstListData
{
    public int board_id;
    public string name = "";
    public string description = "";
}
