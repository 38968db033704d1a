namespace Marbello.Protocol;

/// <summary>Asks for the ranks from <c>start</c> to <c>end</c>.</summary>
public sealed class PostEventRanking : PostBase
{
    public int event_id;
    public int start;
    public int end;
}

/// <summary>A stretch of an event's ranking.</summary>
public sealed class ResponseEventRanking : ResponseBase
{
    public MasterEventRankingListData[] info = [];
    public MasterMyEventRankingListData my_rank = new();
}

/// <summary>One line of a ranking.</summary>
public sealed class MasterEventRankingListData
{
    public int rank;
    public int user_id;
    public string nickname = "";
    public int score;
}

/// <summary>The player's own line of a ranking.</summary>
public sealed class MasterMyEventRankingListData
{
    public int rank;
    public int user_id;
    public string nickname = "";
    public int score;
}
