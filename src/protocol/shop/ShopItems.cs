namespace Marbello.Protocol;

/// <summary>Names a counter. No request sends it: the list comes whole.</summary>
public sealed class PostShopType : PostBase
{
    public int shop_type;
}

/// <summary>The structures, rails and items on sale.</summary>
public sealed class ResponseShopType : ResponseBase
{
    public MasterShopTypeListData[] shop_list = [];
}

/// <summary>One offer of the shop.</summary>
public sealed class MasterShopTypeListData
{
    public int id;
    public int shop_type;
    public int shop_item_id;
    public int consume_type;
    public int category;
    public int price;
    public int num;
}
