namespace Marbello.Protocol;

/// <summary>Reads a chat board.</summary>
public sealed class PostBoardList : PostBase
{
    public int board_id;
}

/// <summary>The messages of a chat board.</summary>
public sealed class ResponseBoardList : ResponseBase
{
    public MasterBoardListData[] bbs_info = [];
}

/// <summary>One message of a chat board.</summary>
public sealed class MasterBoardListData
{
    public int writing_id;
    public string nickname = "";
    public string text = "";
    public string writing_date = "";
}
