namespace Marbello.Protocol;

/// <summary>Exchanges tickets for cars.</summary>
public sealed class PostShopTrainChange : PostBase
{
    public int id;
    public int num;
    public int limited_flag;
}

/// <summary>What an exchange has changed.</summary>
public sealed class ResponseShopTrainChange : ResponseBase
{
    public MasterShopTrainChangeItemData item_info = new();
    public MasterShopTrainChangeData[] change_info = [];
}

/// <summary>What is left of the ticket used.</summary>
public sealed class MasterShopTrainChangeItemData
{
    public int item_id;
    public int num;
}

/// <summary>One car gained.</summary>
public sealed class MasterShopTrainChangeData
{
    public int id;
    public int object_id;
    public int type;
    public int category;
    public int num;
}
