namespace Marbello.Protocol;

/// <summary>The shop's counters.</summary>
public sealed class ResponseShopList : ResponseBase
{
    public MasterShopListData[] shop_list = [];
}

/// <summary>One counter of the shop, and when it is open.</summary>
public sealed class MasterShopListData
{
    public int shop_id;
    public int shop_type;
    public bool shop_enable;
    public string open_date_time = "";
    public string close_date_time = "";
}
