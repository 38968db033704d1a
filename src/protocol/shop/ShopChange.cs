namespace Marbello.Protocol;

/// <summary>Buys one offer of the shop.</summary>
public sealed class PostShopChange : PostBase
{
    public int shop_type;
    public int id;
}

/// <summary>What a purchase has changed.</summary>
public sealed class ResponseShopChange : ResponseBase
{
    public MasterShopChangePointListData item_info = new();
    public MasterShopChangeItemListData change_info = new();

    /// <summary>That of the request.</summary>
    [JsonIgnore]
    public int shop_type;
}

/// <summary>What is left of the currency paid.</summary>
public sealed class MasterShopChangePointListData
{
    public int free_num;
    public int charge_num;
}

/// <summary>What was bought, with the new total owned.</summary>
public sealed class MasterShopChangeItemListData
{
    public int object_id;
    public int type;
    public int category;
    public int num;
}
