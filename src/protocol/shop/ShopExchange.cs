namespace Marbello.Protocol;

/// <summary>Asks for the limited (1) or the ordinary (0) train exchanges.</summary>
public sealed class PostShopExchange : PostBase
{
    public int limited_flag;
}

/// <summary>The trains offered for exchange tickets.</summary>
public sealed class ResponseShopExchange : ResponseBase
{
    public MasterShopExchangeListData[] shop_list = [];

    /// <summary>That of the request.</summary>
    [JsonIgnore]
    public int limitedFlag;
}

/// <summary>One train on offer, and the tickets that it costs.</summary>
public sealed class MasterShopExchangeListData
{
    public int id;
    public int need_item_id;
    public int shop_train_id;
    public int category;
    public int price;
    public int num;
}
