namespace Marbello.Protocol;

/// <summary>The draws on offer.</summary>
public sealed class ResponseGachaList : ResponseBase
{
    public MasterGachaInfoData[] gacha_data = [];
}

/// <summary>One way to draw from a gacha: so many draws at this price.</summary>
public sealed class MasterGachaInfoData
{
    public int gacha_id;
    public int count;
    public int consume_type;
    public int price;
    public int gacha_type;
    public bool limited_flag;
}
