namespace Marbello.Protocol;

/// <summary>Writes on a chat board.</summary>
public sealed class PostBoardWrite : PostBase
{
    public int board_id;
    public string text = "";
}

/// <summary>Confirms a message.</summary>
public sealed class ResponseBoardWrite : ResponseBase
{
    public MasterBoardWriteData bbs_info = new();
}

/// <summary>A message as stored.</summary>
public sealed class MasterBoardWriteData
{
    public string nickname = "";
    public string text = "";
}
